using Lanternfall.Services;

namespace Lanternfall.Desktop.Tests;

/// <summary>The real window is worked by mouse. A twin without a screen takes the same steps and says where things are.</summary>
public sealed class RealWindowTests : IDisposable
{
    private static readonly int[] ChannelShifts = [0, 8, 16];

    private readonly RealWindow window = new();
    private readonly TestGame twin = TestGame.AtLaunch(new() { Font = new SystemFont() });

    public void Dispose()
    {
        window.Dispose();
        twin.Dispose();
    }

    [Fact]
    public void ConsentingInALetterboxedWindowBringsUpTheLoginButton()
    {
        window.Size = (1200, 700);
        window.WaitFor(IsGold, AreaOf("同意"));
        // Beside the game lies its own backdrop, dimmed, where a click reaches nothing.
        var beside = Keep(window.Grab(), "letterboxed-1200x700").At(-200, 640);
        Assert.True(beside != 0 && ChannelShifts.All(shift => (beside >> shift & 255) < 0x50), $"{beside:X6}");
        window.Click(new(-200, AreaOf("拒绝").Center.Y));

        Click("我已阅读并同意以上两份文件");
        Click("同意");

        window.WaitFor(IsGreen, AreaOf("登录游戏"));
        Assert.Equal(0, window.Game.Close());
        Assert.DoesNotContain("Error", window.Game.Log);
        Assert.Contains(UIPrivacyAgreement.AgreePrivacy, window.Data.Read(Prefs.FileName));
    }

    [Fact]
    public void TheSecondStartSkipsConsentAndReadsTheSameProfile()
    {
        var entry = Consent();
        ClickUntil(entry, () => window.Game.Log.Contains("data: 0 records"));

        window.Restart();
        using var cloud = new CloudDatabase(window.Data);
        var player = cloud.LastPlayer()!;
        cloud.MergeRecords(player, [new("NoticeData", "{}")]);
        var records = cloud.ReadRecords(player).Count;

        window.WaitFor(IsGold, entry);
        window.Click(entry.Center);
        window.Game.WaitUntil(() => window.Game.Log.Contains($"data: {records} records"));
    }

    [Fact]
    public void TheLobbyAndTheBattleArriveBehindTheLoadingScreen()
    {
        var openingDialogue = new Rect(100, 130, 500, 60);
        IntoTheFirstBattle();
        window.WaitFor(IsPaper, openingDialogue);

        Assert.Equal(0, window.Game.Close());
        Assert.DoesNotContain("Error", window.Game.Log);
    }

    [Fact]
    public void ALevelUpUnderTheSteeringPointerGrantsTheCardTappedNext()
    {
        var answer = IntoTheFirstBattle();
        var cards = CardsOfALevelUp(answer);
        // Through the opening dialogue and past the star goals.
        ClickUntil(new(340, 280, 40, 40), () => window.Game.Log.Contains("BattleStart"));

        var (centre, turn) = (new Vector2(360, 500), 0f);
        // A press on the star goals as they fade away would steer nothing.
        Thread.Sleep(1000);
        window.Press(centre);
        window.Game.WaitUntil(() =>
        {
            window.MoveTo(centre + 120 * new Vector2(MathF.Cos(turn += 0.2f), MathF.Sin(turn)));
            return window.Shows(IsPaper, cards[2]);
        });
        Keep(window.Grab(), "level-up");
        // Let go over the third card as it is dealt, then tap the first.
        window.MoveTo(cards[2].Center, steps: 4);
        window.Release();
        Thread.Sleep(400);
        window.Click(cards[0].Center);

        window.Game.WaitUntil(() => window.Shows(IsSelection, Edge(cards[0])));
        Assert.False(window.Shows(IsSelection, Edge(cards[2])));
        Assert.DoesNotContain("Error", window.Game.Log);
    }

    [Fact]
    public void AClickAfterADragOutOfTheWindowAndBackLandsWhereThePointerIs()
    {
        window.WaitFor(IsGold, AreaOf("同意"));
        var agreement = AreaOf("我已阅读并同意以上两份文件").Center;
        // Out and back in quicker than a frame: neither the release nor the click may land where the pointer left.
        window.Stroke(new(360, 300), new(1020, 400), agreement);
        window.Click(agreement);
        twin.TapAt(agreement);
        Click("同意");

        window.WaitFor(IsGreen, AreaOf("登录游戏"));
    }

