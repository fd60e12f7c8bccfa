/*
 * Collects textured quads in drawing order and sends them to the device. A frame starts with
 * Clear, then Add or AddClipped append four vertices to a quad, and Draw issues one call for each
 * run. A run is a stretch of neighbouring quads with the same texture and blending, so the order
 * of adding decides both what lies on top and how many calls there are.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Lanternfall.Desktop.Rendering;

/// <summary>A corner of a quad: its place in pixels with y down, its place in the texture and its premultiplied tint.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Texel, Vector4 Tint)
{
    public static Corner Lerp(in Corner a, in Corner b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Texel, b.Texel, t), Vector4.Lerp(a.Tint, b.Tint, t));
}

/// <summary>What one draw call draws: four corners to a quad, anticlockwise from the picture's lower left.</summary>
public readonly record struct DrawCall(Texture2D Texture, bool Blends, ArraySegment<VertexPositionColorTexture> Corners);

/// <summary>Gathers a frame's vertices and draws them in as few calls as their textures allow.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// The last index is 8192 * 4 - 1 = 32767, the largest a short can hold.
    /// </summary>
    private const int QuadsPerCall = 8192;

    private static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall)
            .SelectMany(quad => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => (short)(quad * 4 + corner)))];

    private readonly SpriteEffect effect = new(device);
    private readonly List<(Texture2D Texture, bool Blends, int Start, int Quads)> runs = [];
    private VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[4096];
    private int count;

    public int DrawCalls => runs.Count;
    public int Quads => count / 4;

    /// <summary>
    /// The segments look into the live vertex array, so read them before the next Clear and Add
    /// overwrite it.
    /// </summary>
    public IEnumerable<DrawCall> Calls =>
        runs.Select(run => new DrawCall(run.Texture, run.Blends, new(vertices, run.Start, run.Quads * 4)));

    public void Clear()
    {
        // The vertex array keeps its size, so later frames seldom have to grow it.
        runs.Clear();
        count = 0;
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(Texture2D texture, bool blends, ReadOnlySpan<Corner> corners)
    {
        // Fans out from corner 0, two triangles to a quad. Five corners give 0, 1, 2, 3 and then
        // 0, 3, 4, 4, whose second triangle has no area. Fewer than three corners add nothing.
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            if (runs is not [.., var last] || last.Texture != texture || last.Blends != blends || last.Quads == QuadsPerCall)
                runs.Add((texture, blends, count, 0));
            // The list's indexer would return a copy of the tuple, so the count is raised through
            // a span.
            CollectionsMarshal.AsSpan(runs)[^1].Quads++;
            // Both the count and the length are multiples of four, so one check makes room for all
            // four corners.
            if (count == vertices.Length) Array.Resize(ref vertices, count * 2);
            Put(corners[0]);
            Put(corners[i]);
            Put(corners[i + 1]);
            Put(corners[Math.Min(i + 2, corners.Length - 1)]);
        }
    }

    /// <summary>
    /// Adds what is left of a quad inside a rectangle. Cutting here, not with the scissor, keeps the batch whole.
    /// </summary>
    public void AddClipped(Texture2D texture, bool blends, scoped ReadOnlySpan<Corner> corners, in Rect clip)
    {
        // Each cut adds at most one corner to a convex polygon, so a quad ends with eight at most.
        // The two buffers take turns because a cut must not write over the corners it is reading.
        Span<Corner> one = stackalloc Corner[12], other = stackalloc Corner[12];
        corners = Cut(corners, Vector2.UnitX, clip.Min.X, one);
        // Negating both axis and edge turns an upper limit into a lower one: with a limit of 100,
        // x = 90 has depth -90 + 100 = 10 and stays.
        corners = Cut(corners, -Vector2.UnitX, -clip.Max.X, other);
        corners = Cut(corners, Vector2.UnitY, clip.Min.Y, one);
        Add(texture, blends, Cut(corners, -Vector2.UnitY, -clip.Max.Y, other));
    }

    /// <summary>
    /// The effect takes its projection from the device's viewport, so that must be set beforehand.
    /// The runs are left as they are until Clear.
    /// </summary>
    public void Draw()
    {
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (var (texture, blends, start, quads) in runs)
        {
            device.BlendState = blends ? BlendState.AlphaBlend : BlendState.Opaque;
            device.Textures[0] = texture;
            // The run's start is added to each index, which lets every call use the same index
            // table from 0.
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, start, quads * 4, Indices, 0, quads * 2);
        }
    }

    public void Dispose() => effect.Dispose();

    private static Span<Corner> Cut(ReadOnlySpan<Corner> corners, Vector2 inward, float edge, Span<Corner> kept)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inward) - edge, Vector2.Dot(to.Position, inward) - edge);
            if (fromDepth >= 0) kept[count++] = from;
            // The signs differ here, so the divisor is never zero. Depths of 3 and -1 put the new
            // corner at 3 / 4 of the way, with texel and tint blended alike.
            if (fromDepth >= 0 != toDepth >= 0) kept[count++] = Corner.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return kept[..count];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Put(in Corner corner)
    {
        // Clamping keeps each channel from spilling into the next byte when packed, and the half
        // makes the cast round: 0.5 becomes 128.
        var tint = Vector4.Clamp(corner.Tint, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        ref var vertex = ref vertices[count++];
        (vertex.Position.X, vertex.Position.Y) = (corner.Position.X, corner.Position.Y);
        (vertex.TextureCoordinate.X, vertex.TextureCoordinate.Y) = (corner.Texel.X, corner.Texel.Y);
        vertex.Color.PackedValue = (uint)((int)tint.X | (int)tint.Y << 8 | (int)tint.Z << 16 | (int)tint.W << 24);
    }
}
