/*
 * Plays map events through the screens as a player does: open the map from its banner, win levels,
 * collect medals and unlimited hints, and leave. The map usually comes from configuration JSON
 * made by Map and Seasonals; where none is passed, the game's shipped map is played. Clock changes
 * happen in the running game or during a relaunch, and the tests then check what is left of the
 * event, its levels and its hints. Setting TutorialShown before the first tap keeps the tutorial
 * from covering the map.
 */
using Controllers.Feature.Goals;
using CustomEvent;
using static Lumigrid.Tests.Seasonal.EventSetups;

namespace Lumigrid.Tests.Seasonal;

public class MapEventJourneys
{
    private const string InFebruary = "2027-02-05 12:00";
    /// <summary>
    /// Starts on the day the default Map ends, so at 13:00 on 14 February the first map is over and
    /// this one is running.
    /// </summary>
    private const string Following = "id:6;start:14022027;end:28022027";

    /// <summary>
    /// Looked up at each use, since a relaunch or a newly opened map replaces the screen. It fails
    /// the test if another screen is open.
    /// </summary>
    private static SeasonalEventMapInfo Shown => Assert.IsType<MenuEventMap>(MenuController.Instance.CurrentScreen).MapInfo!;

    [Fact]
    public void MedalsAndUnlimitedHintsArriveAtTheirLevelsAndOnlyTheBestMedalIsListed()
    {
        using var game = At(InFebruary, Seasonals(new[] { Map(pattern: "e;30") }));
        game.Tap("Medal Trail").See("How it works").Settle().Shot("map-tutorial-1").ShotInTheOtherLanguages("events-map-tutorial-1").Tap("Next").Shot("map-tutorial-2").ShotInTheOtherLanguages("events-map-tutorial-2").Tap("Got it");

        // Level 2 is locked until level 1 is won, so the tap must leave the map on show.
        game.Tap("Level 2").Advance(1);
        Assert.Equal("Map Screen", Screen);

        game.Tap("Level 1").WinLevel().See("Bronze is yours. Keep going for silver!").Tap("Collect");
        // Under the default awards bronze comes at level 1 without hints, silver at 2 with 30
        // minutes and gold at 4 with 60, so no hint time may have started yet.
        Assert.Equal(DateTime.MinValue, GameData.Instance.UnlimitedHintsEnd);
        game.Tap("Level 2").WinLevel().See("Silver is yours. Gold is up ahead!").Advance(2.2);
        game.Shot("medal-won").Tap("Collect");
        Assert.InRange((GameData.Instance.UnlimitedHintsEnd - Clock.Now).TotalMinutes, 29, 30);

        var hints = GameData.Instance.BonusHints;
        game.Tap("Level 3").Advance(1);
        game.Tap("Hint").Board.Click(game.Board.FirstSolidCell);
        // The hint fills one cell and the count of bonus hints stays as it was, since unlimited
        // time is running.
        Assert.Equal((1, hints), (game.Board.FilledCount, GameData.Instance.BonusHints));

        game.Back().SolveEventLevels(4).Back().Tap("Medal Trail").See("Trail completed!").Tap("Collect");
        // Gold's 60 minutes are added to what is left of silver's 30, rather than replacing it.
        // The range leaves a minute for the time the play itself takes.
        Assert.InRange((GameData.Instance.UnlimitedHintsEnd - Clock.Now).TotalMinutes, 89, 90);
        Assert.Equal("set_5_g", Assert.Single(GameData.Instance.SEManager.GetSeasonalAwards()).Image?.Name);
        game.Back().Tap("trophy").See("Medal Trail").Shot("awards-medal");
    }

