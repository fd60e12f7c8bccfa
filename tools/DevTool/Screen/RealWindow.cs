using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using Lanternfall.Desktop;
using Lanternfall.Desktop.Rasterising;
using Lanternfall.Desktop.Rendering;

namespace Lanternfall.DevTool.Screen;

/// <summary>
/// The real game in its real window, on a display and a data folder of its own, worked with the system's mouse and
/// keyboard. Points are canvas pixels, y up.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private readonly Action<ProcessStartInfo>? adjust;
    private string window = "";
    private Vector2 pointer;

    /// <param name="profile">Files to begin with.</param>
    public RealWindow(Action<ProcessStartInfo>? adjust = null, DataFolder? profile = null)
    {
        foreach (var file in profile == null ? [] : Directory.GetFiles(profile.Root))
            File.Copy(file, Data.PathOf(Path.GetFileName(file)));
        Game = new(Display, Data, this.adjust = adjust);
        try
        {
            FindWindow();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualDisplay Display { get; } = new();
    public ScratchFolder Data { get; } = new();
    public GameProcess Game { get; private set; }

    public string Title => Xdotool($"getwindowname {window}");

    public (int Width, int Height) Size
    {
        get
        {
            var size = Xdotool($"getwindowgeometry {window}").Split(' ')[^1].Split('x');
            return (int.Parse(size[0]), int.Parse(size[1]));
        }
        set => Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {value.Width} {value.Height}");
    }

    /// <summary>Closes the game in order and starts it again on the same data, with a new log.</summary>
    public void Restart()
    {
        Game.Close();
        Game.Dispose();
        Data.Delete(LogFile.FileName);
        Game = new(Display, Data, adjust);
        FindWindow();
    }

    public void Click(Vector2 point) => Xdotool($"{MouseMove(point)} click 1");

    public void Drag(Vector2 from, Vector2 to, float holdSeconds = 0.2f) =>
        Xdotool($"{MouseMove(from)} mousedown 1 sleep 0.1 {MouseMove(to)} sleep {holdSeconds} mouseup 1");

    /// <summary>Moves the pointer there and holds the button down, until <see cref="Release"/>.</summary>
    public void Press(Vector2 point) => Xdotool($"{MouseMove(point)} mousedown 1");

    /// <summary>Moves the pointer, in even steps as a hand would.</summary>
    public void MoveTo(Vector2 point, int steps = 1)
    {
        var from = pointer;
        var moves = Enumerable.Range(1, steps).Select(step => MouseMove(Vector2.Lerp(from, point, step / (float)steps)));
        Xdotool(string.Join(" sleep 0.02 ", moves));
    }

    public void Release() => Xdotool("mouseup 1");

    public void Type(string text) => Xdotool($"type \"{text}\"");

    /// <summary>Whether a good part of an area has a colour.</summary>
    public bool Shows(Func<int, bool> isColour, Rect area) => Grab().In(area).Count(isColour) > area.Width * area.Height / 4;

    public void WaitFor(Func<int, bool> isColour, Rect area) =>
        Game.WaitUntil(() => Shows(isColour, area), $"the colour shows in {area}");

    /// <summary>What the window shows now, bars included.</summary>
    public Pixels Grab()
    {
        var dump = Run("xwd", $"-silent -id {window}");
        var pixels = new Pixels(width: Field(4), height: Field(5));
        // After the header and a table of colours come rows of blue, green, red and a spare byte.
        var start = Field(0) + Field(19) * 12;
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(dump.AsSpan(start + y * Field(12)));
            for (var x = 0; x < pixels.Width; x++) pixels[x, y] = BinaryPrimitives.ReverseEndianness(row[x]) >> 8 | 0xFF000000;
        }
        return pixels;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        Data.Dispose();
    }

    private void FindWindow()
    {
        Game.WaitUntil(() => Game.Log.Contains("The window is open."));
        window = Xdotool($"search --onlyvisible --pid {Game.Id}");
        // There is no window manager to give it the keyboard.
        Xdotool($"windowfocus {window}");
    }

    private string MouseMove(Vector2 point)
    {
        pointer = point;
        var (width, height) = Size;
        var pixel = Letterbox.Inside(width, height).ToWindow(point);
        return $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y}";
    }

    private string Xdotool(string arguments) => Encoding.UTF8.GetString(Run("xdotool", arguments)).Trim();

    private byte[] Run(string program, string arguments) =>
        Display.Run(program, arguments) ?? throw new HarnessException($"{program} {arguments} failed.\n{Game.Log}");
}
