/*
 * Checks that a press begun before a panel is ready cannot click anything on that panel. The tests
 * hold or start a press while a panel opens, let go later, and compare the text from Skills or
 * look whether a panel opened or closed. Where a fresh tap follows, it has to work, which shows
 * that the panel was listening. OpenUnderPointer brings up a panel by its key while the pointer
 * from Steer is still down.
 */
namespace Lanternfall.Game.Tests.BattleScreens;

/// <summary>The player steers with the pointer held down, and the panels that pause the battle open under it.</summary>
public sealed class HeldPointerTests : BattleScreenTest
{
    public static TheoryData<string> PausingPanels =>
        [UIBattleLvUp.Key, UIChest2.Key, UIPause.Key, UIGameOver2.Key, UICombinTip.Key, UILevelTarget.Key, UIDialog.Key];

    [Theory]
    [MemberData(nameof(PausingPanels))]
    public void APanelThatOpensUnderTheSteeringPointerIgnoresItUntilItIsLetGo(string key)
    {
        Steer();
        // Skills goes in as a function, so the helper can read the hero's skills again whenever it
        // needs to.
        HeldPointer.AssertIgnoredBy(Game, OpenUnderPointer(key), Skills);
    }

    [Fact]
    public void TheCardTappedAfterLettingGoOverAnotherIsTheOneGrantedAndTheNextLevelUpWaits()
    {
        Withhold(Club);
        Steer();
        // OpenUnderPointer earns another level, so a second level-up waits behind the one that
        // opens.
        EarnLevel();
        OpenUnderPointer(UIBattleLvUp.Key);
        var cards = Cards();
        var (first, third) = (cards[0], cards[2]);

        Game.DragTo(third.Node.WorldRect.Center, frames: 5);
        // This press began before the panel opened, so letting go over the third card must not
        // choose it.
        Game.Release();
        Game.Run(0.5f);
        Game.TapAt(first.Node.WorldRect.Center);
        // The next level-up is known by its cards: it is open and does not hold the card just
        // tapped.
        Game.RunUntil(() => Game.Panel<UIBattleLvUp>() is { IsClosed: false } next && !next.Cards.Contains(first), seconds: 3);
        Game.Run(1);

        Assert.Equal(first.skillLv, LevelOf(first.skillId));
        // A card shows the level it would bring, so a skill not granted stays one below it.
        Assert.Equal(third.skillLv - 1, LevelOf(third.skillId));
        Assert.False(Game.Battle.IsInPlay);
    }

    /// <summary>At double speed the fade ends in 0.1 s of real time, while the cards still grow.</summary>
    public static TheoryData<int, int> SpeedsAndFrames => new() { { 1, 1 }, { 1, 5 }, { 1, 10 }, { 2, 1 }, { 2, 5 }, { 2, 10 } };

    [Theory]
    [MemberData(nameof(SpeedsAndFrames))]
    public void AQueuedLevelUpTakesNoPressBegunBeforeItIsShown(int speed, int frames)
    {
        if (speed == 2) Game.Tap("x1");
        EarnLevel();
        EarnLevel();
        var first = Game.Panel<UIBattleLvUp>();
        var place = Cards()[0].Node.WorldRect.Center;
        Game.TapAt(place);
        Game.RunUntil(() => Game.Panel<UIBattleLvUp>() != first, seconds: 2, what: "the queued level-up appears");
        var queued = Game.Panel<UIBattleLvUp>();
        var before = Skills();

        // Pressed where the first card grows, steered away and back, and let go over it once the panel is shown.
        Game.Step(frames - 1);
        // With frames at 1 the step above runs no frame, and the press follows as soon as the
        // panel has been found.
        Game.Press(place);
        Game.DragTo(place + new Vector2(0, -300), frames: 15);
        Game.DragTo(place, frames: 15);
        Game.Release();
        Game.Run(1);
        Assert.Equal(before, Skills());
        Assert.False(queued.IsClosed);

        // Without this the test would also pass on a panel that takes no input at all.
        Game.Tap(queued.Cards.First());
        Assert.NotEqual(before, Skills());
    }

