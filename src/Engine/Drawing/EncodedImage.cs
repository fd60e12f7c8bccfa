namespace Lanternfall.Engine;

/// <summary>The bytes of a PNG, JPEG, GIF or WebP file, such as a download. It is drawn stretched over its quad.</summary>
public sealed class EncodedImage : Picture
{
    /// <exception cref="FormatException">The bytes are not an image of those kinds.</exception>
    public EncodedImage(byte[] bytes)
    {
        var isImage = bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, 0xFF, ..]
            or [(byte)'G', (byte)'I', (byte)'F', ..]
            || (bytes.Length > 12 && bytes.AsSpan(8).StartsWith("WEBP"u8));
        Bytes = isImage ? bytes : throw new FormatException("The data is not an image.");
    }

    public ReadOnlyMemory<byte> Bytes { get; }
}
