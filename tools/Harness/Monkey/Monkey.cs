namespace Lanternfall.Harness;

/// <summary>Plays at random through the pointer and the keyboard, until its time is up or something is wrong.</summary>
public sealed partial class Monkey(TestGame game, Random dice)
{
    /// <summary>After so many moves away from the lobby and from play, it makes no more mischief until it is back.</summary>
    private const int LongestOuting = 60;

    /// <summary>After so many, there is no way back.</summary>
    private const int MovesUntilLost = 2000;

    private const int RememberedMoves = 12;

    private static readonly string[] Texts =
        ["灯", "提灯人", "abc123", " ", "<b><color=#f00>", "</size>{0}%s", "\"';--\\", "😀\u200d", "a\nb\t", "-1", new('长', 300)];

    private readonly Curiosity curiosity = new(dice);
    private readonly HashSet<string> panels = [];
    private readonly Queue<string> moves = [];
    private Curiosity homing = new(dice);
    private double secondsOfEarlierWorlds;
    private int movesAway;
    private int taps;

    public Action<string>? Trace { get; init; }

    /// <summary>One move in so many is a clock jump, a cloud fault, a minimising or a restart.</summary>
    public int MovesPerMischief { get; init; } = 40;

    private double Seconds => secondsOfEarlierWorlds + Time.Real;

    private Vector2 Anywhere => curiosity.PointIn(DrawList.Canvas);

    public MonkeyReport Play(int minutes)
    {
        var watch = new MonkeyWatch(game, isCloudExcused: () => IsCloudExcused);
        string? fault = null;
        try
        {
            // It does not stop on an outing, which might be one without return.
            while (fault == null && (Seconds < minutes * 60 || movesAway > 0))
            {
                Move();
                movesAway = watch.IsHome ? 0 : movesAway + 1;
                fault = movesAway > MovesUntilLost
                    ? $"Neither the lobby nor a running battle can be reached. The screen says: {string.Join(" | ", game.Texts)}"
                    : watch.Fault();
            }
        }
        catch (Exception thrown)
        {
            fault = thrown.ToString();
        }
        game.Logged.Errors.Clear();
        return new(taps, panels, fault == null ? null : string.Join("\n    ", moves.Prepend($"{fault}\n  The last moves:")));
    }

    private void Move()
    {
        var screen = new Screen();
        panels.UnionWith(screen.Nodes.Select(node => node.Get<UIBase>()?.GetType().Name).OfType<string>());

        // The ways out are what it has tapped most, so to find them it has to forget.
        if (movesAway % LongestOuting == 0) homing = new(dice);
        if (Seconds > cloudSpoiledUntil) HealCloud();

        if (game.World.HasQuit) Restart(quitFirst: true);
        else if (movesAway < LongestOuting && dice.Next(MovesPerMischief) == 0) MakeMischief();
        else if (HostInput.TextArea != null && dice.Next(3) > 0) Type();
        else if (movesAway == 0 && BattleScene.IsInstance && game.Battle.IsInPlay && dice.Next(5) > 0) Fight();
        else if (screen.Nodes.Select(node => node.Get<UIGuideMask>()?.Target).OfType<Node>().FirstOrDefault()
            is { IsDestroyed: false } hole && dice.Next(2) == 0) Tap("the guide's hole", hole.WorldRect.Center);
        else Touch(screen);

        // Mostly it lets the screen settle, but often enough it cuts into an animation or a load.
        if (!game.World.HasQuit) Pass(dice.Next(4) == 0 ? dice.NextSingle() * 0.15f : 0.3f + dice.NextSingle() * 0.8f);
    }

    private void Touch(Screen screen)
    {
        switch (dice.Next(20))
        {
            case < 2:
                Drag();
                break;
            case 2:
                Note("wheel");
                HostInput.Wheel(Anywhere, dice.Next(-12, 8));
                break;
            case > 3 when (movesAway > LongestOuting ? homing : curiosity).Choose(screen) is var (name, point):
                Tap(name, point);
                break;
            default:
                Tap("anywhere", Anywhere);
                break;
        }
    }

