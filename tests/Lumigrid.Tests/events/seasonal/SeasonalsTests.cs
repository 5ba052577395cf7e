/*
 * Checks how the game turns the "seasonals" value of its config into map events, and how those
 * maps then behave. A test builds entries with Map, wraps them with Seasonals, starts a game at a
 * chosen moment with At, and reads the finished maps through Maps or goes through the screens with
 * the game object. The manager is reached through GameData.Instance, so Maps has a meaning only
 * once At has started a game. Bad entries are followed in two ways: by what they leave in Maps,
 * and by the lines they log, whose texts are passed to At as errors.
 */
using CustomEvent;
using Newtonsoft.Json;
using static Lumigrid.Tests.Seasonal.EventSetups;

namespace Lumigrid.Tests.Seasonal;

public class SeasonalsTests
{
    private static SeasonalEventManager Manager => GameData.Instance.SEManager;

    /// <summary>
    /// Read anew at each use, so after Relaunch it shows the maps of the manager that is current
    /// then.
    /// </summary>
    private static IReadOnlyList<UniversalSeasonalEventPassport> Maps => Manager._universalController!.Events;

    /// <summary>
    /// A rule reads key, first number and step, and each key counts for itself. The pattern repeats
    /// until its count is reached: m:45:2 gives m45 at the third level and m47 at the seventh,
    /// while e:120:1 runs on from e120 to e123.
    /// </summary>
    [Fact]
    public void AnEntryGivesItsDatesLevelsAndAwards()
    {
        var entry = Map("id:5;start:01022027;end:14022027;medal:clock", "e:120:1;m:45:2;de:1:1", "e,e,m,de;8", "b:2;;s,uh_x:4;x;g,uh_60:8");
        using var game = At(InSpring, Seasonals(new[] { entry }), errors: ["Error while parsing awards: x"]);
        var map = Assert.Single(Maps);

        Assert.Equal(("universal:5", "universal_index_5", "medal:2"), (map.EventId, map.ProgressKey, map.ExtraForAw));
        // Dates are read as day, month, year and turn over at noon: 01022027 starts on 1 February
        // at 12:00, and 14022027 ends one second before noon on the 14th.
        Assert.Equal((Utc("2027-02-01 12:00"), Utc("2027-02-14 11:59:59")), (map.StartDate, map.ExpirationDate));
        Assert.Equal("e120 e121 m45 de1 e122 e123 m47 de2", LevelsOf(map));
        // Eight levels are numbered 0 to 7, so 8 is the first one outside.
        Assert.Equal((false, null, -1), (map.GetLevelReference(new LevelKey(0, 8), out var key, out var number), key, number));
        // The blank piece between two semicolons is passed over and x is logged and dropped. An
        // award without uh gets -1, and one whose uh number does not read gets 0.
        Assert.Equal([new(2, "b", -1), new(4, "s", 0), new(8, "g", 60)], map.Awards);
    }

    /// <summary>
    /// Id 27 is one past the 26 motifs and starts again at 1. An index outside the metals takes the
    /// nearest one, so -1 gives b and 9 gives g.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 2, "b")]
    [InlineData(7, 1, 7, "s")]
    [InlineData(27, 9, 1, "g")]
    public void AMedalTakesItsMetalFromItsIndexAndItsMotifRepeatsEveryTwentySix(int id, int index, int motif, string metal)
    {
        using var game = At(InSpring);

        Assert.Same(Medals.Find(motif, metal), UniversalSeasonalEventPassport.GetFinalImageForId(id, index));
        Assert.Equal(
            ("liveops_awards_events_mapunivers", "liveops_awards_events_mapunivers"),
            (UniversalSeasonalEventPassport.GetLocKeyForMedal(id), UniversalSeasonalEventPassport.GetTitleByMedal(id)));
    }

