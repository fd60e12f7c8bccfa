namespace Lanternfall.Harness;

/// <summary>A new player who pays no money and looks in three times a day, until the last level is won.</summary>
public sealed record Campaign(int Seed, int MostDays = Campaign.DaysAllowed)
{
    public const int DaysAllowed = 30;

    private static readonly int[] VisitHours = [8, 13, 20];

    /// <param name="remarks">Is told how each day ended, and each logged error.</param>
    public CampaignReport Play(Action<string>? remarks = null)
    {
        var midnight = new DateTimeOffset(2026, 3, 11, 0, 0, 0, WorldSetup.Beijing.BaseUtcOffset);
        using var game = TestGame.AtLaunch(new() { Seed = Seed, Start = midnight.AddHours(VisitHours[0]) });
        var (player, diary, days) = (new LobbyBot(game), new Diary(), 0);
        while (days < MostDays && !player.HasFinished)
        {
            foreach (var hour in VisitHours.TakeWhile(_ => !player.HasFinished))
            {
                // A long visit runs into the next.
                var wait = midnight.AddDays(days).AddHours(hour) - game.Clock.GetUtcNow();
                if (wait > TimeSpan.Zero) game.Clock.Jump(wait);
                game.RestartAtLaunch();
                player.Visit();
            }
            days++;
            remarks?.Invoke(diary.CloseDay(days, player.Deeds));
        }

        var report = new CampaignReport(
            player.Deeds.LastLevel, days, player.Deeds.Battles, game.Logged.Errors.Count, player.HasFinished);
        foreach (var error in game.Logged.Errors.Distinct()) remarks?.Invoke(error);
        game.Logged.Errors.Clear();
        return report;
    }
}
