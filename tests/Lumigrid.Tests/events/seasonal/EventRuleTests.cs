/*
 * Pins the rules of date-driven seasonal events, with a few tests of small UI helpers beside them.
 * A test opens a game at a fixed UTC moment, builds a passport by hand or takes the game's own,
 * moves the clock and reads the passport again. Reading State is itself a step: it can begin an
 * event or move it on, so the order of reads and clock changes matters. Passports with the same
 * event id share what is kept in Prefs, so a second one built later carries on from the first.
 */
using CustomEvent;
using static CustomEvent.LiveSeasonalEventPassport;
using static Lumigrid.Tests.Seasonal.EventSetups;

namespace Lumigrid.Tests.Seasonal;

public class EventRuleTests
{
    /// <summary>
    /// Looked up at each use, so a test that relaunches the game asks the manager of the new
    /// launch, not one kept from before.
    /// </summary>
    private static SeasonalEventManager Manager => GameData.Instance.SEManager;

    [Theory]
    [InlineData("2027-05-01 00:00", EventState.None, EventState.None)]
    [InlineData("2027-05-10 00:00", EventState.ComingSoon, EventState.Active)]
    [InlineData("2027-05-20 00:00", EventState.Active, EventState.Active)]
    [InlineData("2027-05-20 00:01", EventState.None, EventState.None)]
    public void AtABoundaryTheFirstAnswerMovesTheNext(string now, EventState first, EventState second)
    {
        using var game = At(InSpring);
        var passport = InMay();
        game.SetUtc(now);

        // The tuple reads State twice, left to right, with the clock standing still. At the start,
        // 05-10 00:00, the first read still answers ComingSoon and the second Active. The end
        // instant itself still counts as Active; a minute later an event nobody had opened gives
        // None.
        Assert.Equal((first, second), (passport.State, passport.State));
    }

    [Fact]
    public void AnAnimationsNumberedCallRunsTheCallBoundToItAndAnUnboundOneNothing()
    {
        var calls = new List<int>();
        // Slot 1 is empty and -1 and 3 lie outside the list, so of the five numbers played only 2
        // and 0 reach a call, in that order.
        var proxy = new AnimationFunctionProxy { Functions = [() => calls.Add(0), null, () => calls.Add(2)] };
        foreach (var num in new[] { 2, 1, -1, 3, 0 })
        {
            proxy.DoFunc(num);
        }

        Assert.Equal([2, 0], calls);
    }

    [Fact]
    public void ACorridorOutlastsTheEndUnlessEveryCardIsSolved()
    {
        using var game = At(InSpring);
        var passport = InMay();
        game.SetUtc("2027-05-19 00:00");
        Assert.Equal(EventState.Active, passport.State);
        // The corridor runs from the day the event was activated, not from its end: 05-19 plus 7
        // days gives 05-26, past the end date of 05-20. The text is compared whole, so the date's
        // inner quotes are part of the stored format.
        Assert.Equal("""{"is_activated":"1","expiration_date":"\"2027-05-26T00:00:00Z\""}""", Prefs.GetString("seasonal_event_data_may"));

        game.SetUtc("2027-05-25 00:00");
        // A new passport with the same id is still Active five days after the end, because it
        // reads the stored expiration date.
        Assert.Equal(EventState.Active, InMay().State);
        // Level -1 of a card is the mark that the card is solved. May has one card, so this mark
        // completes the event: the corridor closes at once, and no pop-up says that it is over.
        passport.Progress.SaveLevelProgress("(0, -1)", null, 1);
        Assert.Equal(EventState.Expired, passport.State);
        Assert.False(passport.ShouldShowPopupIsOver);
    }