    [Fact]
    public void TheGameCanCloseItsOwnWindow()
    {
        window.WaitFor(IsGold, AreaOf("同意"));
        Click("拒绝");
        window.WaitFor(IsRed, AreaOf("退出游戏"));
        Click("退出游戏");

        Assert.Equal(0, window.Game.WaitForExit().Code);
    }

    /// <summary>Consents, logs in and answers the question, which starts the loading of the first battle.</summary>
    /// <returns>Where the answer was.</returns>
    private Rect IntoTheFirstBattle()
    {
        var startOfLoadingBar = new Rect(96, 142, 40, 20);
        var entry = Consent();
        ClickUntil(entry, () => window.Shows(IsGold, startOfLoadingBar));
        twin.TapAt(entry.Center);
        twin.RunUntil(() => twin.IsOpen<UIStartGameSelect>() && !LoadSceneManager.Instance.IsLoading);
        twin.Run(1);
        var answer = twin.World.Root.GetInChildren<QuestionSelectItem>()!.Node.WorldRect;
        window.WaitFor(IsBlue, answer);
        ClickUntil(answer, () => window.Shows(IsGold, startOfLoadingBar));
        return answer;
    }

    /// <summary>Where the cards of a level-up lie, as the twin's first battle deals them.</summary>
    private List<Rect> CardsOfALevelUp(Rect answer)
    {
        twin.RunUntil(() =>
        {
            twin.TapAt(answer.Center);
            return BattleScene.IsInstance && !LoadSceneManager.Instance.IsLoading;
        });
        twin.Run(1);
        var panel = twin.Open<UIBattleLvUp>(UIBattleLvUp.Key);
        twin.Run(1);
        return [.. panel.Cards.Select(card => card.Node.WorldRect)];
    }

    // The frame of the chosen card stands out over its left edge.
    private static Rect Edge(Rect card) => new(card.X - 6, card.Y + 40, 6, card.Height - 80);

    private static bool IsSelection(int colour) => colour.IsNear(0xFFE27A, tolerance: 40);

    /// <summary>Keeps a picture of the window beside the other shots, to be looked at.</summary>
    private static Pixels Keep(Pixels picture, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "../../../window-shots");
        Directory.CreateDirectory(folder);
        picture.SavePng(Path.Combine(folder, name + ".png"));
        return picture;
    }

    private static bool IsGold(int colour) => colour.IsNear(0xFAC04A, tolerance: 50);

    private static bool IsGreen(int colour) => colour.IsNear(0x6DC458, tolerance: 50);

    private static bool IsRed(int colour) => colour.IsNear(0xE4555A, tolerance: 50);

    private static bool IsBlue(int colour) => colour.IsNear(0x4AA3EE, tolerance: 50);

    private static bool IsPaper(int colour) => colour.IsNear(0xF5E5BD, tolerance: 20);

    /// <summary>Agrees to the two documents, and returns where the login button has come up.</summary>
    private Rect Consent()
    {
        window.WaitFor(IsGold, AreaOf("同意"));
        Click("我已阅读并同意以上两份文件");
        Click("同意");
        var entry = AreaOf("登录游戏");
        window.WaitFor(IsGreen, entry);
        return entry;
    }

    private Rect AreaOf(string buttonText)
    {
        twin.Run(0.5f);
        var label = twin.World.Root.GetAllInChildren<Label>().Last(label => label.PlainText == buttonText);
        return label.Node.GetInParents<Control>()!.Node.WorldRect;
    }

    // A button shows through a fading pop-up before it can be reached.
    private void ClickUntil(Rect button, Func<bool> done) => window.Game.WaitUntil(() =>
    {
        window.Click(button.Center);
        return done();
    });

    private void Click(string buttonText)
    {
        var point = AreaOf(buttonText).Center;
        window.Click(point);
        twin.TapAt(point);
    }
}
