namespace Lanternfall.Game.Battle;

/// <summary>
/// Fades each piece of the battle's display while a boss stands under it. Bosses come from above, where the display is,
/// and one that the hero fights must never be hidden behind it.
/// </summary>
/// <param name="kept">Pieces that stay whole: the boss's own bar is read most while the boss is near it.</param>
public sealed class HudClearView(params Node[] kept) : Behaviour
{
    /// <summary>How much of a piece still shows over a boss.</summary>
    public const float SeenThrough = 0.3f;

    private const float FadeSeconds = 0.2f;

    private readonly List<(Node Piece, Group Group)> pieces = [];
    private readonly List<Rect> bosses = [];

    protected override void OnFirstFrame()
    {
        foreach (var piece in Node.Children)
            if (!kept.Contains(piece)) pieces.Add((piece, piece.Get<Group>() ?? piece.Add(new Group())));
    }

    protected override void LateUpdate()
    {
        FindBosses();
        var step = (1 - SeenThrough) * Time.UnscaledDelta / FadeSeconds;
        foreach (var (piece, group) in pieces)
        {
            var area = piece.WorldRect;
            var wanted = piece.IsActive && bosses.Exists(boss => boss.Overlaps(area)) ? SeenThrough : 1;
            if (group.Alpha != wanted) group.Alpha = Maths.MoveTowards(group.Alpha, wanted, step);
        }
    }

    /// <summary>Where the living bosses are drawn, in canvas pixels.</summary>
    private void FindBosses()
    {
        bosses.Clear();
        if (!BattleScene.IsInstance || Camera.Main is not { } camera) return;
        foreach (var enemy in BattleScene.Instance.Bosses)
        {
            if (enemy.IsDead) continue;
            var figure = enemy.FigureBounds;
            bosses.Add(Rect.Between(camera.ToCanvas(figure.Min), camera.ToCanvas(figure.Max)));
        }
    }
}