    [Theory]
    [InlineData("2027-03-05 23:59", "2027_3_5", false)]
    [InlineData("0999-01-02 00:00", "999_1_2", true)]
    public void AShownStartPopUpMarksTheDaysReminderAsShownUntilTheNextDay(string utc, string day, bool isShownAMinuteLater)
    {
        using var game = At(InSpring);
        game.SetUtc(utc);
        var passport = InMay();

        passport.StartPopupShown = true;

        // Showing the start pop-up also writes the reminder flag of that day. The day in the key
        // has no leading zeros, as in 999_1_2, and one minute after 23:59 the key is another
        // day's, so the reminder is due again.
        Assert.Contains($"\"reminder_popup_show_{day}\":\"1\"", Prefs.GetString(passport.DataKey), StringComparison.Ordinal);
        game.SetDate(Clock.ToLocal(Utc(utc).AddMinutes(1)));
        Assert.Equal(isShownAMinuteLater, passport.ReminderPopupTodayShown);
    }

    [Fact]
    public void AnEventThatStartsOnFirstUseLastsItsDays()
    {
        using var game = At(InSpring);
        var passport = new StartSeasonalEventPassport { _eventId = "welcome", _corridorInDays = 2, _cards = InMay()._cards, _intervalAfterExpiration = new(1) };
        // This first read starts the event at 03-25 12:00, so its two days end at 03-27 12:00. The
        // pop-up is due an hour after that, and no longer due 25 hours after, when the one-day
        // interval has passed.
        Assert.Equal(EventState.Active, passport.State);

        game.SetUtc("2027-03-27 13:00");
        Assert.True(passport.ShouldShowPopupIsOver);
        game.SetUtc("2027-03-28 13:00");
        Assert.False(passport.ShouldShowPopupIsOver);
    }

    [Theory]
    [InlineData("2100-03-25 12:00")]
    [InlineData("9999-03-25 12:00")]
    public void AnEventBegunUnderAClockFarAheadLastsItsDaysOnceTheClockIsSetBack(string farAhead)
    {
        using var game = At(InSpring);
        game.SetUtc(farAhead);
        var passport = new StartSeasonalEventPassport { _eventId = "welcome", _corridorInDays = 2, _cards = InMay()._cards };
        Assert.Equal(EventState.Active, passport.State);

        game.SetUtc(InSpring);
        // The two days are counted anew from the moment the clock was set back to, 03-25 12:00,
        // rather than from the far year in which the event began.
        Assert.Equal(Utc("2027-03-27 12:00"), passport.ExpirationDate);
        game.SetUtc("2027-03-27 12:01");
        Assert.NotEqual(EventState.Active, passport.State);
    }

    [Fact]
    public void DaysOfAnEventSpentUnderAClockFarAheadAreNotGivenAgainOnceItIsSetBack()
    {
        using var game = At(InSpring);
        game.SetUtc("2100-03-25 12:00");
        var passport = new StartSeasonalEventPassport { _eventId = "welcome", _corridorInDays = 2, _cards = InMay()._cards };
        Assert.Equal(EventState.Active, passport.State);
        game.SetUtc("2100-03-27 00:00");
        Assert.Equal(EventState.Active, passport.State);

        game.SetUtc(InSpring);
        // From 03-25 12:00 to 03-27 00:00 the event used 36 of its 48 hours, so 12 remain, counted
        // from the clock's new time.
        Assert.Equal(Utc("2027-03-26 00:00"), passport.ExpirationDate);
    }

