using Lanternfall.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Lanternfall.DevTool.Bench;

/// <summary>
/// Whole frames of the <see cref="Melee"/> with 1,000 monsters, against a bare SpriteBatch that is handed the same quads.
/// The two take turns, so that the machine's load falls on both.
/// </summary>
public sealed class DrawBenchmark : IBenchmark
{
    private const int WarmUp = 400, Frames = 600;

    public string Name => "draw";

    public IEnumerable<Figure> Run()
    {
        using var window = new BenchWindow();
        using var game = TestGame.InEmptyBattle(setup: window.Setup());
        using var bare = new SpriteBatch(window.Device);
        var melee = new Melee(game, 1000);
        List<(double Step, double Show, double Bare, int Calls, int Quads)> frames = [];
        for (var i = 0; i < WarmUp + Frames; i++)
        {
            var step = BenchWindow.Milliseconds(melee.Frame);
            var show = BenchWindow.Milliseconds(() => window.Show(game.World));
            var recorded = window.Renderer.Calls.Select(Recording.Of).ToList();
            var replay = BenchWindow.Milliseconds(() => Replay(recorded, bare));
            if (i >= WarmUp) frames.Add((step, show, replay, window.Renderer.DrawCalls, window.Renderer.QuadsDrawn));
        }

        var (showMs, bareMs) = (frames.Average(frame => frame.Show), frames.Average(frame => frame.Bare));
        var wholeMs = frames.Average(frame => frame.Step) + showMs;
        return
        [
            new("drawRatio", wholeMs / bareMs, Limit: 1.5),
            new("draw_ratio_without_step", showMs / bareMs),
            new("draw_whole_frame_ms", wholeMs),
            new("draw_bare_frame_ms", bareMs),
            new("draw_quads", frames.Average(frame => frame.Quads)),
            new("draw_calls", frames.Max(frame => frame.Calls), Limit: 30),
        ];
    }

    private static void Replay(List<Recording> recorded, SpriteBatch batch)
    {
        batch.GraphicsDevice.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
        foreach (var (texture, blend, quads) in recorded)
        {
            batch.Begin(blendState: blend, rasterizerState: RasterizerState.CullNone);
            foreach (var quad in quads)
                batch.Draw(texture, quad.Corner, quad.Source, quad.Tint, quad.Angle, Xna.Vector2.Zero, quad.Scale,
                    SpriteEffects.None, 0);
            batch.End();
        }
        batch.GraphicsDevice.Present();
    }

    private sealed record Recording(Texture2D Texture, BlendState Blend, BareQuad[] Quads)
    {
        public static Recording Of(DrawCall call) => new(
            call.Texture,
            call.Blends ? BlendState.AlphaBlend : BlendState.Opaque,
            [.. Enumerable.Range(0, call.Corners.Count / 4)
                .Select(i => BareQuad.Of(call.Corners.AsSpan(4 * i, 4), call.Texture))]);
    }

    private readonly record struct BareQuad(
        Xna.Vector2 Corner, Xna.Rectangle Source, Xna.Color Tint, float Angle, Xna.Vector2 Scale)
    {
        public static BareQuad Of(ReadOnlySpan<VertexPositionColorTexture> corners, Texture2D texture)
        {
            var (below, beside, first) = (corners[0], corners[2], corners[3]);
            var (across, down) = (beside.Position - first.Position, below.Position - first.Position);
            var texels = texture.Bounds.Size.ToVector2();
            var size = Xna.Vector2.Max((corners[1].TextureCoordinate - first.TextureCoordinate) * texels, Xna.Vector2.One);
            var source = new Xna.Rectangle(
                Xna.Vector2.Round(first.TextureCoordinate * texels).ToPoint(), Xna.Vector2.Round(size).ToPoint());
            var angle = MathF.Atan2(across.Y, across.X);
            var height = down.Y * MathF.Cos(angle) - down.X * MathF.Sin(angle);
            return new(new(first.Position.X, first.Position.Y), source, first.Color, angle,
                new(across.Length() / source.Width, height / source.Height));
        }
    }
}