    // The level count comes from the configuration server. Past the most a map can show, a marker lay under the next
    // one and took no click; a map of a million levels never opened. The most still opens and plays; one more, or a
    // million, gives a map without levels that the player leaves as any other.
    [Theory]
    [InlineData(UniversalSeasonalEventController.EventInfo.MostLevels, true)]
    [InlineData(UniversalSeasonalEventController.EventInfo.MostLevels + 1, false)]
    [InlineData(1_000_000, false)]
    public void A_map_of_very_many_levels_opens_and_the_game_goes_on(int count, bool held)
    {
        using var game = At(InFebruary, Seasonals(new[] { Map(pattern: $"e;{count}") }), errors: ["Too many levels to build"]);
        game.SeasonalEvent.TutorialShown = true;

        game.Tap("Medal Trail").Advance(1);
        Assert.Equal(("Map Screen", held ? count : 0), (Screen, Shown.Levels.Count));
        Assert.Equal(!held, game.Logged.Any(line => line.Message.Contains($"Too many levels to build: {count}", StringComparison.Ordinal)));
        if (held)
        {
            // Every marker along the road takes its own click; the locked ones open nothing.
            var screen = Assert.IsType<MenuEventMap>(MenuController.Instance.CurrentScreen);
            // Levels count from 0 and their labels from 1. Index 0 is left out because level 1 is
            // open and a tap would start its puzzle; the others are still locked.
            foreach (var level in Enumerable.Range(1, count - 1).Reverse())
            {
                // A tap needs its marker on the screen, and a map this long shows only a stretch
                // of its road at once.
                screen.ScrollToLevel(level);
                game.Tap($"Level {level + 1}");
            }

            Assert.Equal("Map Screen", Screen);
            screen.ScrollToLevel(0);
            game.Shot("map-most-levels").Tap("Level 1").WinLevel().See("Bronze is yours. Keep going for silver!").Tap("Collect");
            game.Tap("Level 2").WinLevel().See("Silver is yours. Gold is up ahead!").Advance(2.2);
            game.Tap("Collect");
            Assert.True(game.SeasonalEvent.Progress.IsSolved(new LevelKey(0, 1)));
        }

        game.Back().See("Medal Trail");
    }

    // An award at a level below 0 is reached before any play, as one at level 0 is: it is given once, as the map opens,
    // with its unlimited hints, and neither again nor in place of the others.
    [Theory]
    [InlineData("b:1;s,uh_30:-15;g:4")]
    [InlineData("b:1;s,uh_30:-2147483648;g:4")]
    public void An_award_below_level_0_is_given_once_as_the_map_opens(string awards)
    {
        using var game = At(InFebruary, Seasonals(new[] { Map(pattern: "e;30", awards: awards) }));
        game.SeasonalEvent.TutorialShown = true;

        game.Tap("Medal Trail").See("Silver is yours. Gold is up ahead!").Advance(2.2);
        game.Tap("Collect");
        var hintsEnd = GameData.Instance.UnlimitedHintsEnd;
        Assert.InRange((hintsEnd - Clock.Now).TotalMinutes, 29, 30);

        game.Tap("Level 1").WinLevel().See("Bronze is yours. Keep going for silver!").Tap("Collect");
        game.Relaunch().Tap("Medal Trail").Advance(2.2);
        Assert.Equal("Map Screen", Screen);
        Assert.False(game.Sees("Collect"));

        Assert.Equal(3, Assert.IsType<UniversalSeasonalEventPassport>(game.SeasonalEvent).Awards.Count);
        Assert.Equal(hintsEnd, GameData.Instance.UnlimitedHintsEnd);
        // Award markers follow the order of the configuration text, not the level numbers: bronze,
        // silver, gold. One level is won, so gold at level 4 is still open.
        Assert.Equal(
            [true, true, false], Enumerable.Range(0, 3).Select(award => game.SeasonalEvent.Progress.IsSolved(LevelKey.MarkerOf(award))));
    }

    // The rules come from the configuration server too. A picture numbered below 0 left its level shut, and the player
    // on it for good.
    [Theory]
    [InlineData("e:-12:-3")]
    [InlineData("de:-1:-1")]
    [InlineData("e:-2147483648:1")]
    public void A_level_numbered_below_0_plays_a_picture_wrapped_from_the_end(string rules)
    {
        // The pattern has to name the rule under test, so its name is cut from the text before the
        // first colon: "de:-1:-1" gives "de;4".
        using var game = At(InFebruary, Seasonals(new[] { Map(rules: rules, pattern: rules[..rules.IndexOf(':')] + ";4") }));
        game.SeasonalEvent.TutorialShown = true;

        game.Tap("Medal Trail").Tap("Level 1").WinLevel().See("A new medal!").Tap("Collect");
        game.Tap("Level 2").WinLevel();

        Assert.True(game.SeasonalEvent.Progress.IsSolved(new LevelKey(0, 0)) && game.SeasonalEvent.Progress.IsSolved(new LevelKey(0, 1)));
    }