    [Fact]
    public void TheRemoteSwitchTurnsCardEventsOff()
    {
        using var game = At(InSpring, """{"config":{"seasonal_availability":0}}""");
        Assert.False(Manager.HasRunningEvent);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{"startedLevels":null}""")]
    [InlineData("{broken")]
    public void ProgressIsKeptWhateverWasStoredBefore(string stored)
    {
        using var game = At(InSpring, errors: ["Couldn't read stored event data."]);
        Prefs.SetString("SG_PROGRES_may", stored);

        new LumigridSavegames("may").SaveLevelProgress(new LevelKey(0, 3).ToString(), "board", 1);

        // Unreadable or empty progress gives way to a fresh record holding just the new level. The
        // board text is not kept, as progress 1 means solved. The key spellings are the stored
        // format and must match letter for letter.
        Assert.Equal("""{"startedLevels":{"(0, 3)":{"progress":1.0,"attepmts":0,"savedData":null}}}""", Prefs.GetString("SG_PROGRES_may"));
    }

    [Fact]
    public void CardsSolvedBeforeTheLedgerAreListedOnceAndANewAwardIsRecordedOnce()
    {
        using var game = At(InSpring);
        var (spring, old) = (game.SeasonalEvent, new ObsoleteSeasonalEventPassport { _eventId = "xmas19", _cards = [new(null)] });
        old.Progress.SaveLevelProgress("(0, -1)", null, 1);
        Manager._events = [.. Manager._events, old];

        Manager.AchieveSeasonalAward(spring, 0);
        Manager.AchieveSeasonalAward(spring, 0);

        Assert.Equal(1, GameData.Instance.NewAwards);
        // The old event has no recorded award; its entry is drawn from its solved card and dated
        // by the event, 2019-12-25. The spring award carries the day it was given.
        Assert.Equal([Utc("2019-12-25"), Utc("2027-03-25")], Manager.GetSeasonalAwards().Select(award => award.Date.Date));
        game.Relaunch();
        // The old passport was only put into the manager's list by hand, so its award goes with
        // the relaunch, while the recorded one is read back.
        Assert.Equal("Spring Bloom", Assert.Single(Manager.GetSeasonalAwards()).EventName);
    }

    [Fact]
    public void NotificationsFollowTheEventsStateAndStopOnceItIsCompleted()
    {
        using var game = At("2027-03-18 12:00");
        var spring = game.SeasonalEvent;
        Assert.Equal(Utc("2027-03-21 11:00"), Assert.Single(spring.GetNotifications()).FireTime);

        game.SetUtc(InSpring);
        Assert.Equal(Utc("2027-04-09 17:30"), Assert.Single(spring.GetNotifications()).FireTime);

        spring.Progress.SaveLevelProgress("(0, -1)", null, 1);
        spring.Progress.SaveLevelProgress("(1, -1)", null, 1);
        // Spring has two cards, and the reminder to finish stops when both bear their solved mark.
        Assert.Empty(spring.GetNotifications());
    }

    [Fact]
    public void AnOnboardingStepOutOfTurnStartsTheFunnelOver()
    {
        using var game = At(InSpring);
        int[] steps = [1, 2, 2, 4, 3, 1];
        // The repeated 2 fails and resets the funnel, which the later 3 proves: it would have
        // followed the accepted 2 otherwise. Only 1 opens it again. InMay() runs once here, so all
        // steps go to one passport.
        Assert.Equal([true, true, false, false, false, true], steps.Select(InMay().OnBoardingStep).ToList());
    }

    [Fact]
    public void AWideTextureShowsItsMiddle()
    {
        using var game = At(InSpring);
        using var texture = Texture.FromPixels(4, 2, new Color[8]);
        var view = new TextureView { Texture = texture }.Sized(100).With(new RawImageFit());

        view.Node.Require<RawImageFit>().Fit();

        // The view is square and the texture twice as wide as high, so half its width fits, with a
        // quarter cut off at either side: x 0.25, width 0.5.
        Assert.Equal(new Rect(0.25f, 0, 0.5f, 1), view.Uv);
    }

    [Fact]
    public void TheWinSlideWritesAHintsCountInItsFormat()
    {
        using var game = At(InSpring);
        var slide = new SeasonalEventWinPopupSlide { _rewardTemplates = [], _places = [], _hintsText = new Label(), _hintsFormat = "{0} hints" };

        slide.SetHintsCount(3).AddHintsCount(5).Animate();

        // No time passes after Animate, so the label still has the starting 3 and nothing of the 5
        // to be added.
        Assert.Equal("3 hints", slide._hintsText.Text);
    }

    private static SeasonalEventPassport InMay() => new()
    {
        _eventId = "may",
        _comingSoonStart = Utc("2027-05-05"),
        _startDate = Utc("2027-05-10"),
        _endDate = Utc("2027-05-20"),
        _completionDate = DateTime.MinValue,
        _corridorInDays = 7,
        _intervalAfterExpiration = new(days: 30),
        _cards = [new("events/postcards/spring_1", 1, [GameData.Difficulty.easy])],
    };
}
