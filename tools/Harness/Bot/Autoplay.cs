namespace Lanternfall.Harness;

/// <summary>One battle of the bot on a profile of its own. Equal ones always go the same way.</summary>
/// <param name="Level">Chapter x 100 + level.</param>
public sealed record Autoplay(int Level, int Seed, bool IsMapCopy = false, bool Idle = false, bool Fresh = false)
{
    private const int TraceSeconds = 15;

    /// <param name="remarks">Is told each logged error.</param>
    /// <param name="trace">Is told how the battle stands, four times a minute.</param>
    public BattleReport Play(Action<string>? remarks = null, Action<string>? trace = null)
    {
        using var game = TestGame.Loaded(new() { Seed = Seed });
        if (LevelData.FindStage(Level / 100, Level % 100, IsMapCopy) == null)
            throw new HarnessException($"There is no level {Level}.");
        (Fresh ? TypicalAccount.Fresh : TypicalAccount.At(Level, IsMapCopy)).Grant();
        game.ChooseBattle(Level / 100, Level % 100, isMapCopy: IsMapCopy);
        LoadSceneManager.Instance.EnterBattleScene();

        var nextTrace = 0;
        var report = new BattleBot(game) { Idle = Idle, Watcher = trace == null ? null : Watch }.Play();
        foreach (var error in game.Logged.Errors.Distinct()) remarks?.Invoke(error);
        game.Logged.Errors.Clear();
        return report;

        void Watch()
        {
            if (game.Battle.RealBattleTime < nextTrace) return;
            nextTrace += TraceSeconds;
            trace(Standing(game));
        }
    }

    private static string Standing(TestGame game)
    {
        var (battle, hero) = (game.Battle, game.Hero);
        var skills = string.Join(' ', SkillOffers.Owned.Select(skill => $"{skill.ID}:{skill.Lv}"));
        return $"{battle.RealBattleTime,4} s  lv {battle.PlayerData.lv,2}"
            + $"  atk {hero.Atk}  def {hero.Defense}  life {hero.Hp}/{hero.MaxHp}"
            + $"  monsters {game.Field.Enemies.Count,3}  kills {battle.HitEnemyCount,4}  {skills}";
    }
}
