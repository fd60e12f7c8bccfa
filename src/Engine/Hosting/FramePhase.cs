namespace Lanternfall.Engine;

/// <summary>The steps of a frame, in order.</summary>
public enum FramePhase
{
    Input,
    Continuations,
    Assets,
    FirstFrames,
    Updates,
    Tasks,
    Tweens,
    Animators,
    LateUpdates,
    EndOfFrame,
    Layout,
}
