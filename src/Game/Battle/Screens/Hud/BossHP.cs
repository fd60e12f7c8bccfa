namespace Lanternfall.Game.Battle;

/// <summary>The name and life of the boss that was last hurt.</summary>
public sealed class BossHP : Behaviour
{
    // Bosses range from thousands to hundreds of thousands, so the layers and the trail grow with them.
    private const float LayerStep = 1000, MostLayers = 20, SecondsToDrain = 4;

    private ColorHpSlider bloodSlide = null!;
    private Label bossNameText = null!;
    private string curMonsterId = "";
    private int monsterInsId;

    public static BossHP Create() => Template.Build<BossHP>(boss =>
        Kit.Box(
            boss.bossNameText = Kit.Number(size: 28).Top(),
            boss.bloodSlide = ColorHpSlider.Create(430).BottomRight(0, 4),
            Kit.Icon("ui/battle/skull", 60).BottomLeft(-4, -4)).Sized(460, 84));

    public void ShowBossHp(string id, int hp, int maxHp, int instanceId)
    {
        SetActive(true);
        if (id != curMonsterId || instanceId != monsterInsId)
        {
            (curMonsterId, monsterInsId) = (id, instanceId);
            bloodSlide.perBarHp = LayerStep * Math.Max(1, Maths.Ceil(maxHp / (LayerStep * MostLayers)));
            bloodSlide.speed = MathF.Max(LayerStep, maxHp / SecondsToDrain);
            bloodSlide.InitProgress(hp);
            if (ConfigManager.Instance.MonsterConfigData.Get(id) is { } row) bossNameText.Text = row.monsterName;
        }
        bloodSlide.SetProgress(hp);
    }

    public void HideBossHp() => SetActive(false);
}