    /// <summary>
    /// The panels that open by themselves, with the button on each that spends or closes something; at double speed those
    /// whose entrances outlast their fade.
    /// </summary>
    public static TheoryData<string, string, int> SelfOpeningPanels => new()
    {
        { UIGameOver2.Key, "放弃", 1 }, { UIResult2.Key, "返回大厅", 1 }, { UIChest2OpenReward.Key, "收下", 1 },
        { UILevelTarget.Key, "确定", 1 }, { UIResult2.Key, "返回大厅", 2 }, { UIChest2OpenReward.Key, "收下", 2 },
    };

    [Theory]
    [MemberData(nameof(SelfOpeningPanels))]
    public void APanelThatOpensByItselfTakesNoPressBegunBeforeItIsShown(string key, string button, int speed)
    {
        if (speed == 2) Game.Tap("x1");
        switch (key)
        {
            case UIGameOver2.Key:
                Fall();
                break;
            case UIResult2.Key:
                Game.Battle.EndBattleNow();
                break;
            case UIChest2OpenReward.Key:
                // The chest is not skipped: its strip runs out and the reward panel follows by
                // itself.
                FindChest();
                break;
            case UILevelTarget.Key:
                Game.Battle.OpenPausingPanel(key, new UILevelTarget_UIData(1, 1, false));
                break;
        }
        Game.RunUntil(() => UIManager.Instance.GetUI(key) != null, seconds: 4, what: $"{key} appears");
        var panel = UIManager.Instance.GetUI(key)!;
        if (speed == 2) Game.RunUntil(() => panel.IsShown, seconds: 1, what: $"the fade of {key} ends");

        // Pressed on the button in the frame after the panel appears, or else after its fade while what is in it still
        // comes in, and let go over it once the panel is shown.
        Game.Press(Game.Label(button).Node.WorldRect.Center);
        Game.Run(1.2f);
        // The button may have moved while the panel came in, so its place is read again.
        Game.DragTo(Game.Label(button).Node.WorldRect.Center);
        Game.Release();
        Assert.False(HeldPointer.HearsAClick(Game));
        Assert.False(panel.IsClosed);

        Game.Tap(button);
        Game.RunUntil(() => panel.IsClosed, seconds: 3, what: $"{button} closes {key}");
    }

    [Fact]
    public void AButtonPressedBeforeItTakesInputIgnoresTheRelease()
    {
        FindChest();
        Game.Panel<UIChest2>();
        Game.Step();
        var skip = PlaceOf("跳过");
        Game.Press(skip);
        // The button starts to take input during this hold, and the press is older than that.
        Game.Run(0.4f);
        Game.Release();
        // Must end before the strip stops by itself, which would open the rewards too.
        Game.Run(0.3f);
        Assert.False(Game.IsOpen<UIChest2OpenReward>());

        Game.TapAt(skip);
        Game.Panel<UIChest2OpenReward>();
    }

    /// <summary>
    /// Ids with levels, so a new skill and a raised one both change the text.
    /// </summary>
    private string Skills() => string.Join(", ", Game.Hero.allSkillList.Select(skill => $"{skill.ID} {skill.Lv}"));

    private void Steer()
    {
        Game.Press(Middle);
        // The pointer stays down when this returns; letting go is left to the test.
        Game.DragTo(Middle + new Vector2(120, 40), frames: 6);
    }

    private UIBase OpenUnderPointer(string key)
    {
        switch (key)
        {
            case UIBattleLvUp.Key:
                EarnLevel();
                break;
            case UIChest2.Key:
                FindChest();
                break;
            case UIGameOver2.Key:
                Fall();
                break;
            case UIDialog.Key:
                UIManager.Instance.OpenUI(key);
                break;
            case UICombinTip.Key:
                Game.Battle.OpenPausingPanel(key, Sword);
                break;
            case UILevelTarget.Key:
                Game.Battle.OpenPausingPanel(key, new UILevelTarget_UIData(1, 1, false));
                break;
            default:
                Game.Battle.OpenPausingPanel(key);
                break;
        }

        Game.RunUntil(() => UIManager.Instance.OpenPanels.Any(panel => panel.uiName == key), seconds: 3, what: $"{key} is open");
        Game.Run(0.4f);
        // Had the pointer been let go on the way, the tests would no longer cover a held one.
        Assert.True(Pointer.IsDown);
        return UIManager.Instance.GetUI(key)!;
    }
}
