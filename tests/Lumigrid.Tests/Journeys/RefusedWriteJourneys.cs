namespace Lumigrid.Tests.Journeys;

/// <summary>
/// After some play has been saved, the disk refuses writes: play goes on, a launch meanwhile finds the earlier save, and
/// once the disk takes writes again what is played from then on is kept.
/// </summary>
public sealed class RefusedWriteJourneys
{
    // What a refused write may log. Anything else logged as an error, any exception and any damage met is a fault.
    private static readonly string[] Refusals = ["Could not write", "Issue occured with saving level"];

    [RefusingDiskFact(Refusal.Full)]
    public void A_full_disk_keeps_the_earlier_save_and_lets_play_go_on() => PlayThrough(Refusal.Full);

    [RefusingDiskFact(Refusal.Frozen)]
    public void A_disk_that_refuses_every_write_keeps_the_earlier_save_and_lets_play_go_on() => PlayThrough(Refusal.Frozen);

    private static void PlayThrough(Refusal refusal)
    {
        using var disk = new RefusingDisk(refusal);
        try
        {
            using var game = TestGame.PastTutorial(new GameSetup
            {
                DataFolder = disk.Folder,
                ExpectedErrors = [""],
                Tracked = { ["TournamentTutorShown"] = 1 },
            }).SkipLessons();
            game.SolveNext().PlayOn();
            var saved = Keeping.Of(game.Relaunch());

            // What was written before the disk fills is on it, and the backups it replaced are gone. The player is told
            // once that saving stopped, at each launch meanwhile, and once that it works again.
            SafeFile.WaitForDisk();
            var told = NoticeWatch.On(game);
            disk.Refuse();
            game.SolveNext().Buy().PlayOn().LeaveFor(TimeSpan.FromMinutes(5));
            Assert.NotEqual(saved, Keeping.Of(game));
            Assert.Equal([NoticeWatch.Refused], told.Titles);
            game.Restart();
            told = NoticeWatch.On(game);
            saved.AssertHeldBy(Keeping.Of(game.WaitForStartUp()));
            game.PlayOn().SkipLessons().SolveNext();

            disk.Accept();
            game.Buy().SolveNext().Settle();
            Assert.Equal([NoticeWatch.Refused, NoticeWatch.Saved], told.Titles);
            var later = Keeping.Of(game);
            Assert.Equal(later, Keeping.Of(game.Relaunch()));
            game.PlayOn();

            var faults = game.Logged.Where(line => line.Kind == LogKind.Exception
                || line.Message.Contains("damaged", StringComparison.Ordinal)
                || (line.Kind == LogKind.Error && !Refusals.Any(refused => line.Message.Contains(refused, StringComparison.Ordinal))));
            Assert.Empty(faults.Select(line => line.Message).Distinct());
        }
        finally
        {
            disk.Accept();
        }
    }

    /// <summary>What a player would miss: the coins, whether the ads are gone, and the solved pictures.</summary>
    private sealed record Keeping(int Coins, bool NoAds, string Solved)
    {
        public static Keeping Of(TestGame game)
        {
            game.App.MakeCurrent();
            return new(GameData.Instance.CoinsAmount, Marketing.IsAdsRemoved, string.Join(' ', game.SolvedPictures()));
        }

        public void AssertHeldBy(Keeping later)
        {
            Assert.Equal((Coins, NoAds), (later.Coins, later.NoAds));
            Assert.Subset(later.Solved.Split(' ').ToHashSet(), Solved.Split(' ').ToHashSet());
        }
    }
}

internal static class Buying
{
    extension(TestGame game)
    {
        /// <summary>From the start screen, buys the pack that also takes the ads away, and comes back.</summary>
        public TestGame Buy() => game.OpenBank().Tap("bank_pack3").Pay().CollectPurchase().Tap("back");
    }
}
