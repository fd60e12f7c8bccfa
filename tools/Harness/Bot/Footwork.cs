namespace Lanternfall.Harness;

/// <summary>
/// Where the bot walks. It picks a goal (a pickup, or a spot from which its weapons reach a monster), imagines a short walk
/// in each direction, and takes the one that best trades progress against danger.
/// </summary>
internal sealed class Footwork
{
    /// <summary>Units: threats further off are not thought about, and nothing nearer than the margin feels safe.</summary>
    private const float Attention = 5, SafeMargin = 0.75f;

    /// <summary>Units between its body and a monster's at which even the short weapons hit.</summary>
    private const float Reach = 1.5f;

    private const float WallMargin = 2;

    /// <summary>Like a person, it overlooks this share of the shots at any one glance.</summary>
    private const float Overlooked = 0.3f;

    private static readonly Vector2[] Ways = [Vector2.Zero, .. Enumerable.Range(0, 16).Select(i => Maths.Direction(22.5f * i))];

    private static readonly (float Seconds, float Weight)[] Foresight = [(0.2f, 1), (0.45f, 0.7f), (0.8f, 0.3f)];

    private readonly List<Threat> threats = [];

    // Its own chance, so that thinking does not disturb the game's.
    private readonly Random glance = new(1);

    private Player hero = null!;
    private Vector2 lastWay;

    /// <summary>The middle of the hero's body.</summary>
    private Vector2 here;

    /// <summary>A unit direction, or zero to stand still.</summary>
    /// <param name="delay">
    /// Seconds until the choice takes effect. It allows for its own walk meanwhile, but not for the monsters'.
    /// </param>
    public Vector2 Choose(BattleScene field, float delay)
    {
        hero = field.Player;
        here = hero.playerCollider.ColliderCenter + hero.GetMoveDir() * hero.MoveSpeed * delay;
        NoteThreats(field);
        var goal = ChooseGoal(field);
        return lastWay = Ways.MaxBy(way => Appeal(way, goal));
    }

    private static Vector2 WithinMap(Vector2 point, float margin)
    {
        var map = MapManager.Instance.LevelMapConfig!;
        var limit = new Vector2(
            map.onlyVertical ? map.maxX - margin : float.MaxValue, map.onlyHorizontal ? map.maxY - margin : float.MaxValue);
        return Vector2.Clamp(point, -limit, limit);
    }

    private float Appeal(Vector2 way, Vector2 goal)
    {
        Vector2 After(float seconds) => WithinMap(here + way * hero.MoveSpeed * seconds, 0);

        var stride = Foresight[0].Seconds;
        var progress = (Vector2.Distance(here, goal) - Vector2.Distance(After(stride), goal)) / (hero.MoveSpeed * stride);
        var end = After(Foresight[^1].Seconds);
        var cornered = Vector2.Distance(end, WithinMap(end, WallMargin)) / WallMargin;
        var danger = 0f;
        foreach (var (seconds, weight) in Foresight) danger += weight * DangerAt(After(seconds), seconds);
        return progress + 0.2f * Vector2.Dot(way, lastWay) - 0.5f * cornered - 3 * danger;
    }

    private float DangerAt(Vector2 point, float seconds)
    {
        var danger = 0f;
        foreach (var threat in threats)
        {
            var offset = Vector2.Abs(point - threat.Centre - threat.Velocity * seconds);
            var gap = Vector2.Max(offset - threat.Extent, Vector2.Zero).Length() - threat.Pursuit * seconds;
            if (gap >= SafeMargin) continue;

            // The last term shows the way out of something that it already stands in.
            var closeness = 1 - MathF.Max(gap, 0) / SafeMargin;
            danger += threat.Weight * closeness * closeness * (1 + 0.5f / (1 + offset.Length()));
        }
        return danger;
    }

