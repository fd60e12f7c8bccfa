/*
 * Exercises monsters from their arrival to their removal: how hits are reckoned, how they move,
 * touch the hero, carry buffs, die and leave drops, and how damage numbers are shown. Most tests
 * take a Dummy from Duel, which stands still with 1,000 life and defends half of a hit, so that
 * losses can be worked out by hand. Others spawn shipped rows where movement, rank or pictures
 * matter. Death and expiry take time, so the tests run the game before they look at drops or
 * destruction.
 */
namespace Lanternfall.Game.Tests.Battle;

public sealed class MonsterTests : Duel
{
    private static int Pickups => MapManager.Instance.BattleItems.Count();

    /// <summary>
    /// The hit is already critical, and Crit only adds to its size. Plain it does 125, and a ratio
    /// of 1.5 makes 187.5, cut to 187. A Crit of 50 against the critParam of 100 is a share of 50 /
    /// 150; half of that on top of 1.25 gives 141.7, cut to 141. The bonus multiplies the whole:
    /// 141.7 × 1.25 = 177.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 125)]
    [InlineData(0, 0, 1.5f, 187)]
    [InlineData(50, 0, 0, 141)]
    [InlineData(50, 0.25f, 0, 177)]
    public void A_critical_hit_of_100_grows_with_the_attacker(int crit, float bonus, float ratio, int hurt)
    {
        var monster = Dummy();
        Hero.Crit = crit;
        Hero.AddAdditionCount(AdditionType.CritAtkUpPercent, bonus);
        monster.OnDamage(new() { triggerEntity = Hero, damage = 100, isCrit = true, critDamageRatio = ratio, noDefense = true });
        Assert.Equal(1000 - hurt, monster.Hp);
    }

    /// <summary>
    /// What gets through is 100 / (100 + defence), with a defence of 100 at first. The two bonuses
    /// multiply: for the boss 100 × 0.5 × 0.75 = 37.5 leaves 72.7, cut to 72. Normal monsters
    /// ignore the bonus by rank. At least a fifth of the defence stays, so a bonus of 2 gives 100 /
    /// 120, or 83.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.Normal, 0, 0, 50)]
    [InlineData(MonsterType.Normal, 0.5f, 0, 50)]
    [InlineData(MonsterType.Elite, 0.5f, 0, 66)]
    [InlineData(MonsterType.Normal, 0.5f, 0.25f, 57)]
    [InlineData(MonsterType.Boss, 0.5f, 0.25f, 72)]
    [InlineData(MonsterType.Boss, 2, 0, 83)]
    public void Bonuses_strip_defence_down_to_a_fifth(MonsterType rank, float byRank, float general, int hurt)
    {
        var monster = Dummy(row => row.monsterType = rank);
        Hero.AddAdditionCount(AdditionType.EliteOrBossDefenseDecPercent, byRank);
        Hero.AddAdditionCount(AdditionType.AllEnemyDefenseDecPercent, general);
        monster.OnDamage(new() { triggerEntity = Hero, hitSkill = Learn(new() { id = "9001", maxLv = 5 }), damage = 100 });
        Assert.Equal(1000 - hurt, monster.Hp);
    }

    [Fact]
    public void A_weapon_hits_the_unhurt_harder_never_falls_below_its_least_and_is_tallied()
    {
        var (monster, weapon) = (Dummy(), Learn(new() { id = "9001", maxLv = 5, minHurt = 5 }));
        Hero.AddAdditionCount(AdditionType.AtkFullHpExtraHurt, 0.5f);
        foreach (var damage in (int[])[100, 100, 0])
            monster.OnDamage(new() { triggerEntity = Hero, hitSkill = weapon, damage = damage });
        // The first hit finds full life and does 100 × 1.5 × 0.5 = 75, the second 50. The third
        // has no damage of its own and is lifted to minHurt, 5.
        Assert.Equal(1000 - 75 - 50 - 5, monster.Hp);
        Assert.Equal(130, Game.Battle.WeaponHurtDataDict["9001"].hurtValue);
    }

    /// <summary>
    /// A monster lower on the screen than the hero stands in front of him. Of the two in front,
    /// only 301 fades; 101 stays solid.
    /// </summary>
    [Theory]
    [InlineData("301", -0.5f, CoverFade.SeenThrough)]
    [InlineData("301", 0.5f, 1)]
    [InlineData("101", -0.2f, 1)]
    public void A_big_monster_in_front_of_the_hero_fades_while_it_covers_him(string id, float below, float alpha)
    {
        var monster = Game.Spawn(id, Game.Hero.Node.Position + new Vector2(0, below), atkRatio: 0);
        // Frozen, it keeps its place beside the hero while the fade has time to finish.
        monster.OnFrozenStart();
        Game.Run(0.5f);
        var figure = monster.Node.GetAllInChildren<SpriteRenderer>().Single(each => each.Sprite!.Key.StartsWith("monsters/"));
        Assert.Equal(alpha, figure.Color.A);
    }

