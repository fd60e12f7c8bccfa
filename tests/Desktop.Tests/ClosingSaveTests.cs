namespace Lanternfall.Desktop.Tests;

/// <summary>The window closes on a disk that is full.</summary>
public sealed class ClosingSaveTests
{
    private const string WickPack = "411";

    private static int Wicks => InventoryManager.Instance.GetCurrencyCount(CurrencyType.Fragment);

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    public void A_purchase_that_the_quit_cannot_write_is_told_once_and_kept_if_room_is_made(
        bool isFull, bool hasReachedTheCloud, bool makesRoom)
    {
        using var game = TestGame.InLobby();
        InventoryManager.Instance.AddCurrencyCount(CurrencyType.Diamond, 1000);
        game.Run(1);
        var before = Wicks;
        game.Data.FailWrites = isFull;
        ShopManager.Instance.BuyItem(WickPack);
        var bought = Wicks;
        Assert.True(bought > before);
        if (hasReachedTheCloud)
        {
            game.Run(2);
            game.RunUntil(() => !DataStoreManager.Instance.HasUnsentData);
        }

        game.World.Quit();
        var box = new RecordingMessageBox(() => game.Data.FailWrites = !makesRoom);
        var waits = 0;
        ClosingSave.Finish(box, _ => waits++);

        var isUnsafe = isFull && !hasReachedTheCloud;
        Assert.Equal(isUnsafe ? [ClosingSave.Warning] : [], box.Shown);
        if (isFull) game.ExpectError("The backup file cannot be written");
        if (isUnsafe && !makesRoom) game.ExpectError("could not be saved");
        Assert.InRange(waits, isUnsafe ? 1 : 0, 10);
        game.Data.FailWrites = false;
        game.Restart(quitFirst: false);
        Assert.Equal(isUnsafe && !makesRoom ? before : bought, Wicks);
    }
}