    private void NoteThreats(BattleScene field)
    {
        threats.Clear();
        foreach (var enemy in field.Enemies)
        {
            if (enemy.IsDead || enemy.IsDestroyed) continue;
            var row = enemy.monsterConfig;
            var weight = row.monsterType == MonsterType.Normal ? 1 : 3;
            if (row.moveRule == MonsterMoveRule.MoveToPlayer) Note(enemy.colliderBox, Vector2.Zero, row.speed, weight);
            else Note(enemy.colliderBox, enemy.GetLastMoveDir() * row.speed, 0, weight);
        }

        // Also boxes that are not armed yet: those are the warnings on the ground.
        foreach (var box in field.effectLayer.GetAllInChildren<QuadTreeColliderBox>())
            if (box.ColliderLayerEnum == ColliderLayerEnum.EnemyEffect && glance.NextSingle() >= Overlooked)
                Note(box, box.Node.Get<Bullet>()?.movement?.finalSpeed ?? Vector2.Zero, 0, 1.3f);

        void Note(QuadTreeColliderBox box, Vector2 velocity, float pursuit, float weight)
        {
            var centre = box.ColliderCenter;
            if (Vector2.DistanceSquared(centre, here) < Attention * Attention)
                threats.Add(new(centre, (box.Size + hero.playerCollider.Size) / 2, velocity, pursuit, weight));
        }
    }

    private Vector2 ChooseGoal(BattleScene field)
    {
        var (goal, best) = Hunt(field);
        foreach (var item in MapManager.Instance.BattleItems)
        {
            var place = item.Node.Position;
            var worth = Worth(item);

            // It remembers where the rare things lie.
            if (worth < 10 && !field.CameraBound.Contains(place)) continue;
            var pull = worth / (1 + Vector2.Distance(place, here));
            if (pull <= best || Vector2.Distance(place, WithinMap(place, 0)) > 0.3f) continue;
            pull /= 1 + 2 * DangerAt(place, 0.3f);
            if (pull > best) (goal, best) = (place, pull);
        }
        return goal;
    }

    /// <summary>The spot from which to fight the monster that matters most, and how strongly that draws.</summary>
    private (Vector2 Spot, float Pull) Hunt(BattleScene field)
    {
        var prey = field.Enemies.Where(enemy => !enemy.IsDead && !enemy.IsDestroyed)
            .MaxBy(enemy => Rank(enemy) / (1 + Vector2.Distance(enemy.Node.Position, here)));
        if (prey == null) return (here, 0);

        // A whip strikes only sideways.
        var box = prey.colliderBox;
        var away = here - box.ColliderCenter;
        var hasWhip = hero.normalSkillList.Exists(skill => skill is Skill_Whip);
        var side = hasWhip ? new(away.X < 0 ? -1 : 1, 0) : away.Normalized;
        return (WithinMap(box.ColliderCenter + side * (box.Size.X / 2 + Reach), 1), 0.12f * Rank(prey));

        static float Rank(Enemy enemy) =>
            enemy.monsterConfig.monsterType switch { MonsterType.Boss => 12, MonsterType.Elite => 3, _ => 1 };
    }

    private float Worth(BattleItem item) => item.itemConfig.type switch
    {
        BattleItemType.BossDoor or BattleItemType.Box => 20,
        BattleItemType.Recovery => ((float)hero.Hp / hero.MaxHp) switch { < 0.45f => 16, < 0.75f => 5, _ => 0 },
        BattleItemType.Exp => MathF.Sqrt(item.ItemValue),
        BattleItemType.Currency => item.itemConfig.currencyType == CurrencyType.Coin ? 1 : 4,
        _ => 6,
    };

    /// <param name="Extent">Half the size of the area in which the hero's middle would be hit.</param>
    /// <param name="Pursuit">The speed at which it follows the hero wherever he goes.</param>
    private readonly record struct Threat(Vector2 Centre, Vector2 Extent, Vector2 Velocity, float Pursuit, float Weight);
}
