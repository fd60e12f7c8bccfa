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
        HeldPointer.AssertIgnoredBy(Game, OpenUnderPointer(key), Skills);
    }

    [Fact]
    public void TheCardTappedAfterLettingGoOverAnotherIsTheOneGrantedAndTheNextLevelUpWaits()
    {
        Withhold(Club);
        Steer();
        EarnLevel();
        OpenUnderPointer(UIBattleLvUp.Key);
        var cards = Cards();
        var (first, third) = (cards[0], cards[2]);

        Game.DragTo(third.Node.WorldRect.Center, frames: 5);
        Game.Release();
        Game.Run(0.5f);
        Game.TapAt(first.Node.WorldRect.Center);
        Game.RunUntil(() => Game.Panel<UIBattleLvUp>() is { IsClosed: false } next && !next.Cards.Contains(first), seconds: 3);
        Game.Run(1);

        Assert.Equal(first.skillLv, LevelOf(first.skillId));
        Assert.Equal(third.skillLv - 1, LevelOf(third.skillId));
        Assert.False(Game.Battle.IsInPlay);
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

    private string Skills() => string.Join(", ", Game.Hero.allSkillList.Select(skill => $"{skill.ID} {skill.Lv}"));

    private void Steer()
    {
        Game.Press(Middle);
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
        Assert.True(Pointer.IsDown);
        return UIManager.Instance.GetUI(key)!;
    }
}
