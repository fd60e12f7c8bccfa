namespace Lanternfall.Game.Battle;

/// <summary>A life bar of many layers, each of its own colour. A white trail follows the real life down.</summary>
public sealed class ColorHpSlider : Behaviour
{
    /// <summary>Life per second at which the trail follows.</summary>
    public float speed = 1000;

    /// <summary>Life in one layer.</summary>
    public float perBarHp = 1000;

    /// <summary>The layers' colours, from the bottom one up, over and over.</summary>
    private readonly Color[] colorList =
        [Color.Hex(0xf0485a), Color.Hex(0xf59e1b), Color.Hex(0xa472f0), Color.Hex(0x2fbfa0), Color.Hex(0xf068b8)];

    private Image upImg = null!;
    private Image whiteSlider = null!;
    private Image bottomImg = null!;
    private Label hpText = null!;
    private float curHp;
    private float targetHp;

    public static ColorHpSlider Create(float width) => Template.Build<ColorHpSlider>(bar =>
        Kit.Pill(
            bar.bottomImg = Layer(),
            bar.whiteSlider = Layer(),
            bar.upImg = Layer(),
            bar.hpText = Kit.Text(size: 26).Right(18)).Sized(width, 40));

    public void InitProgress(int hp)
    {
        curHp = targetHp = hp;
        Redraw();
    }

    public void SetProgress(int hp) => targetHp = hp;

    public Color GetHpColor(float hp) => hp <= 0 ? Color.Clear : colorList[Maths.Floor(hp / perBarHp) % colorList.Length];

    protected override void Update()
    {
        if (curHp == targetHp) return;
        curHp = Maths.MoveTowards(curHp, targetHp, speed * Time.Delta);
        Redraw();
    }

    private static Image Layer() => Kit.Picture("ui/battle/bar-white").Stretch(5);

    private void Redraw()
    {
        var fullBars = Maths.Floor(curHp / perBarHp);
        var (floor, ceiling) = (fullBars * perBarHp, Maths.Ceil(curHp / perBarHp) * perBarHp);
        upImg.Fill = targetHp >= floor && targetHp <= ceiling ? (targetHp - floor) / perBarHp : 0;
        whiteSlider.Fill = (curHp - floor) / perBarHp;
        (upImg.Color, bottomImg.Color) = (GetHpColor(curHp), GetHpColor(curHp - perBarHp));
        hpText.Text = fullBars > 0 ? $"x{fullBars}" : "";
    }
}
