using System.Runtime.InteropServices;

namespace Lanternfall.Tools.Tests.Sound;

/// <summary>A 16-bit WAV file, read and measured without the generator's help, since it may have been made by hand.</summary>
public sealed record Recording(int Rate, double[][] Channels)
{
    public double Seconds => (double)Channels[0].Length / Rate;

    public double PeakDecibels => 20 * Math.Log10(Channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The level of each tenth of a second of the first channel, in dB, measured every hundredth.</summary>
    public IEnumerable<double> Levels()
    {
        var energies = Channels[0].Chunk(Rate / 100).Select(chunk => chunk.Sum(sample => sample * sample)).ToArray();
        return Enumerable.Range(0, Math.Max(1, energies.Length - 9))
            .Select(start => 10 * Math.Log10(energies.Skip(start).Take(10).Sum() / (Rate / 10)));
    }

    public static Recording Read(string path)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        file.ReadBytes(12);
        Dictionary<string, byte[]> chunks = [];
        while (!chunks.ContainsKey("data"))
        {
            var name = new string(file.ReadChars(4));
            var size = file.ReadInt32();
            chunks[name] = file.ReadBytes(size + size % 2);
        }

        var format = chunks["fmt "];
        Assert.Equal(16, BitConverter.ToInt16(format, 14));
        var frames = MemoryMarshal.Cast<byte, short>(chunks["data"]).ToArray().Chunk(BitConverter.ToInt16(format, 2)).ToArray();
        var channels = frames[0].Select((_, channel) => frames.Select(frame => frame[channel] / 32768.0).ToArray());
        return new Recording(BitConverter.ToInt32(format, 4), [.. channels]);
    }
}
