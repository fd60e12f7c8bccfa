/*
 * Runs the new-player guide on short scripts that replace the GuideConfig table. Start boots a new
 * player's lobby with such a script; the tests then tap raw screen points, since the mask decides
 * which taps get through, and follow the step in GuideManager. The mask's Target gives the
 * rectangle that is lit for the current step.
 */
namespace Lanternfall.Game.Tests.Lobby;

public sealed class GuideTests : LobbyTest
{
    /// <summary>
    /// The first step is a spoken line with a reward, the second lights a lobby button. The line
    /// has to be long, so that it is still being read out when the first tap comes.
    /// </summary>
    private const string Steps = """
        [{"id": 101, "roleEnum": "Npc", "dialogStr": "这是很长很长的一句话，要念上好一会儿才能念完。",
          "rewardList": [{"type": "GoldKey", "count": 2}], "equipIdList": ["101"]},
         {"id": 102, "tipBtnUI": "LobbyBottom", "tipBtn": "ShopTab"}]
        """;

    [Fact]
    public void A_line_is_read_out_then_paid_and_only_the_lit_button_goes_on()
    {
        using var game = Start(Steps);
        var (mask, guide) = (game.Panel<UIGuideMask>(), GuideManager.Instance.GuideData!);
        game.TapAt(new(360, 700));
        Assert.True(game.Sees("才能念完。"));
        // The first tap only completes the line: the step is unchanged and nothing is paid. The
        // second tap pays and moves on.
        Assert.Equal((101, 0), (guide.GuideId, Held(CurrencyType.GoldKey)));

        game.TapAt(new(360, 700));
        Assert.Equal((102, 2), (guide.GuideId, Held(CurrencyType.GoldKey)));
        Assert.Equal(["101"], EquipManager.Instance.EquipDatasInInventory.Select(item => item.id));

        var hole = mask.Target!.WorldRect;
        // One tap far from the lit button and one just 10 to the right of it; neither may advance
        // the guide or change the page.
        game.TapAt(new(360, 274));
        game.TapAt(new(hole.Right + 10, hole.Center.Y));
        Assert.Equal((102, true), (guide.GuideId, game.Sees("开始冒险")));

        game.TapAt(hole.Center);
        game.Run(0.3f);
        Assert.Equal((LobbyTabEnum.Prop, true, true), (game.Lobby.curTabEnum, guide.isFinish, mask.IsDestroyed));
    }

    [Fact]
    public void A_panel_opened_between_two_steps_can_be_closed_to_reach_the_lit_button()
    {
        using var game = Start(Steps);
        var mask = game.Panel<UIGuideMask>();
        UIManager.Instance.OpenUI(UIBuyEnergy.Key);
        game.Panel<UIBuyEnergy>();
        // Moves to the lit-button step without a tap, while the energy panel is already open above
        // the lobby.
        GuideManager.Instance.NextGuide();
        game.Run(0.5f);

        var hole = mask.Target!.WorldRect.Center;
        // The same point is tapped twice: first with the panel still open, then after it is
        // closed. Leaving the panel in between shows that the mask lets its closing through.
        game.TapAt(hole);
        Leave<UIBuyEnergy>(game);
        game.TapAt(hole);
        Assert.True(GuideManager.Instance.GuideData!.isFinish);
    }

    [Fact]
    public void A_guide_that_was_left_half_way_does_not_start_again()
    {
        using var game = Start(Steps);
        game.Panel<UIGuideMask>();
        game.Restart();
        Assert.False(game.IsOpen<UIGuideMask>());
    }

    [Fact]
    public void In_a_long_merge_list_each_white_piece_the_guide_asks_for_is_lit_on_screen()
    {
        // The doubled braces insert the panel keys, while single ones stay plain JSON. Steps 102
        // to 104 are alike and ask for the same piece id three times.
        const string steps = $$"""
            [{"id": 101, "tipBtnUI": "{{UIRoleEquip.Key}}", "tipBtn": "OpenEquipCombineBtn"},
             {"id": 102, "tipBtnUI": "{{UIEquipCombin.Key}}", "tipBtn": "SelectWhiteEquip", "checkEquipId": "301"},
             {"id": 103, "tipBtnUI": "{{UIEquipCombin.Key}}", "tipBtn": "SelectWhiteEquip", "checkEquipId": "301"},
             {"id": 104, "tipBtnUI": "{{UIEquipCombin.Key}}", "tipBtn": "SelectWhiteEquip", "checkEquipId": "301"},
             {"id": 105, "tipBtnUI": "{{UIEquipCombin.Key}}", "tipBtn": "EquipCombine"}]
            """;
        using var game = TestGame.InLobby(new() { Content = new PatchedContent().WithTable<GuideConfig>(steps) }, _ =>
        {
            CommonDataManager.Instance.RecordOpenQuestion();
            // Three qualities of 16 pieces put 48 others in the list beside the three white ones,
            // so a lit piece may have to be brought into view.
            foreach (var quality in new[] { EquipQuality.Purple, EquipQuality.Blue, EquipQuality.Green })
                for (var i = 0; i < 16; i++) EquipManager.Instance.AddEquipToInventory(new() { id = "601", quality = quality });
            for (var i = 0; i < 3; i++)
                EquipManager.Instance.AddEquipToInventory(new() { id = "301", quality = EquipQuality.White });
        }, newPlayer: true);
        game.TapTab(LobbyTabEnum.Role);
        var mask = game.Panel<UIGuideMask>();

        foreach (var id in new[] { 101, 102, 103, 104 })
        {
            game.RunUntil(() => mask.Node.IsActive && GuideManager.Instance.Step!.id == id, seconds: 3, what: $"step {id}");
            // The position is measured only after this pause, so that a list still moving does not
            // give a stale point.
            game.Run(0.6f);
            var hole = mask.Target!.WorldRect.Center;
            // A target can exist and yet lie off screen, where a player could not tap it.
            Assert.True(DrawList.Canvas.Contains(hole), $"step {id} lights {hole}");
            game.TapAt(hole);
            Assert.NotEqual(id, GuideManager.Instance.Step!.id);
        }

        // Three different pieces must be selected; lighting one and the same piece for all three
        // steps would fail here.
        Assert.Equal(3, game.Panel<UIEquipCombin>().Node.GetAllInChildren<EquipIconItem>()
            .Count(item => item.Node.IsActive && item.equipData?.id == "301" && item.IsSelect));
    }

    private static TestGame Start(string steps) => TestGame.InLobby(
        new() { Content = new PatchedContent().WithTable<GuideConfig>(steps) },
        _ => CommonDataManager.Instance.RecordOpenQuestion(), newPlayer: true);
}
