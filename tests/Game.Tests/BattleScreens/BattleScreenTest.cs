/*
 * Gives the tests of the battle's screens a shared start: a battle with no monsters coming, in
 * which the game's own skills are hidden behind seven test ones, and short steps for causing what
 * opens a panel. A test begins its battle by first touching Game, or by calling Begin with changes
 * of its own, and Dispose ends it. The pointer helpers find places by the text shown there and
 * send clicks to them.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

/// <summary>An empty battle whose only skills are the harmless ones named here. The hero starts with the sword.</summary>
public abstract class BattleScreenTest : IDisposable
{
    protected const string Sword = "901", Bow = "902", Spear = "903", Club = "904", Whetstone = "911", Boots = "912";
    protected const string Greatsword = "921";
    protected const int MaxLv = 3;

    protected static readonly Vector2 Middle = new(360, 640);

    private TestGame? game;

    /// <summary>
    /// The first use starts a default battle, so a test that calls Begin has to do so before
    /// anything here touches Game.
    /// </summary>
    protected TestGame Game => game ??= Begin();

    protected static int Diamonds
    {
        get => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Diamond);
        set
        {
            // Emptying the balance first makes the result exact whatever was there: with 40 in
            // hand, setting 29 takes 40 and adds 29.
            InventoryManager.Instance.DecCurrencyCount(CurrencyType.Diamond, Diamonds);
            InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, value);
        }
    }

    protected Node PauseButton => Hud.Children.Single(child => child.Name == "Pause");

    protected Node Hud => Game.Field.Node.GetInChildren<UIBattle2>()!.Node;

    public void Dispose()
    {
        // Reads the field, because the property would start a battle just to end it.
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SkillConfig Skill(string id, string name, string mergesInto = "") => new()
    {
        id = id,
        skillName = name,
        desc = $"{name}的说明",
        maxLv = MaxLv,
        skillSynthesis = new() { canSynthesis = mergesInto != "", needSkillId = Whetstone, resultSkillId = mergesInto },
    };

    /// <summary>For a test that needs more than <see cref="Game"/> would give it; call it first.</summary>
    protected TestGame Begin(Action<TestGame>? prepare = null, int seed = 1, bool knowsMerging = true) =>
        game = TestGame.InEmptyBattle(setup: new() { Seed = seed }, prepare: game =>
        {
            // Has to run before the test's own rows are added, or they would be hidden too.
            foreach (var id in ConfigManager.Instance.SkillConfigData.GetAll().Select(row => row.id).ToList())
                game.EditRow<SkillConfig>(id, row => (row.isHiddenSkill, row.skillSynthesis) = (true, new()));
            var (whetstone, boots, greatsword) = (Skill(Whetstone, "磨石"), Skill(Boots, "快靴"), Skill(Greatsword, "巨剑"));
            whetstone.isPassiveSkill = boots.isPassiveSkill = greatsword.isSuper = true;
            greatsword.maxLv = 1;
            SkillConfig[] weapons = [Skill(Sword, "短剑", Greatsword), Skill(Bow, "木弓"), Skill(Spear, "长矛"), Skill(Club, "木棒")];
            foreach (var row in weapons.Concat([whetstone, boots, greatsword])) game.AddRow(row);
            game.EditTable<HeroConfig>(heroes => heroes.Get("1")!.skillIdListInBattle = [Sword]);
            game.EditTable<HeroExpConfig>(curve => curve.heroExpList = [1000]);
            if (knowsMerging) CommonDataManager.Instance.RecordSuperWeaponMergeTip();
            // Comes last, so a test can change the rows added above.
            prepare?.Invoke(game);
        });

    protected int LevelOf(string skillId) => Game.Hero.GetSkillById(skillId)?.Lv ?? 0;

    protected void Give(string skillId, int lv = 1) => Game.Hero.AddOrUpgradeSkillToLv(skillId, lv);

    protected void Withhold(params string[] skillIds) => Array.ForEach(skillIds, Game.Battle.RemoveSkillRandomId);

    /// <summary>
    /// Adds just what is missing, so with 300 of 1000 points it gives 700.
    /// </summary>
    protected void EarnLevel() => Game.Battle.AddExp(Game.Battle.PlayerData.GetUpgradeNeedExp() - Game.Battle.PlayerData.exp);

    protected void FindChest() => Game.Battle.AddItem(ConfigManager.Instance.BattleConfig.dropBoxId, 0);

    protected void Fall() => Game.Hero.OnDamage(new() { damage = Game.Hero.MaxHp * 10 });

    protected void AwaitPlay() => Game.RunUntil(() => Game.Battle.IsInPlay, seconds: 2);

    protected void AwaitText(string text) => Game.RunUntil(() => Game.Sees(text), seconds: 2, what: $"the screen says {text}");

    /// <summary>The cards of the open level-up, once they have been dealt.</summary>
    protected List<NewSkillCard> Cards()
    {
        var panel = Game.Panel<UIBattleLvUp>();
        Game.Run(0.4f);
        return [.. panel.Cards];
    }

    /// <summary>
    /// The text must match in full, so 复活 does not find 免费复活. Where several labels match, the last
    /// one found is taken, and finding none is an error.
    /// </summary>
    protected static Vector2 PlaceOf(string text) =>
        Scenes.Root.GetAllInChildren<Label>().Last(label => label.Text == text).Node.WorldRect.Center;

    /// <summary>Clicks that all arrive in one frame.</summary>
    protected void Click(params Vector2[] points)
    {
        foreach (var point in points)
        {
            // No frame passes between the clicks, so a button gets no chance to vanish before the
            // second one.
            HostInput.PointerDown(point);
            HostInput.PointerUp(point);
        }
        Game.Step();
    }
}
