using System.Diagnostics;
using Lanternfall.Desktop;
using Lanternfall.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Lanternfall.DevTool.Bench;

/// <summary>
/// The <see cref="Melee"/> with 1,000 monsters in the window, against a bare SpriteBatch that is handed the same quads.
/// First the step and the drawing one after the other on one thread, as a serial loop would; then the window's own loop,
/// with the world stepping on its thread beside the drawing, timed between presented pictures, which ends with the world's
/// quit. The bare SpriteBatch takes turns with each, so that the machine's load falls on both. The battle goes on between
/// the two parts, and the drawing is not always as fast in one as in the other, so each is held against the bare time of
/// its own pictures.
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
        List<(double Step, double Show, double Bare)> frames = [];
        for (var i = 0; i < WarmUp + Frames; i++)
        {
            var step = BenchWindow.Milliseconds(melee.Frame);
            var show = BenchWindow.Milliseconds(() => window.Show(game.World));
            var recorded = Recording.Of(window.Renderer);
            var replay = BenchWindow.Milliseconds(() => recorded.Replay(bare));
            if (i >= WarmUp) frames.Add((step, show, replay));
        }

        var beside = new BesideDrawing(window, bare);
        var steps = new List<double>();
        window.Run(game.World, () => steps.Add(BenchWindow.Milliseconds(melee.Frame)), beside.Presented);

        var (showMs, serialBareMs) = (frames.Average(frame => frame.Show), frames.Average(frame => frame.Bare));
        var serialMs = frames.Average(frame => frame.Step) + showMs;
        return
        [
            new("drawRatio", beside.IntervalMs / beside.BareMs, Limit: 1.5),
            new("draw_serial_ratio", serialMs / serialBareMs),
            new("draw_ratio_without_step", showMs / serialBareMs),
            new("inputLatencyFrames", beside.LatencyFrames, Limit: 2),
            new("draw_frame_interval_ms", beside.IntervalMs),
            new("draw_bare_frame_ms", beside.BareMs),
            new("draw_step_beside_ms", steps.Skip(WarmUp).Average()),
            new("draw_serial_frame_ms", serialMs),
            new("draw_serial_bare_frame_ms", serialBareMs),
            new("draw_quads", beside.Quads),
            new("draw_calls", beside.MostCalls, Limit: 30),
        ];
    }

    /// <summary>
    /// Times the window's own loop in rounds of turns: pictures whose draw calls are recorded, the bare replays of those,
    /// and pictures timed from one to the next. Then it presses and releases the mouse on the field, and counts the
    /// pictures until the joystick shows up or goes.
    /// </summary>
    private sealed class BesideDrawing(BenchWindow window, SpriteBatch bare)
    {
        private const int WarmUp = 400, Rounds = 12, Turn = 50, Settling = 2, Round = 2 * Turn + 1 + Settling;
        private const int Clicks = 20, ClickGap = 6, MostAwaited = 60;

        /// <summary>In the middle of the field, where a press brings up the joystick.</summary>
        private static readonly Vector2 Field = new(360, 500);

        private readonly List<Recording> recorded = [];
        private readonly List<double> intervals = [], bareMs = [], latencies = [], quads = [];
        private int presented, sinceChange;
        private long lastPresent;
        private int? awaited;
        private bool isPressed;

        public double IntervalMs => intervals.Average();
        public double BareMs => bareMs.Average();
        public double LatencyFrames => latencies.Average();

        /// <summary>Of the pictures whose draw calls were replayed.</summary>
        public double Quads => quads.Average();

        /// <inheritdoc cref="Quads"/>
        public int MostCalls { get; private set; }

        public bool Presented(WorldFrame shown)
        {
            var (now, index) = (Stopwatch.GetTimestamp(), presented++ - WarmUp);
            if (index >= Rounds * Round) return Click(shown);
            var place = index % Round;
            if (index < 0) { }
            else if (place < Turn)
            {
                recorded.Add(Recording.Of(window.Renderer));
                quads.Add(window.Renderer.QuadsDrawn);
                MostCalls = Math.Max(MostCalls, window.Renderer.DrawCalls);
            }
            else if (place == Turn) ReplayRecorded();
            // The pictures after the replays were stepped while those ran, and come too soon.
            else if (place > Turn + Settling) intervals.Add(Stopwatch.GetElapsedTime(lastPresent, now).TotalMilliseconds);
            lastPresent = now;
            return true;
        }

        private void ReplayRecorded()
        {
            foreach (var recording in recorded) bareMs.Add(BenchWindow.Milliseconds(() => recording.Replay(bare)));
            recorded.Clear();
        }

        /// <returns>False once enough presses and releases have been seen.</returns>
        private bool Click(WorldFrame shown)
        {
            if (awaited is { } count)
            {
                if (count >= MostAwaited) throw new HarnessException("The joystick did not follow the mouse.");
                if (ShowsJoystick(shown) == isPressed)
                {
                    latencies.Add(count + 1);
                    (awaited, sinceChange) = (null, 0);
                }
                else awaited = count + 1;
                return true;
            }
            if (++sinceChange < ClickGap) return true;
            if (latencies.Count == 2 * Clicks) return false;
            isPressed = !isPressed;
            window.Push(Field, isPressed);
            awaited = 0;
            return true;
        }

        private static bool ShowsJoystick(WorldFrame shown)
        {
            foreach (ref readonly var quad in shown.List.Quads)
                if (quad is { Picture: Sprite { Key: "ui/joystick-base" }, Top.A: > 0 }) return true;
            return false;
        }
    }

    private sealed record Recording(List<(Texture2D Texture, BlendState Blend, BareQuad[] Quads)> Calls)
    {
        /// <summary>The draw calls of the renderer's last frame.</summary>
        public static Recording Of(Renderer renderer) => new([.. renderer.Calls.Select(call => (
            call.Texture,
            call.Blends ? BlendState.AlphaBlend : BlendState.Opaque,
            (BareQuad[])[.. Enumerable.Range(0, call.Corners.Count / 4)
                .Select(i => BareQuad.Of(call.Corners.AsSpan(4 * i, 4), call.Texture))]))]);

        public void Replay(SpriteBatch batch)
        {
            batch.GraphicsDevice.Clear(ClearOptions.Target, Xna.Color.Black, 0, 0);
            foreach (var (texture, blend, quads) in Calls)
            {
                batch.Begin(blendState: blend, rasterizerState: RasterizerState.CullNone);
                foreach (var quad in quads)
                    batch.Draw(texture, quad.Corner, quad.Source, quad.Tint, quad.Angle, Xna.Vector2.Zero, quad.Scale,
                        SpriteEffects.None, 0);
                batch.End();
            }
            batch.GraphicsDevice.Present();
        }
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