    [Theory]
    [InlineData("2100")]
    [InlineData("9999")]
    public void UnlimitedHintsWonUnderAClockFarAheadLastTheirHourOnceTheClockIsSetBack(string year)
    {
        // The event's dates use the same far year as the clock, so the map is running when the
        // hour is won.
        using var game = At($"{year}-02-05 12:00", Seasonals(new[] { Map($"id:5;start:0102{year};end:1402{year}", awards: "g,uh_60:1") }));
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Level 1").WinLevel().Tap("Collect");
        Assert.InRange((GameData.Instance.UnlimitedHintsEnd - GameData.GameTime).TotalMinutes, 59, 60);

        game.Back().Relaunch(() => game.SetUtc(InFebruary));
        // The whole hour is still there, now counted from the set-back time: about 13:00 on 5
        // February 2027. At 13:01 it is gone, even though the year in which it was won is still
        // far off.
        Assert.InRange((GameData.Instance.UnlimitedHintsEnd - GameData.GameTime).TotalMinutes, 59, 60);

        game.Relaunch(() => game.SetUtc("2027-02-05 13:01"));
        Assert.Equal(DateTime.MinValue, GameData.Instance.UnlimitedHintsEnd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnlimitedHintsSpentUnderAClockFarAheadAreNotGivenAgainOnceItIsSetBackAndTheBadgeSaysSo(bool inAPuzzle)
    {
        using var game = At("2100-02-05 12:00", Seasonals(new[] { Map("id:5;start:01022100;end:14022100", awards: "g,uh_60:1") }));
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Level 1").WinLevel().Tap("Collect");
        if (inAPuzzle)
        {
            game.Tap("Level 2").Advance(1);
        }

        game.SetUtc("2100-02-05 12:50");
        // The game must run for a moment at 12:50, so that it has seen fifty of the sixty minutes
        // pass before the clock goes back. About ten then remain, and the badge in an open puzzle
        // must agree with the stored end.
        game.Advance(1.1);
        game.SetUtc(InFebruary);
        game.Advance(1.1);
        if (inAPuzzle)
        {
            Assert.InRange(game.Board.Controller.Controls.Hint.UnlimitedTimer.SecondsLeft, 8 * 60, 10 * 60);
        }

        game.Relaunch();
        Assert.InRange((GameData.Instance.UnlimitedHintsEnd - GameData.GameTime).TotalMinutes, 8, 10);
    }

    [Theory]
    [InlineData("2027-02-06 15:00")]
    [InlineData("2027-02-02 09:00")]
    [InlineData("1970-01-01 00:00")]
    [InlineData("9999-12-30 00:00")]
    public void AClockJumpAndBackDuringAMapEventKeepsTheEventAndItsWonLevels(string far)
    {
        using var game = At("2027-02-03 12:00");
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Level 1").WinLevel().See("2");
        game.Tap("Level 2").Advance(1);

        // The far dates lie after and before the event's present, some well outside its time. The
        // game runs for three seconds under each, long enough for the screens to react to it.
        game.Relaunch(() => game.SetUtc(far)).Advance(3);
        game.Relaunch(() => game.SetUtc("2027-02-03 12:05")).Advance(1);

        game.Tap("Medal Trail");
        // Only the level to play shows its number. The pattern false, true, false therefore says
        // that level 1 is still won, level 2 is next and level 3 is locked; a marker without a
        // number label counts as false.
        Assert.Equal([false, true, false], Shown.Levels.Take(3).Select(marker => marker._number is { Enabled: true, Node.ActiveSelf: true }));
    }

    [Fact]
    public void UnlimitedHintsRunningInAnOpenPuzzleEndTheirHourAfterTheClockIsSetBack()
    {
        using var game = At(InFebruary, Seasonals(new[] { Map(awards: "g,uh_60:1") }));
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Level 1").WinLevel().Tap("Collect");
        game.Tap("Level 2").Advance(1);
        // The puzzle is held from here on, so both answers come from the one that was open when
        // the clock changed, with no relaunch between.
        var puzzle = game.Board.Controller;

        game.SetUtc("2027-02-04 09:00");
        game.Advance(1);
        Assert.True(puzzle.IsSeHintsUnlimited);
        // 61 minutes after the set-back time. Measured by the old clock the hour would have run
        // until 13:00 on the 5th, more than a day later.
        game.SetUtc("2027-02-04 10:01");
        game.Advance(1);

        Assert.False(puzzle.IsSeHintsUnlimited);
    }

    [Fact]
    public void ALevelOfAShippedMapCountsForTodaysEventTask()
    {
        using var game = At("2027-02-03 12:00");
        game.SeasonalEvent.TutorialShown = true;

        game.Tap("Medal Trail").Tap("Level 1").WinLevel().See("2");
        Assert.Equal([false, true, false], Shown.Levels.Take(3).Select(marker => marker._number is { Enabled: true, Node.ActiveSelf: true }));

        // Single throws unless the goal of this date has exactly one such task, so the start date
        // cannot be moved freely. The type is given as int? because the value is null when there
        // is no current goal.
        Assert.Equal<int?>(1, GoalsController.Instance.CurrentGoal()?.Tasks.Single(task => task.Task() == GoalType.tg_any_liveops_lvls).progress);
    }

    [Fact]
    public void MedalsReachedAtOnceAreAllGivenAndTheBestIsLeftOnShow()
    {
        // The four levels are solved before the map is first opened, so all three medals fall due
        // together. One pop-up and one Collect settle them, and the hints add up to 30 + 60
        // minutes.
        using var game = At(InFebruary, Seasonals(new[] { Map() })).SolveEventLevels(4);
        game.SeasonalEvent.TutorialShown = true;

        game.Tap("Medal Trail").See("Trail completed!").Settle().Tap("Collect").Back().See("All done!");

        Assert.Equal(3, GameData.Instance.NewAwards);
        Assert.InRange((GameData.Instance.UnlimitedHintsEnd - Clock.Now).TotalMinutes, 89, 90);
    }

    [Fact]
    public void ALevelBegunBeforeTheEndStillWinsItsMedalAndThenTheMapCloses()
    {
        using var game = At(InFebruary, Seasonals(new[] { Map(awards: "g,uh_60:1"), Map(Following) }));
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Level 1");

        game.SetUtc("2027-02-14 13:00");
        // The medal and its hour are still given although the event ended during the puzzle. After
        // that the player lands on the main menu, not on the old map or the one that follows.
        game.WinLevel().Tap("Collect").See("Play level 1");

        Assert.Single(GameData.Instance.SEManager.GetSeasonalAwards());
        Assert.True(GameData.Instance.UnlimitedHintsEnd > Clock.Now);
    }

    [Fact]
    public void AFinishedMapsBannerGivesWayToTheNextMapWhileThePlayerWatches()
    {
        // One solved level of four is enough for "All done!" here, because the map's last award
        // stands at level 1.
        using var game = At(InFebruary, Seasonals(new[] { Map(awards: "g:1"), Map(Following) })).SolveEventLevels(1);
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail").Tap("Collect").Back().See("All done!").Advance(2);

        game.SetUtc("2027-02-14 13:00");
        // Just over a second passes, with no tap, for the banner to notice that its event has
        // ended.
        game.Advance(1.05);

        Assert.False(game.Sees("All done!"));
        game.Tap("Medal Trail").See("1");
    }

    [Theory]
    [InlineData("e;-3", 0)]
    [InlineData("q;2", 2)]
    public void AMapWithoutPlayableLevelsOpensAndCloses(string pattern, int markers)
    {
        // A negative count gives no markers. A rule that is not defined still gives its two, but
        // they open nothing, so a single Back reaches the main menu. The id is not a number
        // either, and the map must open all the same.
        using var game = At(InFebruary, Seasonals(new[] { Map("id:../../x;start:01022027;end:14022027", pattern: pattern) }), errors: ["No such rule: q"]);
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail");

        Assert.Equal(markers, Shown.Levels.Count);
        if (markers > 0)
        {
            game.Tap("Level 1");
        }

        game.Back().See("Play level 1");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMapThatExpiresClosesWithoutAWord(bool anotherFollows)
    {
        // Without a following map the list holds a JSON null, so the same case shows that an empty
        // entry does not stop the others from loading.
        using var game = At(InFebruary, Seasonals(new[] { Map(), anotherFollows ? Map(Following) : null }));
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Medal Trail");

        game.SetUtc("2027-02-14 13:00");
        game.Advance(3);

        Assert.Equal("Main Menu", Screen);
        Assert.Equal(anotherFollows, game.Sees("Medal Trail"));
    }

    [Fact]
    public void ALoneMarkerSitsAtTheStartAndAnAwardBeforeItHasNoFlag()
    {
        using var game = At(InFebruary, Seasonals(new[] { Map(pattern: "e;1", awards: "b:0") }));
        game.SeasonalEvent.TutorialShown = true;
        // An award at level 0 is due before any play, so Collect appears as soon as the map opens.
        game.Tap("Medal Trail").Tap("Collect");

        var marker = Assert.Single(Shown.Levels);
        // A lone marker has no second one to be spaced against and must sit exactly where the road
        // begins. The next check ties the road's two ends to the first and last points of its
        // path.
        Assert.Equal(Shown._path.PointAt(0), marker.Node.LocalPosition);
        Assert.Equal((Shown.Path[0], Shown.Path[^1]), (Shown._path.PointAt(0), Shown._path.PointAt(1)));
        Assert.False(marker.Flag.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("phone", 30)]
    [InlineData("tablet", 50)]
    [InlineData("tablet-landscape", 30)]
    public void TheMapOpensAtTheLevelToPlay(string display, int levels)
    {
        // Twelve levels are solved and the first award stands at 14, so no medal pop-up gets in
        // the way as the map opens.
        using var game = At(InFebruary, Seasonals(new[] { Map(pattern: $"e;{levels}", awards: "b:14;s:16;g:18") }), display).SolveEventLevels(12);
        game.SeasonalEvent.TutorialShown = true;
        // Index 12 is level 13, the one to play. Its progress of 0.4 marks it as begun, which is
        // why tapping it offers "Restart" at the end.
        game.SeasonalEvent.Progress.SaveLevelProgress("(0, 12)", null, 0.4f);

        game.Shot($"banner-{display}").Tap("Medal Trail").See("13").Shot($"map-{display}");

        // The marker must lie in the middle part of the screen, 35 to 60 percent of its height, on
        // each display and map length.
        Assert.InRange(Shown.Levels[12].Node.Position.Y / Display.Height, 0.35f, 0.6f);
        game.Tap("Level 14");
        Assert.Equal("Map Screen", Screen);
        game.Tap("Level 13").See("Restart");
    }

    [Fact]
    public void EveryMedalAndPostcardHasItsPicture()
    {
        using var game = At(InFebruary);
        // Each motif is looked up in one medal kind, taken in turn by the remainder: motif 1 uses
        // index 1, motif 2 index 2, motif 3 index 0.
        var medals = Enumerable.Range(1, 26).Select(motif => Medals.Find(motif, UniversalSeasonalEventPassport.MedalsSet[motif % 3]));
        var postcards = GameData.Instance.SEManager.SeasonalEvents.Take(4).SelectMany(passport => passport.Cards, (_, card) => card.FinalImage);
        var sprites = medals.Concat(postcards).ToList();

        Assert.All(sprites, Assert.NotNull);
        // Pictures go five to a row, and the last row takes what is left over. The page is added
        // to the screen set under its name first, because OpenMenu finds it by that name.
        var rows = sprites.Chunk(5).Select(row => Kit.Row(Space.Tiny, [.. row.Select(sprite => new Image { Sprite = sprite }.Sized(210).Node)]).Node);
        ScreenSet.Add("Gallery", () => Kit.Page(new MenuScreen(), Kit.Content(Space.Small, [.. rows])));
        MenuController.Instance.OpenMenu("Gallery");
        game.Settle().Shot("gallery");
    }
}
