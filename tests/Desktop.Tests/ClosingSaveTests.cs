/*
 * Buys a pack in the lobby, quits with the disk working, full or refusing writes, and runs the
 * closing save against a recorded message box. The warnings, the expected errors and the number of
 * waits are checked first, then the wicks that a restart finds.
 */
namespace Lanternfall.Desktop.Tests;

/// <summary>The window closes on a disk that is full, or in a folder that refuses writes.</summary>
public sealed class ClosingSaveTests
{
    private const string WickPack = "411";

    private static int Wicks => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Fragment);

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, false, false)]
    public void A_purchase_that_the_quit_cannot_write_is_told_once_and_kept_if_room_is_made(
        bool writesFail, bool isRefused, bool hasReachedTheCloud, bool makesRoom)
    {
        using var game = TestGame.InLobby();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, 1000);
        game.Run(1);
        var before = Wicks;
        (game.Data.FailWrites, game.Data.RefuseWrites) = (writesFail && !isRefused, writesFail && isRefused);
        ShopManager.Instance.BuyItem(WickPack);
        var bought = Wicks;
        Assert.True(bought > before);
        if (hasReachedTheCloud)
        {
            game.Run(2);
            game.RunUntil(() => !DataStoreManager.Instance.HasUnsentData);
        }

        game.World.Quit();
        // The callback ends a refusal in every case, but without room it sets FailWrites: a row
        // that began refused goes on as a full disk.
        var box = new RecordingMessageBox(() => (game.Data.FailWrites, game.Data.RefuseWrites) = (!makesRoom, false));
        var waits = 0;
        ClosingSave.Finish(box, _ => waits++);

        // A purchase that the cloud holds outlives the failed backup, so the row true, false,
        // true, false expects no warning.
        var isUnsafe = writesFail && !hasReachedTheCloud;
        Assert.Equal(isUnsafe ? [isRefused ? ClosingSave.RefusedWarning : ClosingSave.Warning] : [], box.Shown);
        if (writesFail) game.ExpectError("The backup file cannot be written");
        if (isUnsafe && !makesRoom) game.ExpectError("could not be saved");
        Assert.InRange(waits, isUnsafe ? 1 : 0, 10);
        (game.Data.FailWrites, game.Data.RefuseWrites) = (false, false);
        // The world has quit already, and writes work again only now, so the count shows what the
        // closing save kept.
        game.Restart(quitFirst: false);
        Assert.Equal(isUnsafe && !makesRoom ? before : bought, Wicks);
    }
}
