namespace Lanternfall.Game.Skills;

/// <summary>Fades a group over the last moments before its <see cref="PutPoolInTime"/> takes it away.</summary>
public sealed class BurnDown : Behaviour
{
    private const float Seconds = 0.5f;

    protected override void LateUpdate()
    {
        var left = Node.Get<PutPoolInTime>()?.time ?? Seconds;
        Node.Get<SortGroup>()!.Color = Color.White.WithAlpha(Maths.Clamp01(left / Seconds));
    }
}
