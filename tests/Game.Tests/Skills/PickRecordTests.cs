/*
 * Checks the stored record of picked and unlocked skills by writing one with an id the table
 * lacks, changing it through SkillDataManager and restarting.
 */
namespace Lanternfall.Game.Tests.Skills;

public sealed class PickRecordTests
{
    private static readonly string[] SkillIds = ["103", "future", "501", "unknown"];

    private static SkillDataManager Picks => SkillDataManager.Instance;

    [Fact]
    public void The_record_keeps_strangers_gains_new_rows_and_survives_a_restart()
    {
        using var game = TestGame.Loaded();
        DataStoreManager.Instance.SaveData("SkillData", """{"dataList":[{"id":"gone","hasPick":true,"isUnlock":false}]}""");

        Picks.PickSkill("102");
        Picks.PickSkill("unknown");
        Picks.UnlockSkill("future");
        game.Step();
        game.Restart();

        Assert.StartsWith(
            """{"dataList":[{"id":"gone","hasPick":true,"isUnlock":false},""", DataStoreManager.Instance.LoadData("SkillData"));
        Assert.Equal((true, false), (Picks.GetSkillData("102")!.hasPick, Picks.GetSkillData("103")!.hasPick));
        // Skill 103 and the explicitly unlocked "future" are open; 501 is not, and neither is
        // "unknown", since picking a skill does not unlock it.
        Assert.Equal([true, true, false, false], SkillIds.Select(Picks.SkillIsUnlock));
    }
}
