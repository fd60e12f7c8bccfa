namespace Lanternfall.Game.Tests.BattleScreens;

/// <summary>The player steers with the pointer held down, and the panels that pause the battle open under it.</summary>
public sealed class HeldPointerTests : BattleScreenTest
{
    public static TheoryData<string> PausingPanels =>
        ["NewLvUp_Panel", UIChest2.Key, "NewPaused", "ResurrectionConfirm", "CombineTip_Pannel", "Level_Target", "Duibai_Pannel"];

    [Theory]
    [MemberData(nameof(PausingPanels))]
    public void APanelThatOpensUnderTheSteeringPointerIgnoresItUntilItIsLetGo(string key)
    {
        Steer();
        var panel = OpenUnderPointer(key);
        var controls = panel.Node.GetAllInChildren<Control>().Where(control => control.IsRunning).ToList();
        Assert.NotEmpty(controls);
        var before = (Panels(), Skills());

        foreach (var control in controls) Game.DragTo(control.Node.WorldRect.Center, frames: 3);
        Game.Release();
        Assert.False(HearsAClick());
        Assert.Equal(before, (Panels(), Skills()));
        Assert.False(panel.IsClosed);

        // The next tap is heard.
        HostInput.PointerDown(controls[0].Node.WorldRect.Center);
        HostInput.PointerUp(controls[0].Node.WorldRect.Center);
        Assert.True(HearsAClick());
    }

    [Fact]
    public void TheCardTappedAfterLettingGoOverAnotherIsTheOneGranted()
    {
        Withhold(Club);
        Steer();
        OpenUnderPointer("NewLvUp_Panel");
        var cards = Cards();
        var (first, third) = (cards[0], cards[2]);

        Game.DragTo(third.Node.WorldRect.Center, frames: 5);
        Game.Release();
        Game.Run(0.5f);
        Game.TapAt(first.Node.WorldRect.Center);
        AwaitPlay();

        Assert.Equal(first.skillLv, LevelOf(first.skillId));
        Assert.Equal(third.skillLv - 1, LevelOf(third.skillId));
    }

    [Fact]
    public void AButtonPressedBeforeItTakesInputIgnoresTheRelease()
    {
        FindChest();
        Game.Panel<UIChest2>();
        Game.Step();
        var skip = PlaceOf("跳过");
        Game.Press(skip);
        Game.Run(0.4f);
        Game.Release();
        Game.Run(0.3f);
        Assert.False(Game.IsOpen<UIChest2OpenReward>());

        Game.TapAt(skip);
        Game.Panel<UIChest2OpenReward>();
    }

    private static string Panels() => string.Join(", ", UIManager.Instance.OpenPanels.Select(panel => panel.uiName).Order());

    private string Skills() => string.Join(", ", Game.Hero.allSkillList.Select(skill => $"{skill.ID} {skill.Lv}"));

    /// <summary>Whether a button sounds its click within half a second.</summary>
    private bool HearsAClick()
    {
        for (var frame = 0; frame < 30; frame++, Game.Step())
        {
            var sources = AudioManager.Instance.Node.GetAllInChildren<AudioSource>();
            if (sources.Any(source => source is { IsPlaying: true, Clip.Key: "ui/click" })) return true;
        }
        return false;
    }

    private void Steer()
    {
        Game.Press(Middle);
        Game.DragTo(Middle + new Vector2(120, 40), frames: 6);
    }

    private UIBase OpenUnderPointer(string key)
    {
        switch (key)
        {
            case "NewLvUp_Panel":
                EarnLevel();
                break;
            case UIChest2.Key:
                FindChest();
                break;
            case "ResurrectionConfirm":
                Fall();
                break;
            case "Duibai_Pannel":
                UIManager.Instance.OpenUI(key);
                break;
            case "CombineTip_Pannel":
                Game.Battle.OpenPausingPanel(key, Sword);
                break;
            case "Level_Target":
                Game.Battle.OpenPausingPanel(key, new UILevelTarget_UIData(1, 1, false));
                break;
            default:
                Game.Battle.OpenPausingPanel(key);
                break;
        }

        Game.RunUntil(() => UIManager.Instance.OpenPanels.Any(panel => panel.uiName == key), seconds: 3, what: $"{key} is open");
        Game.Run(0.4f);
        Assert.True(Pointer.IsDown);
        return UIManager.Instance.GetUI(key)!;
    }
}
