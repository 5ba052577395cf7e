/*
 * Checks the two files that record solved levels, mostly for the easy set: a list in the order of
 * solving and a table with one record per level. The constructor sets the counter to 3 and saves,
 * so each test starts with levels 0 to 2 in both files. Tests then change the set through its own
 * methods and compare the raw bytes, which Records shows as hex. A record is five bytes, the level
 * with its low byte first and then a byte of flags.
 */
using Controllers.Feature.Goals;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class ProgressFileTests : IDisposable
{
    private const string PassedList = "collection/easy.progress";
    /// <summary>
    /// Record n belongs to level n, so a level's place in the file follows from its number.
    /// </summary>
    private const string LevelTable = "collection/easy_passed.progress";

    private readonly TestGame game = ByDifficulty();

    public ProgressFileTests()
    {
        Easy.Progress = 3;
        Easy.SaveProgress();
    }

    private static DifficultyData Easy => Set(Difficulty.easy);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_solved_level_joins_the_list_once_and_extends_the_table()
    {
        Assert.True(Easy.AppendLevel(5, 0));
        Assert.False(Easy.AppendLevel(5, 0));
        // Level 1 is already listed as solved, but the secret flag makes this a different entry,
        // so it is accepted and appended with flags 03.
        Assert.True(Easy.AppendLevel(1, DifficultyData.FlagIsSecret));
        Assert.True(Easy.MarkLevelStarted(2));

        Assert.Equal("0000000001 0100000001 0200000001 0500000001 0100000003", Records(PassedList));
        // Levels 3 and 4 are filled in with flags 00 so that level 5 falls in its own place. The
        // started mark turns 01 into 05 for level 2, and the secret entry leaves level 1 as it
        // was.
        Assert.Equal("0000000001 0100000001 0200000005 0300000000 0400000000 0500000001", Records(LevelTable));
        Assert.Equal((0, 0), (Easy.GetLevelFlags(6), Easy.GetLevelFlags(-1)));
        Assert.Equal(Difficulty.secret, Easy.PassedLevelIndexToDifficulty(4));
    }

    /// <summary>
    /// A counter of 0 must not remove levels 0 to 2 from the files; a counter of 5 adds the missing
    /// levels 3 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, "0000000001 0100000001 0200000001", "0000000001 0100000001 0200000001")]
    [InlineData(5, "0000000001 0100000001 0200000001 0300000001 0400000001", "0000000001 0100000001 0200000001 0300000001 0400000001")]
    public void A_synchronisation_from_lost_counters_keeps_what_the_files_hold(int progress, string list, string table)
    {
        Easy.AppendLevel(1, DifficultyData.FlagIsSecret);
        Easy.MarkLevelStarted(1);
        Easy.ProgressSaved = false;
        Easy.Progress = progress;

        Easy.SyncProgress();

        // Three records of ten digits and two spaces make 32 characters, so the secret entry
        // stands fourth, ahead of the levels the synchronisation adds.
        Assert.Equal(list.Insert(32, " 0100000003"), Records(PassedList));
        Assert.Equal(table.Replace("0100000001", "0100000005", StringComparison.Ordinal), Records(LevelTable));
        Assert.True(Easy.ProgressSaved);
    }

    [Fact]
    public void A_half_written_record_does_not_shift_the_ones_after_it()
    {
        // The file is now 17 bytes long. The next record has to start at 15, a multiple of five,
        // or it would be read out of step.
        File.AppendAllBytes(game.PathOf(PassedList), [9, 9]);
        Easy.AppendLevel(3, 0);
        Assert.Equal("0000000001 0100000001 0200000001 0300000001", Records(PassedList));
    }

    [Fact]
    public void Unusable_files_fail_a_write_and_hold_the_level_back_as_solved()
    {
        game.ExpectError("Issue occured with saving level");
        game.ExpectError("Could not write");
        // Open handles could block the move, or go on writing to the moved files.
        Easy.CloseResources();

        // A file where their folder was: neither can be made or opened there, nor anything kept aside to make room.
        var folder = game.PathOf(Path.GetDirectoryName(PassedList)!);
        Directory.Move(folder, folder + ".moved");
        File.WriteAllText(folder, "");

        Assert.False(Easy.AppendLevel(3, 0));
        // The write failed, yet level 3 counts as solved along with the three from the
        // constructor.
        Assert.Equal((4, true, true), (Easy.CountPassedLevels(Difficulty.easy), Easy.IsLevelPassed(2), Easy.IsLevelPassed(3)));
        Assert.Equal(3, Easy.PassedLevelIndexToLevel(3, Difficulty.easy));
    }

    [Fact]
    public void A_secret_level_whose_table_refuses_the_started_mark_still_saves_its_game()
    {
        game.ExpectError("Could not write");
        game.ExpectError("Issue occured with saving level");
        var secret = SecretLevelsData.Data;
        secret.SaveProgress();
        secret.CloseResources();
        var table = game.PathOf($"collection/{secret.Name}_passed.progress");
        // A directory in the table's place makes opening it as a file fail, while the rest of the
        // folder stays usable.
        File.Delete(table);
        Directory.CreateDirectory(table);
        SecretLevelsData.IsSecretLevel = true;

        secret.SaveCurrentProgress("board", 0.5f);

        Assert.Equal(true, SecretLevelsData.GetProgressForDate(secret.CurrentDate)?.IsStarted);
    }

    [Fact]
    public void The_easy_collection_starts_with_the_basic_pictures()
    {
        var basics = Solve(Difficulty.basic, 2);
        using var pictures = Model.GetLevelsForDifficulty(Difficulty.easy);

        // Places 0 and 1 are the basics and 2 to 4 are easy levels 0 to 2, so place 5 is past the
        // end and gives null.
        Assert.Equal(
            [.. basics, .. Enumerable.Range(0, 3).Select(level => Easy.Level(level).Name)],
            pictures.Select(item => item?.Id));
        Assert.Equal((0, Easy), (pictures.PassedLevelIndexToLevel(2, out var owner), owner));
        Assert.Equal(new Vector2(10), pictures.GetLevelSprite(4)?.Size);
        Assert.Null(pictures[5]);
    }

    private string Records(string file) =>
        string.Join(' ', File.ReadAllBytes(game.PathOf(file)).Chunk(5).Select(Convert.ToHexString));
}
