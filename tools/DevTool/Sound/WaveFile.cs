namespace Lanternfall.DevTool.Sound;

public static class WaveFile
{
    /// <summary>Writes channels of equal length and rate as 16-bit PCM. A sample beyond full scale is an error.</summary>
    public static void Write(string path, params Signal[] channels)
    {
        var (rate, frames, frameBytes) = (channels[0].Rate, channels[0].Samples.Length, 2 * channels.Length);
        if (channels.Any(channel => channel.Peak > 1))
            throw new InvalidOperationException($"{path} would clip.");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16); // bytes of format that follow
        file.Write((short)1); // plain PCM
        file.Write((short)channels.Length);
        file.Write(rate);
        file.Write(rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16); // bits to a sample
        file.Write("data"u8);
        file.Write(frames * frameBytes);
        for (var frame = 0; frame < frames; frame++)
            foreach (var channel in channels)
                file.Write((short)Math.Round(channel.Samples[frame] * short.MaxValue));
    }
}
