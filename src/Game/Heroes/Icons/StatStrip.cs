/*
 * Shows four stats in cells and remembers the last set in Shown. UIRoleDetail reads Shown after an
 * upgrade, before calling Show again, to work out the gains.
 */
namespace Lanternfall.Game.Heroes;

/// <summary>The four stats side by side. A value that changes swells for a moment.</summary>
public sealed class StatStrip : Behaviour
{
    private Label atkText = null!;
    private Label hpText = null!;
    private Label defenseText = null!;
    private Label critText = null!;

    public BaseProperty Shown { get; private set; }

    public static StatStrip Create() => Template.Build<StatStrip>(item =>
        Kit.Row(8,
            Cell("atk", out item.atkText), Cell("hp", out item.hpText),
            Cell("defense", out item.defenseText), Cell("crit", out item.critText)).StretchX());

    public void Show(BaseProperty stats)
    {
        Shown = stats;
        Write(atkText, stats.atk);
        Write(hpText, stats.hp);
        Write(defenseText, stats.defense);
        Write(critText, stats.crit);
    }

    /// <summary>
    /// The out parameter lets Create build the whole row in one expression and still store each
    /// label in its field.
    /// </summary>
    private static Image Cell(string stat, out Label value) =>
        Kit.Pill(Kit.Icon($"icons/stats/{stat}", 50).Left(2), value = Kit.Text(size: 26).Stretch(50, 0, 10, 0)).StretchX()
            .Tall(52);

    private static void Write(Label label, int value)
    {
        var text = $"{value}";
        // The first number written to a blank label does not swell, nor does an unchanged one;
        // going from 10 to 12 does.
        if (label.Text != "" && label.Text != text) label.Node.Bump();
        label.Text = text;
    }
}
