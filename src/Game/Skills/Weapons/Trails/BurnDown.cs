namespace Lanternfall.Game.Skills;

/// <summary>Fades a group over the last moments before its <see cref="PutPoolInTime"/> takes it away.</summary>
public sealed class BurnDown : Behaviour
{
    private const float Seconds = 0.5f;

    protected override void LateUpdate() =>
        Node.Get<SortGroup>()!.Color = Color.White.WithAlpha(Maths.Clamp01((Node.Get<PutPoolInTime>()?.time ?? Seconds) / Seconds));
}
