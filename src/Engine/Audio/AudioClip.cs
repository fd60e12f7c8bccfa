/*
 * Walks the chunks of a WAV file once, on construction, to learn its format and where its samples
 * lie, then closes it. ReadSamples opens the file again and reads just that stretch, so a clip
 * holds no samples itself. Length comes from the byte count alone.
 */
using System.Text;

namespace Lanternfall.Engine;

/// <summary>A 16-bit PCM WAV file under <c>audio/</c>. Only its header is read until the samples are asked for.</summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    private const int BytesPerSample = 2;

    private readonly ContentFolder content;
    private readonly long dataStart;
    private readonly int dataBytes;

    private AudioClip(ContentFolder content, string key)
    {
        (this.content, Key) = (content, key);
        using var reader = new BinaryReader(content.Open(FileOf(key)));
        var stream = reader.BaseStream;
        if (Chunk(reader).Tag != "RIFF" || Tag(reader) != "WAVE") throw new FormatException("It is not a WAV file.");

        var chunk = Chunk(reader);
        for (; chunk.Tag != "data"; chunk = Chunk(reader))
        {
            // Chunks are padded to an even length: one of 19 bytes is followed by the next after
            // 20. The end is worked out before ReadFormat moves the stream, so extra format bytes
            // are skipped too.
            var next = stream.Position + chunk.Bytes + chunk.Bytes % 2;
            if (chunk.Tag == "fmt ") (Channels, SampleRate) = ReadFormat(reader);
            stream.Position = next;
        }
        // Also catches a file with no format chunk before its data, as the rate is then still 0.
        if (SampleRate <= 0) throw new FormatException("It states no sample rate.");
        // The stream now stands at the first sample, so what remains must hold the whole data
        // chunk.
        if (chunk.Bytes > stream.Length - stream.Position) throw new FormatException("It is cut short.");
        (dataStart, dataBytes) = (stream.Position, (int)chunk.Bytes);
    }

    public string Key { get; }

    /// <summary>1 or 2.</summary>
    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)dataBytes / (BytesPerSample * Channels * SampleRate);

    public static AudioClip? Read(ContentFolder content, string key) => content.Exists(FileOf(key)) ? new(content, key) : null;

    /// <summary>The samples from the file: little-endian, channels interleaved.</summary>
    public byte[] ReadSamples()
    {
        using var stream = content.Open(FileOf(Key));
        stream.Position = dataStart;
        var samples = new byte[dataBytes];
        stream.ReadExactly(samples);
        return samples;
    }

    public override string ToString() => Key;

    private static string FileOf(string key) => $"audio/{key}.wav";

    private static string Tag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));

    private static (string Tag, uint Bytes) Chunk(BinaryReader reader) => (Tag(reader), reader.ReadUInt32());

    private static (int Channels, int SampleRate) ReadFormat(BinaryReader reader)
    {
        const int Pcm = 1;
        var (encoding, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        reader.ReadBytes(6); // Bytes a second and a frame, which follow from the rest.
        // The bits per sample come right after the six skipped bytes, so the order of these reads
        // matters.
        if (encoding != Pcm || channels is not (1 or 2) || reader.ReadInt16() != 8 * BytesPerSample)
            throw new FormatException("It is not 16-bit PCM in mono or stereo.");
        return (channels, rate);
    }
}
