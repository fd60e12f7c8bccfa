namespace Lanternfall.DevTool.Sound;

/// <summary>Every sound that the generator can make.</summary>
public static class SoundLibrary
{
    private static IEnumerable<(string Key, Func<Signal[]> Render)> Sounds =>
    [
        ("music/lobby", LobbyMusic.Song.Render),
        ("music/battle", BattleMusic.Song.Render),
        .. Effects.All.Select(effect => (effect.Key, (Func<Signal[]>)(() => [effect.Render()]))),
    ];

    /// <summary>Writes the sounds whose keys start with <paramref name="prefix"/> and says how many there were.</summary>
    public static int Write(string folder, string prefix)
    {
        var chosen = Sounds.Where(sound => sound.Key.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        foreach (var (key, render) in chosen)
            WaveFile.Write(Path.Combine(folder, key + ".wav"), render());
        return chosen.Count;
    }
}