    private void Tap(string name, Vector2 point)
    {
        var times = dice.Next(8) == 0 ? dice.Next(2, 4) : 1;
        Note($"tap x{times} {name} at {point:0}");
        for (var i = 0; i < times && !game.World.HasQuit; i++, taps++)
        {
            HostInput.PointerDown(point);
            HostInput.PointerUp(point);
            game.Step(dice.Next(3));
        }
    }

    private void Drag()
    {
        var (from, to) = (Anywhere, Anywhere);
        Note($"drag from {from:0} to {to:0}");
        game.Press(from);
        game.DragTo(to, dice.Next(1, 10));
        if (dice.Next(10) == 0) HostInput.FocusLost();
        game.Release();
    }

    private void Type()
    {
        if (dice.Next(4) == 0 && ShippedCode() is { } code)
        {
            TypeCode(code);
            return;
        }
        var text = Texts[dice.Next(Texts.Length)];
        Note($"type {text[..Math.Min(text.Length, 20)]}");
        if (dice.Next(4) == 0) HostInput.Composing(text);
        else game.Type(text);
        foreach (var key in dice.GetItems(Enum.GetValues<EditKey>(), dice.Next(3))) game.Type(key);
    }

    /// <summary>Empties the field, as a player would who has a code to hand, and types it.</summary>
    private void TypeCode(string code)
    {
        Note($"type the code {code}");
        var field = HostInput.TextArea!.Value;
        game.Type(EditKey.End);
        // The code fields take 32 characters.
        for (var keys = 0; keys < 32; keys++) game.Type(EditKey.Backspace);
        game.Type(code);
        game.Type(EditKey.Enter);
        if (dice.Next(2) == 0 && ButtonBeside(field) is { } button)
            Tap("the button beside the field", button.WorldRect.Center);
    }

    private static Node? ButtonBeside(Rect field) => new Screen().Nodes
        .Where(node => node.Get<IClickHandler>() != null && node.WorldRect.Min.X >= field.Max.X)
        .Where(node => node.WorldRect.Center.Y > field.Min.Y && node.WorldRect.Center.Y < field.Max.Y)
        .MinBy(node => node.WorldRect.Min.X - field.Max.X);

    // Junk never redeems a code, and the hidden hero shows himself only to one. Typed codes are trimmed and upper-cased.
    private string? ShippedCode()
    {
        if (!ConfigManager.IsInstance || ConfigManager.Instance.ExchangeCodeConfig.codeList is not { Count: > 0 } codes)
            return null;
        var code = codes[dice.Next(codes.Count)].code;
        return dice.Next(2) == 0 ? code : $" {code.ToLowerInvariant()} ";
    }

    // Left to its own taps it would hardly meet a chest or a boss, so now and then the bot takes over.
    private void Fight()
    {
        var (bot, until) = (new BattleBot(game), Seconds + dice.Next(1, dice.Next(4) == 0 ? 60 : 12));
        Note("fight");
        while (Seconds < until && BattleScene.IsInstance && game.Battle.IsInPlay && !LoadSceneManager.Instance.IsLoading)
        {
            bot.TakeTurn();
            panels.UnionWith(UIManager.Instance.OpenPanels.Select(panel => panel.GetType().Name));
        }
        game.Release();
    }

    /// <summary>In frames of uneven length, as on a slow machine.</summary>
    private void Pass(float seconds)
    {
        for (var until = Seconds + seconds; Seconds < until;)
        {
            var frame = HeadlessWorld.FrameSeconds * dice.Next(1, 7);
            game.Clock.Advance(TimeSpan.FromSeconds(frame));
            game.World.Step(frame);
        }
    }

    private void Note(string move)
    {
        var line = $"{Seconds,7:0.0} s  {move}";
        Trace?.Invoke(line);
        if (moves.Count == RememberedMoves) moves.Dequeue();
        moves.Enqueue(line);
    }
}