    /// <summary>
    /// An unmet key is not skipped, as the next level asks for the same key again. In e,x,m;4 the
    /// first level takes e1 and the other three stop at x, which makes three complaints and leaves
    /// m unused.
    /// </summary>
    [Theory]
    [InlineData("e,x,m;4", "e1 - - -", 3)]
    [InlineData("x,e;3", "- - -", 3)]
    [InlineData("e,m;3", "e1 m1 e2", 0)]
    public void ALevelWhoseKeyHasNoRuleStaysEmptyAndHoldsThePatternBack(string pattern, string expected, int complaints)
    {
        var entry = Map(rules: "e:1:1;m:1:1", pattern: pattern);
        using var game = At(InSpring, Seasonals(new[] { entry }), errors: complaints > 0 ? ["No such rule: x"] : []);
        var map = Assert.Single(Maps);

        Assert.Equal(expected, LevelsOf(map));
        Assert.Equal(complaints, game.Logged.Count(line => line.Message.Contains("No such rule: x", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The entries fail in different places: no entry, no settings, dates that do not read, a
    /// negative count, and rules or a pattern naming something unknown. The good Map() goes last,
    /// so it also shows that those before it do not stop the reading.
    /// </summary>
    [Fact]
    public void AGarbledEntryCostsOnlyItself()
    {
        object?[] garbled =
        [
            null, new { awards = "b:1" }, Map("id:1;start:31022027;end:x"), Map("id:2;start:01012020;end:02012020", pattern: "e;-3"),
            Map("id:3;start:01012020;end:02012020", "e:-1:1;z:0:1", "e,z,q;20"),
        ];
        string[] errors = ["Couldn't parse event dates.", "Error parsing rules:", "No such rule: q", "Couldn't find such difficulty: z"];
        using var game = At("2027-02-05 12:00", Seasonals(garbled.Append(Map())), errors: errors);

        Assert.Equal("universal:5", game.See("Medal Trail").SeasonalEvent.EventId);
        // A picture numbered below 0 wraps from the end of its set; an unknown difficulty or rule gives no level.
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(level => Maps[^2].HasLevel(new LevelKey(0, level))));
    }

    /// <summary>
    /// The map itself lists Win with null parameters, so null is the answer and the common ones are
    /// not used. It does not list the other two, which must be the very objects of the manager's
    /// common data.
    /// </summary>
    [Theory]
    [InlineData(LiveSeasonalEventPassport.PopupType.Win, false)]
    [InlineData(LiveSeasonalEventPassport.PopupType.Tutorial, true)]
    [InlineData(LiveSeasonalEventPassport.PopupType.EventIsOverNextTime, true)]
    public void AMapListingAPopUpWithoutParametersHasNoneAndOneItDoesNotListIsShared(
        LiveSeasonalEventPassport.PopupType type, bool shared)
    {
        using var game = At(InSpring);
        var common = new UniversalSeasonalEventController.CommonData { _eventId = "universal", _popups = [new(LiveSeasonalEventPassport.PopupType.Win, null!)] };
        var map = new UniversalSeasonalEventPassport(UniversalSeasonalEventController.GetInfo()[0].Initialize(common));

        // The common data holds the tutorial in a property of its own, so that row is compared
        // with the property and not with a lookup by type.
        var expected = type == LiveSeasonalEventPassport.PopupType.Tutorial ? Manager.CommonData.TutorialPopup : Manager.CommonData.GetParamsForPopup(type);
        Assert.Same(shared ? expected : null, map.GetParamsForPopup(type));
    }

    /// <summary>
    /// The limit itself is allowed, and one more gives no levels at all rather than a shortened
    /// map. The int.MaxValue row would run out of memory if levels were built before the count is
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(UniversalSeasonalEventController.EventInfo.MostLevels, UniversalSeasonalEventController.EventInfo.MostLevels)]
    [InlineData(UniversalSeasonalEventController.EventInfo.MostLevels + 1, 0)]
    [InlineData(int.MaxValue, 0)]
    public void AMapHasEveryLevelItsCountAsksUnlessTheyAreMoreThanAScreenCanShow(int count, int levels)
    {
        var entry = Map(rules: "e:1:1", pattern: FormattableString.Invariant($"e;{count}"));
        // The errors are lines that the run may log, not ones it must: the row at the limit passes
        // the same text and logs nothing, so the log is checked separately.
        using var game = At(InSpring, Seasonals(new[] { entry }), errors: ["Too many levels to build"]);
        var map = Assert.Single(Maps);

        Assert.Equal(levels, map.LevelsCount);
        Assert.Equal(levels == 0, game.Logged.Any(line => line.Message.Contains("Too many levels to build", StringComparison.Ordinal)));
        Assert.Equal(levels > 0, map.HasLevel(new LevelKey(0, levels - 1)));
    }

    /// <summary>
    /// One element of the wrong shape, a number or an entry whose settings is an object, costs the
    /// whole list, whereas a null or an entry without settings costs only itself.
    /// </summary>
    [Theory]
    [InlineData("\"[{oops\"")]
    [InlineData("7")]
    [InlineData("{}")]
    [InlineData("[ENTRY, 7]")]
    [InlineData("""[ENTRY, { "settings": { "id": 1 } }]""")]
    public void AValueThatIsNoListOfEntriesGivesNoMapAndLeavesCardEventsAlone(string value)
    {
        // ENTRY becomes a good entry, so in the last two rows an empty Maps can only come from
        // refusing the list as a whole.
        var seasonals = value.Replace("ENTRY", JsonConvert.SerializeObject(Map()), StringComparison.Ordinal);
        using var game = At(
            InSpring, $$"""{ "customConfig": { "seasonals": {{seasonals}} } }""", errors: ["Couldn't parse parameter: seasonals."]);
        Assert.Empty(Maps);
        Assert.Contains(game.Logged, line => line.Message.Contains("Couldn't parse parameter: seasonals.", StringComparison.Ordinal));
        game.See("Spring Bloom");
    }

    // The id is part of the names of a map's stored progress, some of them more than once, and each is escaped: one of
    // millions of quotes would take the preferences past what a start reads, and they would be lost, coins and all. An
    // entry whose id is longer than any real one gives no map, and the one beside it runs.
    [Fact]
    public void AnEntryWithAnIdLongerThanAnyRealOneGivesNoMapAndTheCoinsStay()
    {
        var id = new string('"', 4_000_000);
        var entries = new[] { Map($"id:{id};start:01022027;end:14022027"), Map("id:7;start:01022027;end:14022027") };
        using var game = At("2027-02-05 12:00", Seasonals(entries), errors: ["is longer than"]);
        game.Tap("Medal Trail").See("How it works").Tap("Next").Tap("Got it");
        game.Tap("Level 1").WinLevel().See("Bronze is yours. Keep going for silver!").Tap("Collect");
        var coins = GameData.Instance.CoinsAmount;

        game.Relaunch().Relaunch();
        Assert.Equal((coins, false), (GameData.Instance.CoinsAmount, Prefs.WereLost));
        // At most 1 MiB, where even one copy of the long id would take four million characters.
        Assert.InRange(new FileInfo(game.PathOf(Prefs.FileName)).Length, 1, 1 << 20);
        Assert.Equal("universal:7", game.See("Medal Trail").SeasonalEvent.EventId);
    }

    [Fact]
    public void APlayerWhoReturnsAfterAYearFindsAMapRunning()
    {
        using var game = At("2027-02-05 12:00");
        game.SetUtc("2028-02-05 12:00");

        Assert.Equal(2028, game.Relaunch().See("Medal Trail").SeasonalEvent.StartDate.Year);
    }

    [Theory]
    [InlineData("2026-01-02 13:00")]
    [InlineData("2027-08-01 13:00")]
    [InlineData("2035-10-01 13:00")]
    public void ExactlyOneShippedEventIsRunningOrComingEveryDayWithAllItsLevels(string from)
    {
        using var game = At(from);
        var ids = Maps.Select(map => map.EventId).ToList();
        Assert.Distinct(ids);
        // The game is not relaunched inside the loop, so the maps built at its start and the card
        // events must cover the 190 days between them, with no gap and no overlap.
        for (var day = 0; day < 190; day++)
        {
            game.SetDate(Clock.ToLocal(Utc(from).AddDays(day)));
            Assert.Single(
                Manager.SeasonalEvents.Concat<LiveSeasonalEventPassport>(Maps),
                passport => passport.State is LiveSeasonalEventPassport.EventState.Active or LiveSeasonalEventPassport.EventState.ComingSoon);
        }

        Assert.All(Maps, map => Assert.All(Enumerable.Range(0, map.LevelsCount), level => Assert.True(map.HasLevel(new LevelKey(0, level)))));
        Assert.All(Manager.SeasonalEvents, passport => Assert.True(passport.HasLevel(new LevelKey(1, 8))));

        // Progress is stored under names that hold the id, so a start 40 days later must still use
        // an id that the first start knew.
        game.SetDate(Clock.ToLocal(Utc(from).AddDays(40)));
        game.Relaunch();
        Assert.Contains(Maps[0].EventId, ids);
    }

    /// <summary>
    /// Writes a missing level as a dash, so the expected texts show a gap at its place.
    /// </summary>
    private static string LevelsOf(UniversalSeasonalEventPassport map) => string.Join(' ', Enumerable.Range(0, map.LevelsCount).Select(
        level => map.GetLevelReference(new LevelKey(0, level), out var key, out var number) ? key + number : "-"));
}
