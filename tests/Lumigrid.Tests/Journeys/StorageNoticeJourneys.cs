namespace Lumigrid.Tests.Journeys;

/// <summary>What the player is told when their progress cannot be read or saved, and what is kept meanwhile.</summary>
public sealed class StorageNoticeJourneys(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    [Fact]
    public void A_notice_that_saving_stopped_and_works_again_reads_whole_in_every_language()
    {
        using var game = TestGame.PastTutorial();
        var watch = NoticeWatch.On(game);
        var file = game.PathOf(Prefs.FileName);
        Saving.Report(file, isWritten: false);
        game.Advance(0.5);
        game.Screenshot("saving-refused-notice").ShotInTheOtherLanguages("saving-refused-notice");

        Saving.Report(file, isWritten: true);
        game.WaitUntil(() => watch.Titles.Count == 2);
        game.Advance(0.4);
        game.Screenshot("saving-back-notice").ShotInTheOtherLanguages("saving-back-notice");
        Assert.Equal([NoticeWatch.Refused, NoticeWatch.Saved], watch.Titles);
    }

    // The preferences and their copy both damaged: the game starts as a new installation, but keeps the solved pictures,
    // keeps the damaged files aside, and tells the player once.
    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Garbled)]
    public void A_start_without_readable_preferences_keeps_the_progress_files_and_says_so(Damage damage)
    {
        var preferences = new[] { PlayedFolder.Preferences, PlayedFolder.Preferences + ".bak" };
        Dictionary<string, byte[]> progress = [];
        Dictionary<string, byte[]> damaged = [];
        using var game = TestGame.FirstRun(new GameSetup
        {
            PrepareData = folder =>
            {
                played.CopyInto(folder);
                foreach (var file in Directory.GetFiles(Path.Combine(folder, "collection"), "*.progress"))
                {
                    progress[file] = File.ReadAllBytes(file);
                }

                foreach (var file in preferences.Select(name => Path.Combine(folder, name)))
                {
                    damaged[file] = damage == Damage.Empty ? [] : [.. File.ReadAllBytes(file).Select(value => (byte)(value ^ 0x5A))];
                    File.WriteAllBytes(file, damaged[file]);
                }
            },
            ExpectedErrors = [""],
        });
        var watch = NoticeWatch.On(game);
        game.WaitForStartUp();
        if (game.Sees("Accept"))
        {
            game.Tap("Accept");
        }

        game.Advance(0.5);
        game.Screenshot("progress-unread-notice").ShotInTheOtherLanguages("progress-unread-notice");
        game.Advance(8);
        Assert.Contains(progress, file => file.Value.Length > 0);
        Assert.All(progress, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        Assert.All(damaged, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + SafeFile.DamagedEnding)));
        Assert.Subset(game.SolvedPictures().ToHashSet(), played.Solved.ToHashSet());
        Assert.Equal([NoticeWatch.Unread], watch.Titles);

        game.Restart();
        var later = NoticeWatch.On(game);
        game.WaitForStartUp().Advance(8);
        Assert.Empty(later.Titles);
    }

    // One file that can never be written, on a disk with room: a folder in its place. The player is told once that their
    // progress cannot be saved, however often the files beside it are written, and not that it is saved again.
    // The device's own files and the folder's creation stamp, each garbled: what the start writes in its place must not
    // cover what they held.
    [Theory]
    [InlineData("device-state.json")]
    [InlineData("tournaments.json")]
    [InlineData("notifications.json")]
    [InlineData("created.txt")]
    public void A_damaged_file_is_kept_aside_before_anything_is_written_in_its_place(string file)
    {
        var damaged = "{\"weeks\": [1, 2"u8.ToArray();
        using var game = TestGame.FirstRun(new GameSetup
        {
            PrepareData = folder =>
            {
                played.CopyInto(folder);
                File.WriteAllBytes(Path.Combine(folder, file), damaged);
            },
            ExpectedErrors = [""],
        });
        game.WaitForStartUp();
        if (game.Sees("Accept"))
        {
            game.Tap("Accept");
        }

        game.OpenNext().Board.Solve();
        game.LeaveWinForMenu().Advance(8);
        game.Restart();

        Assert.Equal(damaged, File.ReadAllBytes(game.PathOf(file + SafeFile.DamagedEnding)));
    }

    [RefusingDiskTheory(Refusal.Frozen)]
    [InlineData(PlayedFolder.Preferences)]
    [InlineData("device-state.json")]
    public void A_file_that_stays_unwritable_is_told_once_while_the_files_beside_it_are_saved(string file)
    {
        using var game = TestGame.FirstRun(new GameSetup
        {
            PrepareData = folder =>
            {
                played.CopyInto(folder);
                RefusingDisk.Freeze(Path.Combine(folder, file));
            },
            ExpectedErrors = [""],
        });
        try
        {
            var watch = NoticeWatch.On(game);
            game.WaitForStartUp();
            if (game.Sees("Accept"))
            {
                game.Tap("Accept");
            }

            foreach (var round in Enumerable.Range(0, 3))
            {
                game.OpenNext().Board.Fill(game.Board.FirstSolidCell);
                game.Tap("back").Advance(1);
                if (game.Sees("Interstitial ad"))
                {
                    game.DismissInterstitial();
                }
            }

            game.Advance(8);
            Assert.Equal([NoticeWatch.Refused], watch.Titles);
        }
        finally
        {
            RefusingDisk.Freeze(game.PathOf(file), isFrozen: false);
        }
    }

    // A folder where a file of the game's belongs, as a damaged disk may leave: it is kept aside as a damaged file is, the
    // file is written in its place, and nothing tells the player that saving stopped.
    [Theory]
    [InlineData(PlayedFolder.Preferences)]
    [InlineData(PlayedFolder.Preferences + ".tmp")]
    [InlineData(PlayedFolder.Preferences + ".bak")]
    [InlineData(PlayedFolder.Preferences + ".bak.old")]
    [InlineData("device-state.json")]
    public void A_folder_where_a_file_belongs_is_kept_aside_and_saving_goes_on(string name)
    {
        using var game = TestGame.FirstRun(new GameSetup
        {
            PrepareData = folder =>
            {
                played.CopyInto(folder);
                File.Delete(Path.Combine(folder, name));
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, name)).FullName, "note"), "kept");
            },
            ExpectedErrors = [""],
        });
        var watch = NoticeWatch.On(game);
        game.WaitForStartUp();
        if (game.Sees("Accept"))
        {
            game.Tap("Accept");
        }

        game.SolveNext().Advance(8);
        var solved = game.SolvedPictures();
        game.Restart();

        Assert.Empty(watch.Titles);
        Assert.Equal("kept", File.ReadAllText(game.PathOf(Path.Combine(name + SafeFile.DamagedEnding, "note"))));
        Assert.Equal(solved, game.WaitForStartUp().SolvedPictures());
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("Could not write", StringComparison.Ordinal));
    }
}
