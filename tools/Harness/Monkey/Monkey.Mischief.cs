namespace Lanternfall.Harness;

// What befalls the game besides the player's input.
public sealed partial class Monkey
{
    /// <summary>
    /// For so long after a fault has ended, in the game's time, its errors may still come: a call that left before the end
    /// fails a frame or two after it. By then the game has had its retries of a failed send, which meet a sound cloud.
    /// </summary>
    private const float AftermathSeconds = DataStoreManager.MaxRetries * DataStoreManager.RetryDelay;

    private static readonly string[] CloudActions =
    [
        "checkLoginToken", "getData", "updateData", "createOrder", "confirmOrder", "getSuccessOrderList", "getNotice",
        "getExchangeCode",
    ];

    private double cloudSpoiledUntil = double.PositiveInfinity;

    /// <summary>In the game's time of this world: the calls of an earlier one have gone with it.</summary>
    private double cloudExcusedUntil;

    private bool IsCloudExcused => Time.Game < cloudExcusedUntil;

    private void MakeMischief()
    {
        switch (dice.Next(10))
        {
            case < 3:
                JumpClock();
                break;
            case < 7:
                SpoilCloud();
                break;
            case < 9:
                Note("minimise");
                game.World.SetPaused(true);
                game.Clock.Jump(TimeSpan.FromSeconds(dice.Next(600)));
                game.World.SetPaused(false);
                break;
            default:
                Restart(quitFirst: dice.Next(2) == 0);
                break;
        }
    }

    private void JumpClock()
    {
        var by = dice.Next(8) switch
        {
            0 => TimeSpan.FromMinutes(-dice.Next(3 * 24 * 60)),
            1 => TimeSpan.FromDays(dice.Next(1, 40)),
            2 => Time.Now.Date.AddDays(1).AddSeconds(-1) - Time.Now.DateTime,
            _ => TimeSpan.FromMinutes(dice.Next(24 * 60)),
        };
        Note($"the clock jumps by {by}");
        game.Clock.Jump(by);
    }

    private void SpoilCloud()
    {
        Action<string>[] faults =
            [game.Cloud.Fail, game.Cloud.LoseReply, game.Cloud.Hang, action => game.Cloud.Answer(action, null)];
        var (fault, actions) = (dice.Next(faults.Length), dice.GetItems(CloudActions, 4));
        Note($"cloud fault {fault} in {string.Join(", ", actions)}");
        foreach (var action in actions) faults[fault](action);
        (cloudSpoiledUntil, cloudExcusedUntil) = (Seconds + dice.Next(2, 40), double.PositiveInfinity);
    }

    private void HealCloud()
    {
        Note("the cloud heals");
        game.Cloud.Heal();
        (cloudSpoiledUntil, cloudExcusedUntil) = (double.PositiveInfinity, Time.Game + AftermathSeconds);
    }

    private void Restart(bool quitFirst)
    {
        Note(quitFirst ? "quit and restart" : "crash and restart");
        secondsOfEarlierWorlds = Seconds;
        // What the world had in flight ends with it, and the next one's clock starts again; a fault that lasts goes on.
        if (!double.IsPositiveInfinity(cloudExcusedUntil)) cloudExcusedUntil = 0;
        game.RestartAtLaunch(quitFirst);
        if (dice.Next(4) > 0 || !VarnothSDKManager.IsInstance) return;
        Note("the channel fails to start");
        ChannelMessages.Send(nameof(VarnothSDKManager), "OnInitError");
    }
}