    [Fact]
    public void A_chasing_monster_turns_and_walks_towards_the_hero_wherever_he_goes()
    {
        var monster = Game.Spawn("101", Hero.Node.Position + new Vector2(3, -2), atkRatio: 0);
        var figure = monster.Node.GetAllInChildren<SpriteRenderer>().Single(each => each.Sprite!.Key.StartsWith("monsters/"));
        var walk = monster.Node.GetAllInChildren<Animator>().Single();

        // Where the hero stands from the monster, and how it should look going there: flipped to the left, and from behind
        // while it walks up the screen.
        foreach (var (way, left, back) in (ValueTuple<Vector2, bool, bool>[])
                 [(new(-3, 2), true, true), (new(3, -2), false, false), (new(-3, -2), true, false), (new(3, 2), false, true)])
        {
            // Placed from where the monster is now, since it has walked during the earlier cases.
            Hero.Node.Position = monster.Node.Position + way;
            Game.Run(0.2f);
            var side = back ? "back" : "front";
            Assert.Equal((left, back ? EnemyAnim.BackState : EnemyAnim.FrontState), (figure.FlipX, walk.CurrentState));
            Assert.Contains($"#{side}-", figure.Sprite!.Key);
        }
    }

    [Fact]
    public void The_bosses_are_those_among_the_monsters_in_their_order_as_they_come_and_go()
    {
        var field = Game.Field;
        Enemy Boss(string id, float x) => Game.Spawn(id, new(x, 6), atkRatio: 0);
        // Compares with a list written by hand and with one filtered from Enemies, so that Bosses
        // can neither miss a change nor fall out of order. The step comes first to let pending
        // arrivals and removals settle.
        void AssertBosses(params Enemy[] expected)
        {
            Game.Step();
            Assert.Equal(expected, field.Bosses);
            Assert.Equal(field.Enemies.Where(each => each.monsterConfig.monsterType == MonsterType.Boss), field.Bosses);
        }

        var (first, second) = (Boss("301", -4), Boss("302", 0));
        Game.Spawn("201", new(2, 6), atkRatio: 0);
        AssertBosses(first, second);

        field.RemoveMonster(first);
        Game.Spawn("101", new(-2, 6), atkRatio: 0);
        var third = Boss("303", 4);
        AssertBosses(second, third);

        // Unlike RemoveMonster, a death takes a while, so the test waits until the boss is really
        // gone.
        second.OnDamage(new() { triggerEntity = Hero, damage = 1_000_000, noDefense = true });
        Game.RunUntil(() => second.IsDestroyed);
        AssertBosses(third);

        field.RemoveAllEnemy();
        AssertBosses();
    }

    [Fact]
    public void A_monster_that_has_been_removed_takes_no_hit()
    {
        var monster = Dummy();
        monster.Node.Destroy();
        monster.OnDamage(new() { triggerEntity = Hero, damage = 5000 });
        Assert.Equal((1000, 0), (monster.Hp, Game.Battle.HitEnemyCount));
    }

    [Fact]
    public void A_push_loses_the_mass_fades_evenly_and_waits_for_a_thaw()
    {
        // The mass is taken from the force, so the push starts at 5 - 2 = 3; a division would give
        // 2.5.
        var monster = Dummy(row => row.mass = 2);
        monster.OnFrozenStart();
        monster.OnDamage(new() { hitDir = Vector2.UnitY, hitForce = 5, hitForceTime = 0.5f });
        // The second spent frozen is longer than the push of 0.5 seconds. If its time ran on under
        // the frost, nothing would be left to move the monster after the thaw.
        Game.Run(1);
        Assert.Equal(0, monster.Node.Position.Y);

        monster.OnFrozenEnd();
        Game.Run(1);
        // 3 falling to 0 over 0.5 s, less the half step that it has faded before it first moves.
        Assert.Equal(0.725f, monster.Node.Position.Y, 0.005f);
    }

    [Fact]
    public void Contact_hurts_once_an_interval_and_only_while_the_two_overlap()
    {
        var monster = Dummy(x: 0);
        Game.Run(2.5f);
        // Two hits of 10 within 2.5 seconds: the first falls after a full interval and not at the
        // touch, or there would be three.
        Assert.Equal(80, Hero.Hp);

        // An aura holds the monster's contacts open, and a second monster the hero's.
        Node.Spawn("Aura").Add(new QuadTreeColliderBox { colliderLayerEnum = ColliderLayerEnum.PlayerEffect, size = new(8) });
        Dummy(row => row.damageInterval = 100, x: 0);
        monster.Node.Position = new(3, 0);
        Game.Run(3);
        // The monster's list still names the hero although the two are apart. Damage therefore
        // cannot rest on that list alone and needs a check of the actual overlap.
        Assert.Contains(Hero.playerCollider, monster.colliderBox.InColliderBodies);
        Assert.Equal(80, Hero.Hp);
    }

