namespace Lanternfall.Engine.Tests;

/// <summary>Writes each of its call-backs into a journal, and can be told to act in one.</summary>
public sealed class Probe(List<string> journal) : Component
{
    private readonly Dictionary<string, Action> reactions = [];

    public Probe When(string callback, Action reaction)
    {
        reactions[callback] = reaction;
        return this;
    }

    protected override void OnCreated() => Hear("created");

    protected override void OnEnabled() => Hear("enabled");

    protected override void OnFirstFrame() => Hear("first");

    protected override void Update() => Hear("update");

    protected override void OnDisabled() => Hear("disabled");

    protected override void OnDestroyed() => Hear("destroyed");

    protected override void OnApplicationPause(bool paused) => Hear(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Hear("quit");

    // A reaction runs once.
    private void Hear(string callback)
    {
        journal.Add($"{Node.Name} {callback}");
        if (reactions.Remove(callback, out var reaction)) reaction();
    }
}

/// <summary>A component that only owns routines and tweens.</summary>
public sealed class Owner : Component;
