/*
 * Plays the one_line mode, whose levels come from a map file and are shared with the other
 * difficulties. Solve passes levels and returns which they were, and the tests compare that with
 * the counters, the progress files and the map chosen by the test groups. Relaunches, some with a
 * file or the device's JSON changed on the way, show what is rebuilt at launch and what is kept.
 */
using Quiltor;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class OneLineTests
{
    /// <summary>
    /// Looked up at each use, so after a relaunch the tests read the current data and not that of
    /// the earlier run.
    /// </summary>
    private static MappedDifficultyData Line => (MappedDifficultyData)Set(Difficulty.one_line);

    [Fact]
    public void A_new_player_follows_the_line_and_its_first_level_is_the_first_basic_one()
    {
        using var game = TestGame.PastTutorial();
        Assert.Equal([Difficulty.one_line], Model.AvailableDifficulties);

        Solve(Difficulty.one_line);

        // Read from the file, so a level counted only in memory would not pass.
        Assert.Equal([0, 0, 0, 0, 1], File.ReadAllBytes(game.PathOf("collection/basic.progress")));
    }

    [Fact]
    public void Levels_solved_in_one_mode_are_skipped_in_the_other()
    {
        using var game = TestGame.PastTutorial();
        var solved = Solve(Difficulty.one_line, 30);

        Model.ToggleAllowDifficulties(true);
        game.LeaveFor(TimeSpan.FromSeconds(5));
        Assert.Equal(
            [Difficulty.easy, Difficulty.medium, Difficulty.hard, Difficulty.expert, Difficulty.multicolor],
            Model.AvailableDifficulties);
        solved.AddRange(Solve(Difficulty.easy, 5));

        Model.ToggleAllowDifficulties(false);
        solved.AddRange(Solve(Difficulty.one_line, 30));

        // The three rounds give 30 + 5 + 30 = 65 levels. All must differ, and the line's own count
        // includes the five solved as easy.
        Assert.Distinct(solved);
        Assert.Equal(65, Line.PassedLevelsCount);
    }

    /// <summary>
    /// With both groups set the funnel decides: map_2, not the map_7 that the sequence alone gives.
    /// </summary>
    [Theory]
    [InlineData("{}", "map_1")]
    [InlineData("""{ "ab_sequence": "ab_sequence4_new" }""", "map_7")]
    [InlineData("""{ "ab_sequence": "ab_sequence4_new", "ab_funnel": "ab_funnel_new" }""", "map_2")]
    public void The_test_groups_choose_the_map(string groups, string map)
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = $$"""{ "groups": {{groups}} }""" });
        Assert.Equal(map, Path.GetFileNameWithoutExtension(Line.LevelMap.FilePath));
    }

    [Fact]
    public void Another_sequence_group_starts_the_line_again_and_keeps_the_level_number()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{ "groups": { "ab_sequence": "ab_sequence1_new" } }""" });
        Solve(Difficulty.one_line, 3);
        game.Relaunch();
        // A relaunch in the same group keeps the progress, so the reset below is due to the
        // changed group alone.
        Assert.Equal(3, Line.Progress);

        game.Relaunch(() => game.WriteDeviceJson("""{ "groups": { "ab_sequence": "ab_sequence2_new" } }"""));

        Assert.Equal((0, 3), (Line.Progress, Line.PassedLevelsCount));
    }

    [Fact]
    public void The_counter_of_a_version_without_progress_files_becomes_solved_levels()
    {
        using var game = TestGame.PastTutorial(new() { Tracked = { ["currentlvloneline"] = 25 } });

        // The 25 are spread over the nested difficulties, so only their sum is fixed.
        Assert.Equal(25, Model.OneLineNestedDifficulties.Sum(Line.CountPassedLevels));
        Assert.True(Set(Difficulty.basic).IsLevelPassed(0));
    }

    [Fact]
    public void An_old_saved_game_learns_its_level_and_keeps_its_time()
    {
        using var game = TestGame.PastTutorial();
        Solve(Difficulty.one_line, 2);
        Model.SetStartedGame("""{"id":"old","levelDuration":90}""");
        // Without this key the relaunch handles the saved game as one whose info is still to be
        // filled in. The JSON above has no pictureInfo, while its duration of 90 must survive.
        Model.customParams.RemoveKey("FillSavedGameInfo");

        game.Relaunch();

        var saved = RecordJson.FromJson<PictureProgressData>(Model.StartedGameData(Difficulty.one_line))!;
        Assert.Equal(("2;b", 90), (saved.pictureInfo, saved.levelDuration));
    }

    [Fact]
    public void Missing_and_damaged_maps_are_rewritten_without_touching_the_counter()
    {
        using var game = TestGame.PastTutorial();
        Solve(Difficulty.one_line, 2);
        // Taken while the map is still sound, so the name expected afterwards does not depend on
        // the rewritten file. The second damage is done to the map that the first relaunch wrote.
        var (path, next) = (Line.LevelMap.FilePath, Line.Level(2).Name);

        foreach (var damage in new Action[] { () => File.Delete(path), () => File.WriteAllBytes(path, [255, 255, 255, 127, 0]) })
        {
            game.Relaunch(damage);
            Assert.Equal((2, next), (Line.Progress, Line.Level(2).Name));
        }
    }
}
