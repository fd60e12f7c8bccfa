namespace Lanternfall.Engine;

/// <summary>
/// Plays one of its named states, on game time. The first is the default, which starts afresh whenever the node becomes
/// active. A disabled animator holds its pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<(string Name, AnimationClip Clip)> states = [];
    private int current;

    // The clip of the current state, kept beside it: a frame then reaches it without a look into the list.
    private AnimationClip? playing;
    private double seconds;
    private AnimationClip? posed;
    private int activation = -1;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the state being played; null if it has none.</summary>
    public string? CurrentState => CatchUp() ? states[current].Name : null;

    /// <summary>How many times the state has played through: 0 right after a start, and on past 1.</summary>
    public float NormalizedTime => CatchUp() ? (float)(seconds / playing!.Seconds) : 0;

    /// <summary>Adds a state, or gives one of that name a new clip.</summary>
    public Animator State(string name, AnimationClip clip)
    {
        if (IndexOf(name) is >= 0 and var index) states[index] = (name, clip);
        else states.Add((name, clip));
        playing = states[current].Clip;
        Pose();
        return this;
    }

    public bool HasState(string name) => IndexOf(name) >= 0;

    /// <summary>Starts a state, also the current one, and shows its first pose at once.</summary>
    public void Play(string name, float normalizedTime = 0)
    {
        if (IndexOf(name) is not (>= 0 and var index))
        {
            Log.Error($"The animator of {Node} has no state \"{name}\".");
            return;
        }
        CatchUp();
        (current, playing) = (index, states[index].Clip);
        seconds = normalizedTime * playing.Seconds;
        Pose();
    }

    /// <summary>A frame's pass, which is only for a running animator: its node is active, and need not be looked at.</summary>
    internal void Advance()
    {
        seconds += Speed * (Unscaled ? Time.UnscaledDelta : Time.Delta);
        if (activation != TaskEpoch) Restart();
        if (playing != null) Show(playing);
    }

    protected override void OnEnabled()
    {
        AnimatorSystem.Current.Animators.Join(this);
        Pose();
    }

    protected override void OnDisabled() => AnimatorSystem.Current.Animators.NoteLeaving(this);

    // A neighbour may hear of an activation first and use this animator, so the restart is made by whoever comes first.
    // The task epoch counts the node's deactivations, also those while this component is disabled.
    private bool CatchUp()
    {
        if (Node is { IsActive: true } && activation != TaskEpoch) Restart();
        return playing != null;
    }

    private void Restart() =>
        (activation, current, playing, seconds) = (TaskEpoch, 0, states.Count > 0 ? states[0].Clip : null, 0);

    private void Pose()
    {
        if (CatchUp() && IsRunning) Show(playing!);
    }

    private void Show(AnimationClip clip)
    {
        if (clip != posed)
        {
            posed?.End();
            posed = clip;
            clip.Begin(Node);
        }
        clip.Show((float)(seconds / clip.Seconds));
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < states.Count; i++)
            if (states[i].Name == name) return i;
        return -1;
    }
}