    [Fact]
    public void A_monster_killed_by_a_hit_within_a_hit_dies_once()
    {
        var (monster, credits) = (Dummy(), 0);
        // This strikes again while the first hit is still being handled, so the monster dies
        // inside its own OnDamage. The inner hit names no attacker, yet the kill is credited to
        // the hero, and just once.
        Hero.OnEnemyHurtEvent.AddListener((victim, _) => victim.OnDamage(new() { damage = 9999 }));
        Hero.OnKillEnemyEvent.AddListener(_ => credits++);

        monster.OnDamage(new() { triggerEntity = Hero, damage = 10 });
        monster.KillSelf();
        Game.Run(0.6f);
        // Just after 0.6 seconds the body is still there and nothing has dropped; both happen by
        // 1.1 seconds.
        Assert.Equal((0, false), (Pickups, monster.IsDestroyed));
        Game.Run(0.5f);

        Assert.Equal((1, 1, 1, true), (Game.Battle.HitEnemyCount, credits, Pickups, monster.IsDestroyed));
    }

    [Fact]
    public void A_buff_that_kills_as_it_ends_is_removed_once()
    {
        var (monster, removals) = (Dummy(), 0);
        var bleed = BuffOf(monster, new() { id = "bleed" });
        // The owner dies while its buff is being updated, so its death and the buff's own end may
        // both try to remove the buff. The listener must still hear of one removal.
        bleed.OnUpdateTime.AddListener((_, owner, _) => owner.OnDamage(new() { damage = 9999 }));
        bleed.OnRemove.AddListener((_, _) => removals++);
        monster.AddBuff(bleed);
        Game.Step();
        Assert.Equal((1, 1), (removals, Game.Battle.HitEnemyCount));
    }

    [Fact]
    public void A_held_buff_is_only_prolonged_and_frost_may_be_refused()
    {
        var monster = Dummy(row => row.ignoreFrozenBuff = true);
        foreach (var seconds in (float[])[2, 5, 3]) monster.AddBuff(BuffOf(monster, new() { id = "slow", remainTime = seconds }));
        Assert.Null(monster.AddBuff(BuffOf(monster, new() { id = "ice", tag = "frozen" })));
        // Of 2, 5 and 3 seconds the longest stays: they are not added up to 10, and the later 3
        // does not shorten it. The single entry also shows that the refused frost was not listed.
        Assert.Equal(5, Assert.Single(monster.buffList).remainTime);
    }

    [Theory]
    [InlineData(true, 0, 20, 6)]
    [InlineData(false, 4, 3, 4)]
    public void A_monster_out_of_view_or_out_of_time_leaves_quietly(bool outOfView, int lifetime, float x, float seconds)
    {
        var monster = Dummy(row => (row.recoveryOutCamera, row.recoveryTime) = (outOfView, lifetime), x);
        // The monster has to go between 0.1 seconds before and 1.1 seconds after the stated time.
        // Leaving this way counts as no kill and drops nothing.
        Game.Run(seconds - 0.1f);
        Assert.False(monster.IsDestroyed);
        Game.Run(1.2f);
        Assert.Equal((true, 0, 0), (monster.IsDestroyed, Game.Battle.HitEnemyCount, Pickups));
    }

    [Theory]
    [InlineData(30, 0, false)]
    [InlineData(0, -20, false)]
    [InlineData(2, 1, true)]
    public void A_monster_is_in_view_or_not_from_the_frame_it_is_made(float x, float y, bool inView)
    {
        // Beside the hero, so that the view covers the origin.
        Assert.True(Game.Field.CameraBound.Contains(Vector2.Zero));
        var monster = Dummy(x: x, y: y);
        // The first pass runs before any step, so the answer may not depend on an update that
        // comes with the next frame.
        for (var frame = 0; frame < 2; frame++)
        {
            Assert.Equal(inView, Game.Field.IsEnemyInCameraBound(monster));
            Assert.Same(inView ? monster : null, Game.Field.GetRandomEnemyInCamera());
            Game.Step();
        }
    }

