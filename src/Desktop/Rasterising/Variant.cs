namespace Lanternfall.Desktop.Rasterising;

/// <summary>A look baked into a picture's pixels, so that drawing it takes no shader and breaks no batch.</summary>
/// <param name="Step">How far a dissolve has gone, out of <see cref="DissolveSteps"/>.</param>
public readonly record struct Variant(SpriteLook Look, byte Step = 0)
{
    public const int DissolveSteps = 8;

    public static readonly Variant Plain = new(SpriteLook.Plain);
    public static readonly Variant Silhouette = new(SpriteLook.Flash);

    /// <summary>What a quad shows beneath any flash.</summary>
    public static Variant Of(in Quad quad) => quad.Look switch
    {
        SpriteLook.Grey => new(SpriteLook.Grey),
        SpriteLook.Dissolve when (int)(quad.LookAmount * DissolveSteps + 0.5f) is > 0 and var step =>
            new(SpriteLook.Dissolve, (byte)Math.Min(step, DissolveSteps)),
        _ => Plain,
    };

    public void ApplyTo(Pixels pixels)
    {
        if (Look == SpriteLook.Plain) return;
        var grain = Math.Max(pixels.Width, pixels.Height) / 12f;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                ref var pixel = ref pixels[x, y];
                if (pixel == 0) continue;
                pixel = Look switch
                {
                    SpriteLook.Flash => (pixel >> 24) * 0x01010101,
                    SpriteLook.Grey => Grey(pixel),
                    _ => Dissolve(pixel, Noise(x / grain, y / grain)),
                };
            }
        }
    }

    private static uint Grey(uint pixel)
    {
        var light = ((pixel & 255) * 77 + (pixel >> 8 & 255) * 150 + (pixel >> 16 & 255) * 29) >> 8;
        return pixel & 0xFF000000 | light * 0x010101;
    }

    // What is about to go glows like the edge of burning paper.
    private uint Dissolve(uint pixel, float noise)
    {
        var (left, alpha) = (noise - (float)Step / DissolveSteps, pixel >> 24);
        return left <= 0 ? 0 : left > 0.07f ? pixel : alpha << 24 | alpha * 122 / 255 << 16 | alpha * 226 / 255 << 8 | alpha;
    }

    private static float Noise(float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        return float.Lerp(Along(row), Along(row + 1), y - row);

        float Along(int line) => float.Lerp(Hash(column, line), Hash(column + 1, line), x - column);
    }

    private static float Hash(int x, int y)
    {
        var bits = (uint)(x * 374761393 + y * 668265263);
        return ((bits ^ bits >> 13) * 1274126177 >> 16) / 65536f;
    }
}
