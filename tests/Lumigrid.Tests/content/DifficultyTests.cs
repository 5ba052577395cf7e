/*
 * Checks how progress, solved levels and saved games are kept for each difficulty, including
 * wrapping at the end of a set, multicolor practice and values left by an old installation. Each
 * test starts a game with chosen tracked values, drives it through Model or Solve, and compares
 * the counters or level names that result. Set gives the counters of one difficulty, while Model
 * mostly acts on the current one, so the order of switches and solves matters.
 */
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class DifficultyTests
{
    [Fact]
    public void A_finished_set_wraps_and_then_replays_its_solved_levels()
    {
        using var game = ByDifficulty();
        var expert = Set(Difficulty.expert);

        var lap = Solve(Difficulty.expert, expert.LevelsCount);
        Assert.Equal((0, lap.Count, false), (expert.Progress, expert.ContentIndexReached, expert.IsFirstLap));

        // Progress is back at 0, so the next two pictures must be the first two of the lap;
        // solving them again must not raise the passed count.
        Assert.Equal(lap[..2], Solve(Difficulty.expert, 2));
        Assert.Equal((lap.Count, lap.Count), (expert.PassedLevelsCount, expert.CountPassedLevels(Difficulty.expert)));
    }

    [Fact]
    public void A_restarted_picture_is_not_moved_away_by_new_levels()
    {
        using var game = ByDifficulty(new() { Tracked = { ["contentfinished_forlvl_10x10E"] = 40, ["currentlvlEasy"] = 2 } });
        Model.CurrentDifficulty = Difficulty.easy;

        // The restart covers a single request: the first picture is level 2, where the player
        // stood, and the next jumps to level 40, where the new content begins.
        Model.PrepareForRestart();
        Assert.Equal(Set(Difficulty.easy).Level(2).Name, Model.GetNextPicture().Name);
        Assert.Equal(Set(Difficulty.easy).Level(40).Name, Model.GetNextPicture().Name);
    }

    [Fact]
    public void With_every_remaining_basic_level_solved_the_last_one_is_played_and_ends_the_basics()
    {
        using var game = ByDifficulty();
        var basic = Set(Difficulty.basic);
        Solve(Difficulty.basic);
        // The second argument of Range is a count, so this marks levels 1 to LevelsCount - 1. With
        // the one just solved none is left, yet the last must still be offered.
        Enumerable.Range(1, basic.LevelsCount - 1).ToList().ForEach(level => basic.AppendLevel(level, 0));

        Assert.Equal([basic.Level(basic.LevelsCount - 1).Name], Solve(Difficulty.basic));
        Assert.Equal((false, true, new Vector2Int(2, 0)), (Model.HasBasics, Model.IsBasicFinished, Model.TutorialProgress));
    }

    [Fact]
    public void The_practice_counter_goes_on_alone_once_the_set_has_moved_past_it()
    {
        using var game = ByDifficulty();
        var set = Set(Difficulty.multicolor);
        var practice = Model.MulticolorBasicMax;
        // Practice takes up the first levels of the set: the last of them is 5 wide, and the level
        // at index practice is already 10 wide.
        Assert.Equal((5, 10), (set.Level(practice - 1).size.X, set.Level(practice).size.X));

        Solve(Difficulty.multicolor);
        Assert.Equal((1, 1), (set.Progress, Model.MulticolorBasicProgress));

        // Skipping moves the set on to index practice but leaves the practice counter at 1, so the
        // next practice solve raises only that counter, to 2.
        Model.SkipMulticolorBasic();
        Model.IsMulticolorBasic = true;
        Solve(Difficulty.multicolor);
        Assert.Equal((practice, 2, true), (set.Progress, Model.MulticolorBasicProgress, Model.HasMulticolorBasic));

        Model.IsMulticolorBasic = false;
        Model.HasMulticolorBasic = false;
        // Running past the end wraps to the first level after practice, not to 0, and must not
        // bring the practice back.
        Model.Progress = set.LevelsCount;
        Assert.Equal((practice, false), (set.Progress, Model.HasMulticolorBasic));
    }

    [Fact]
    public void An_old_installation_is_carried_over_once()
    {
        using var game = TestGame.PastTutorial(new()
        {
            Tracked = { ["currentlvl"] = 9, ["currentlvlMed"] = 6, ["startedgamelast"] = 3 },
        });
        Assert.Equal(
            (4, 6, Difficulty.hard),
            (Set(Difficulty.easy).Progress, Set(Difficulty.medium).Progress, Model.GameToContinue));

        // Easy drops from the carried-over 4 to 1, so reading 1 after the relaunch shows that the
        // old values were not applied again. Progress written through hard_old must be readable
        // through hard.
        Set(Difficulty.easy).Progress = 1;
        Set(Difficulty.hard_old).Progress = 2;
        game.Relaunch();

        Assert.Equal((1, 2), (Set(Difficulty.easy).Progress, Set(Difficulty.hard).Progress));
    }

    [Fact]
    public void Saved_games_are_kept_by_difficulty_and_only_a_new_game_on_the_last_one_drops_it()
    {
        // Three games in three difficulties, the medium one saved through the current difficulty;
        // a later save must not overwrite an earlier one, even across a relaunch.
        using var game = ByDifficulty();
        Model.SetStartedGame("hard game", Difficulty.hard);
        Model.CurrentDifficulty = Difficulty.medium;
        Model.SaveGameProgress("medium game", 0);
        Model.SetStartedGame("basic game", Difficulty.basic);
        game.Relaunch();
        Assert.Equal(
            ("medium game", 13),
            (Prefs.GetString("__td_param_startedgame_10x10M"), Prefs.GetInt("__td_param_startedgame_10x10M_v")));

        // The hard game survives both switches and is found through hard_old, while nothing is
        // left to continue.
        Model.SetGameDifficulty(Difficulty.hard);
        Model.SetGameDifficulty(Difficulty.medium);

        Assert.Equal(("hard game", false), (Model.StartedGameData(Difficulty.hard_old), Model.CanContinueGame()));
    }

    /// <summary>
    /// The practice counter starts at 0, so a set progress of 0 is in step and both keys hold the
    /// game; at 6 only the side that started it does.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "game", "game")]
    [InlineData(false, 6, "game", "")]
    [InlineData(true, 0, "game", "game")]
    [InlineData(true, 6, "", "game")]
    public void The_practice_shares_the_sets_saved_game_while_they_are_in_step(
        bool isPractice, int setProgress, string inSet, string inPractice)
    {
        using var game = ByDifficulty(new() { Tracked = { ["currentlvlmulticolor"] = setProgress } });
        Model.IsMulticolorBasic = isPractice;

        Model.SetStartedGame("game", Difficulty.multicolor);

        Assert.Equal(inSet, Model.customParams["startedgame_Multicolor", 1]);
        Assert.Equal(inPractice, Model.customParams["startedgame_Multicolor_multicolor_basic", 1]);
    }
}