    [Fact]
    public void The_numbers_of_many_blows_at_one_spot_all_show_and_stand_apart()
    {
        var crowd = Enumerable.Range(0, 6).Select(i => Dummy(x: 3 + i * 0.04f, y: i * 0.03f)).ToList();
        var numbers = Game.Field.numCanvas;
        HashSet<Node> showing = [];
        List<Label> shown = [];
        for (var frame = 0; frame < 50; frame++)
        {
            if (frame < 3)
            {
                foreach (var monster in crowd) monster.OnDamage(new() { triggerEntity = Hero, damage = 100 + frame });
                // Nodes that were not showing at the end of the last frame belong to the hits just
                // made. Comparing with that frame alone lets a node be used again once its number
                // has ended.
                var fresh = numbers.GetAllInChildren<JumpText>().Where(number => !showing.Contains(number.Node)).ToList();
                Assert.Equal(crowd.Count, fresh.Count);
                shown.AddRange(fresh.Select(number => number.Node.GetAllInChildren<Label>().Single()));
            }
            Game.Step();
            showing = [.. numbers.GetAllInChildren<JumpText>().Select(number => number.Node)];

            // Once popped up, no two cover each other.
            var grown = shown.Where(label => label.Node.IsActive && label.Node.Scale.X * DrawList.PixelsPerUnit > 0.9f).ToList();
            // Skipping i + 1 takes each pair once and spares a label from being compared with
            // itself.
            foreach (var (a, b) in grown.SelectMany((a, i) => grown.Skip(i + 1).Select(b => (a, b))))
                Assert.False(Covered(a).Overlaps(Covered(b)), $"{a.Text} and {b.Text} overlap on frame {frame}");
        }
        Assert.Equal(18, shown.Count);
        Assert.Empty(numbers.GetAllInChildren<JumpText>());

        // Its line and an em high: digits stand within an em, and a line's room above and below may be shared.
        static Rect Covered(Label label) =>
            Rect.Around(label.Node.Position, new Vector2(label.PreferredSize.X, label.FontSize) * label.Node.Scale);
    }

    [Fact]
    public void The_numbers_of_blows_at_one_spot_are_drawn_the_newest_over_the_rest()
    {
        // A frame apart, each steps up or aside from those before it; the pool hands back numbers that have ended.
        var spot = Dummy().Node.Position;
        List<int> shown = [];
        for (var frame = 0; frame < 60; frame++)
        {
            // One blow falls on every fifth frame and two on frame 50, thirteen in all. The pair
            // checks the order within a single frame.
            for (var blow = 0; blow < (frame % 5 > 0 ? 0 : frame == 50 ? 2 : 1); blow++)
            {
                // The digits run from 1 to 9 and start over, so a digit tells which blow it
                // belongs to as long as no more than nine show at once.
                shown.Add(1 + shown.Count % 9);
                Game.Field.ShowHpDecNum(spot, JumpTextType.Crit, shown[^1]);
            }
            Game.Step();
        }
        // The numbers still showing are the latest, listed from oldest to newest. Drawing them in
        // this order puts the newest on top.
        var showing = shown.TakeLast(Game.Field.numCanvas.GetAllInChildren<JumpText>().Count).ToList();

        var list = new DrawList();
        Game.World.Draw(list);
        // The stage is drawn before the interface, whose digits come after.
        var drawn = list.Quads.ToArray().Select(quad => quad.Picture).OfType<Glyph>().Select(glyph => glyph.CodePoint - '0')
            .Where(digit => digit is >= 1 and <= 9).Distinct().Take(showing.Count);
        Assert.Equal(showing, drawn);
    }

    [Fact]
    public void Drops_gained_at_once_carry_the_heros_bonuses_and_leave_out_the_chest()
    {
        Hero.AddAdditionCount(AdditionType.GoldSpoilsDropCount, 1.9f);
        var monster = Dummy(row => row.dropList =
            [.. ((string[])["15", "23"]).Select(id =>
                new DropItemCount { dropId = id, valueRatio = 2.5f, countRateList = [new() { count = 2, weight = 1 }] })]);
        monster.DropBattleItem(gainNow: true);
        // Whole parts count for each of the two items: 2 from the valueRatio of 2.5 and 1 from the
        // bonus of 1.9, so 2 × 3 = 6.
        Assert.Equal(2 * (2 + 1), Game.Battle.CurrencyCountMap[CurrencyType.GoldSpoils]);
        Assert.False(Game.Battle.HasPausingPanel);
    }

    [Fact]
    public void Every_shipped_monster_comes_at_the_hero()
    {
        Hero.Hp = Hero.MaxHp = 1_000_000;
        foreach (var row in ConfigManager.Instance.MonsterConfigData.dataList)
        {
            var monster = Game.Spawn(row.id, new(0, -6));
            Game.Run(0.5f);
            // It must gain more than 0.1 units in half a second, so a row with no speed or a
            // broken approach fails under its own id. The great life above keeps the hero alive
            // through the whole table.
            Assert.True(monster.Node.Position.Y > -5.9f, row.id);
            Game.Field.RemoveAllEnemy();
        }
    }
}
