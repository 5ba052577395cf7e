/*
 * Plays through the seasonal card events as a player would, from the announcement by way of the
 * tutorial, the levels, the postcards and the awards to the end of the event. At starts a game at
 * a given UTC time, SolveEventLevels prepares progress, and Open enters the event with its
 * tutorial marked as shown. From there the tests tap labels and advance the clock, since banners,
 * pop-ups and animations move only as game time passes. Where a label can't show the result, they
 * look into the screen, the card or the sent events. Shot and Screenshot take pictures along the
 * way.
 */
using CustomEvent;
using static Lumigrid.Tests.Seasonal.EventSetups;

namespace Lumigrid.Tests.Seasonal;

[Lengthy]
public class CardEventJourneys
{
    /// <summary>
    /// Null whenever another screen is on top, so it has to be read again after each move between
    /// screens, and also after a card is finished, as the current card is then another one.
    /// </summary>
    private static EventGrid? Card => (MenuController.Instance.CurrentScreen as MenuEventScreen)?.CurrentCard;

    [Fact]
    public void TheBannerTurnsActiveAtTheStartAndTheFirstVisitOpensTheTutorial()
    {
        using var game = At("2027-03-18 12:00");
        game.See("Coming soon").Shot("coming-banner").Tap("Spring Bloom").See("Starts: March 20").Shot("coming-popup").Tap("OK");
        Assert.Equal("g_event_coming_soon", game.LastEvent("ge_screen_shown")["type"]);

        game.SetUtc("2027-03-20 12:00");
        // Setting the clock doesn't redraw the banner. A little over a second of game time lets it
        // notice that the event has begun.
        game.Advance(1.05);
        Assert.False(game.Sees("Coming soon"));

        game.Tap("Spring Bloom").See("How it works").Settle().Shot("tutorial-1").Tap("Next").Tap("Next").Shot("tutorial-3").Tap("Got it");
        // Three slides are passed, and closing the last one reports step 4.
        Assert.Equal("4", game.LastEvent("g_event_free_onboarding")["step"]);
        // A second and a half on the second visit leaves time for the tutorial to come up, so
        // staying on the event's screen shows that it opens only once.
        game.Back().Tap("Spring Bloom").Advance(1.5);
        Assert.Equal("Event Screen", Screen);
    }

    [Fact]
    public void ALevelStartedBeforeTheTutorialIsDueIsNotCoveredByIt()
    {
        using var game = At(InSpring);
        game.Tap("Spring Bloom");
        // Starts the level directly while the tutorial is still waiting for its delay, which a
        // player could do with a quick tap.
        Assert.IsType<MenuEventScreen>(MenuController.Instance.CurrentScreen).PlayLevel();
        // Runs past the moment at which the tutorial would have opened, so its absence isn't just
        // a matter of waiting too briefly.
        game.Advance(game.SeasonalEvent.PopupsDelay + 1);

        Assert.Equal("Game", Screen);
        Assert.False(game.Sees("How it works"));
        // The tutorial is put off and not lost: it appears on the return to the event's screen.
        game.Back().See("How it works");
    }

    [Theory]
    [InlineData("2027-03-25 12:00", "Spring Bloom", "spring_1")]
    [InlineData("2027-06-25 12:00", "Summer Days", "summer_1")]
    [InlineData("2027-10-15 12:00", "Autumn Leaves", "autumn_1")]
    [InlineData("2027-12-25 12:00", "Winter Tales", "winter_1")]
    public void TheHelpOfEachEventShowsItsOwnPostcard(string utc, string title, string postcard)
    {
        using var game = At(utc);
        game.Tap(title).See("How it works").Settle();

        var slides = Scene.FindAll<PostcardSlide>().ToList();
        Assert.Equal(3, slides.Count);
        // The three slides all show the postcard of the running event. A slide without a sprite
        // yields null and fails too.
        Assert.All(slides, slide => Assert.EndsWith($"events/postcards/{postcard}", slide.Image.Sprite?.Name));
    }

    [Theory]
    [InlineData("2027-03-25 12:00", "phone")]
    [InlineData("2027-06-25 12:00", "phone")]
    [InlineData("2027-10-15 12:00", "tablet")]
    [InlineData("2027-12-25 12:00", "tablet-landscape")]
    public void EachEventsBannerAndScreenHoldTheirSmallTextsOnTheEventsOwnColours(string utc, string display)
    {
        using var game = At(utc, display: display);
        var banner = Assert.Single(Scene.FindAll<SeasonalEventBanner>(), banner => banner.Node.IsActive);
        // The search returns the texts that fall short of the contrast, so a failure names them
        // instead of giving only a count.
        Assert.Empty(Grounds.FaintSmallTextsBesideTheButtonBlue(banner.Node, Palette.SmallTextContrast));

        Open(game).Settle();
        Assert.Empty(Grounds.FaintSmallTextsBesideTheButtonBlue(MenuController.Instance.CurrentScreen!.Node, Palette.SmallTextContrast));
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void TheWinterBannerAndHelpFitInEveryForm(string device, string locale)
    {
        using var game = At("2027-12-25 12:00", display: device, locale: locale);
        game.Shot($"banner-winter-{Devices.Form(device, locale)}");
        var banner = Assert.Single(Scene.FindAll<SeasonalEventBanner>(), banner => banner.Node.IsActive);
        var icon = banner.Node.GetAllInChildren<SeasonalEventCards>().Single()._icon!.Node.WorldRect;
        // The picture alone would not fail the test when a long title runs into the icon, so the
        // rectangles are compared.
        Assert.False(banner._caption.Node.WorldRect.Overlaps(icon), "The title runs under the event's icon.");

        game.Tap(TestGame.Said("liveops_title_winter")).See(TestGame.Said("ce_tutorial_title")).Settle().Tap(TestGame.Said("ce_next")).Settle();
        game.Shot($"tutorial-winter-{Devices.Form(device, locale)}");
    }

    [Fact]
    public void ASolvedLevelIsCountedAndAStartedOneIsOfferedAgainAfterARestart()
    {
        using var game = Open(At(InSpring));
        game.Tap("Play").Advance(1);
        game.Board.Solve();
        game.AwaitWinButtons();
        game.Screenshot("events-win").ContinueFromWin();
        game.See("1/9");
        // The solved cell has vanished from the grid and uncovers its part of the postcard, so the
        // next tap goes to another cell.
        Assert.False(game.Sees("Cell 0x0"));

        game.Tap("Cell 1x1").Tap("Play").Advance(1);
        // Leaves 20 squares open so that the level counts as started but not as won.
        game.Board.Solve(leave: 20);
        var filled = game.Board.FilledCount;
        // Both the count of solved levels and the ring of the half-done one have to come back from
        // the saved data.
        game.Relaunch().Tap("Spring Bloom").See("1/9").See("Ring").Shot("card-started");

        game.Tap("Cell 1x1").Tap("Play").Shot("sheet").Tap("Continue").Advance(1);
        // Continue brings back the same number of filled squares, while Restart from the same
        // sheet empties the board.
        Assert.Equal(filled, game.Board.FilledCount);
        game.Back().Tap("Play").Tap("Restart").Advance(1);
        Assert.Equal(0, game.Board.FilledCount);
    }

    [Fact]
    public void ACellSetUpAsStartedKeepsTheRingScaleItIsGiven()
    {
        using var game = Open(At(InSpring));
        var cell = game.Find("Cell 1x1").Require<EventGridCell>();

        // Progress of 0.5 makes the cell a started one, which is what shows the ring. The scale of
        // 2 is easy to tell from one that the card would fit by itself.
        cell.Setup(Color.White, Color.Black, 0.5f, ringScale: 2);

        Assert.True(cell._progressIndicator.Node.ActiveSelf);
        Assert.Equal(2, cell._progressIndicator.Node.Scale.X);
    }

    [Theory]
    [InlineData("phone", false)]
    [InlineData("tablet", true)]
    public void OnlyATabletsCardFitsItsRingsAnewWhenItsSizeChanges(string display, bool isFitted)
    {
        using var game = Open(At(InSpring, display: display));
        var cell = game.Find("Cell 1x1").Require<EventGridCell>();
        cell.Setup(Color.White, Color.Black, 0.5f, ringScale: 2);

        // Turning the display changes the card's size. A tablet then computes the ring's scale
        // anew and the 2 is lost, while a phone leaves the scale as it was given.
        game.Turn();
        game.Settle();

        Assert.Equal(isFitted, cell._progressIndicator.Node.Scale.X != 2);
    }

    [Fact]
    public void EveryLevelStartedOnAnUnsolvedCardIsCountedAndOneTheCardLacksStartsNothing()
    {
        // Eight of the nine levels are solved, so the card is one level short of finished and only
        // the level with index 8 is open.
        using var game = Open(At(InSpring).SolveEventLevels(8));
        var screen = Assert.IsType<MenuEventScreen>(MenuController.Instance.CurrentScreen);
        var started = game.Events.Count(sent => sent.Name == "ge_selector_started");
        // Counts from the moment the screen is open, so events sent while the game was being set
        // up don't matter.
        int StartedSince() => game.Events.Count(sent => sent.Name == "ge_selector_started") - started;

        // Indexes run from 0 to 8, so 9 is the first that the card lacks. It gives null, sends no
        // event and sets no current level.
        Assert.Null(screen.LoadLevel(new LevelKey(0, 9)));
        Assert.Equal((0, null), (StartedSince(), GameData.Instance.EventLevelData));

        Assert.NotNull(screen.LoadLevel(new LevelKey(0, 8))?.PictureInfo());
        // Level 7 is solved already, but it still counts as a start because its card is not
        // finished. That makes two since the screen opened.
        Assert.Same(screen.LoadLevel(new LevelKey(0, 7)), GameData.Instance.EventLevelData);
        Assert.Equal(("Open CustomEvent", 2), (MenuController.Instance.ParamToOpenScreen, StartedSince()));

        game.Tap("Play").WinLevel().Tap("Collect").Advance(1.5);
        // Play above was the third start, and winning that level finished the card. Loading a
        // level of a finished card adds nothing, so the count stays at three.
        screen.LoadLevel(new LevelKey(0, 0));
        Assert.Equal(3, StartedSince());
    }

    [Fact]
    public void AFinishedCardGivesItsHintsAndPostcardScrollsOnAndIsAmongTheAwards()
    {
        using var game = Open(At(InSpring).SolveEventLevels(8));
        // Taken before the win, as both the hints and the current card change when the reward is
        // collected.
        var (hints, first) = (GameData.Instance.BonusHints, Card);

        game.Tap("Play").WinLevel().See("Postcard uncovered!").Advance(2.2);
        var screen = Scene.FindAll<MenuEventScreen>().Single();
        Assert.True(screen._confetti!.IsPlaying, "The solve animation's last call throws the confetti.");
        // Stopped and called again by hand, so that the second start can only come from this
        // animation call.
        screen._confetti.Stop();
        screen.Node.Get<AnimationFunctionProxy>()!.DoFunc(MenuEventScreen.SolvedConfettiCall);
        Assert.True(screen._confetti.IsPlaying);
        game.See("+3").Shot("postcard-won").Tap("Collect").Advance(1.5);

        Assert.Equal(hints + 3, GameData.Instance.BonusHints);
        // Collecting scrolls on to the next card, which starts at 0/9.
        Assert.NotSame(first, Card);
        game.See("0/9").Back();
        var award = Assert.Single(GameData.Instance.SEManager.GetSeasonalAwards());
        Assert.Equal((Utc(InSpring).Date, 1), (award.Date.Date, award.Level));
        game.Tap("trophy").See("Spring Bloom").Shot("awards");
    }

    [Fact]
    public void CardsSolvedButNotRewardedAreRewardedOnOpeningAndTheLastWinterPostcardMoves()
    {
        // Both cards are fully solved behind the screen's back, so no reward has been given for
        // either yet.
        using var game = At("2027-12-28 12:00").SolveEventLevels(9).SolveEventLevels(9, card: 1);
        game.SeasonalEvent.TutorialShown = true;

        // Each visit rewards the last card that is still owed.
        foreach (var card in (int[])[1, 0])
        {
            game.Tap("Winter Tales").Back();
            // Back was pressed while a reward was owed, and the screen must still be open for it
            // to be collected.
            Assert.Equal("Event Screen", Screen);
            game.Tap("Collect").Advance(1);
            // Card 1 holds the moving postcard and card 0 a still one, so the animation must play
            // on the first pass of the loop and not on the second.
            Assert.Equal(card == 1, Card?._finalImageAnim.nowState == GifImage.State.Playing);
            game.Shot($"winter-finished-{card}").Back();
        }

        // Only when no card is owed anything does leaving lead to the congratulations, and the
        // banner then reads as complete.
        game.See("Congratulations!").Settle().Shot("congratulations").Tap("OK").See("All done!").Shot("complete-banner");
        Assert.Single(GameData.Instance.SEManager.GetSeasonalAwards(), award => award.Animation is not null);
    }

    [Fact]
    public void AMovingPostcardThatStopsShowsItsStillPicture()
    {
        using var game = At("2027-12-28 12:00").SolveEventLevels(9).SolveEventLevels(9, card: 1);
        game.SeasonalEvent.TutorialShown = true;
        game.Tap("Winter Tales").Back();
        game.Tap("Collect").Advance(1);
        var card = Card!;
        // While the animation plays, the still picture is switched off, so the two are never drawn
        // over each other.
        Assert.Equal((GifImage.State.Playing, false), (card._finalImageAnim.nowState, card._finalImage.Enabled));

        // The node is made inactive as well, so Pause has to bring back both the node and the
        // picture on it for anything to be seen.
        card._finalImage.Node.SetActive(false);
        card._finalImageAnim.Pause();

        Assert.Equal((true, true), (card._finalImage.Enabled, card._finalImage.Node.ActiveSelf));
    }

    [Fact]
    public void ThePlayerIsRemindedOnceADayAndToldOnceThatItIsOver()
    {
        using var game = At(InSpring);
        game.SeasonalEvent.TutorialShown = true;
        // The reminder is tied to the day, so the clock moves to a new date before the relaunch.
        game.SetUtc("2027-03-26 12:00");
        game.Relaunch().See("Later").Settle().Shot("reminder").Tap("Play");
        Assert.Equal("Event Screen", Screen);

        // The end passes while the event's screen is open, and the notice has to come up there
        // without a tap.
        game.SetUtc("2027-04-10 12:01");
        game.See("The event is over").Advance(2);
        // Past the end the time left would be negative, but each countdown has to stay at the text
        // for zero.
        Assert.All(
            Scene.FindAll<SeasonalEventBanner>().Single().Node.GetAllInChildren<SeasonalEventTextCountdown>(),
            countdown => Assert.Equal(LiveSeasonalEventPassport.TimeSpanToString(TimeSpan.Zero, shortView: false), countdown._text.Text));
        game.Shot("over").Tap("OK").See("Medal Trail");

        Assert.False(game.Sees("Spring Bloom"));
        game.Relaunch().Advance(2);
        // After the relaunch nothing covers the main menu, so the notice of the end isn't given a
        // second time.
        Assert.Equal("Main Menu", Screen);
    }

    [Fact]
    public void ALevelBegunBeforeTheEndStillWinsItsCardAndThenTheScreenCloses()
    {
        using var game = At(InSpring).SolveEventLevels(8);
        Open(game).Tap("Play");

        // The event ends while its last level is being played. The win still has to reward the
        // card, and the notice waits until the reward is collected.
        game.SetUtc("2027-04-10 12:01");
        game.WinLevel().Tap("Collect").See("The event is over");

        Assert.Single(GameData.Instance.SEManager.GetSeasonalAwards());
    }

    [Fact]
    public void TheFirstCardsOfALongEventTakeThePlainestFrame()
    {
        using var game = At(InSpring).SolveEventLevels(9);
        var passport = Assert.IsType<SeasonalEventPassport>(game.SeasonalEvent);
        // Makes the event five cards long by repeating its first one. With nine levels solved, the
        // first card is owed its reward, so opening the screen has to show a postcard for a card
        // early in a long row.
        passport._cards = [.. Enumerable.Repeat(passport._cards[0], 5)];

        Open(game).See("Postcard uncovered!").See("+3");
    }

    [Fact]
    public void LeavingALevelThatWasStartedDirectlyLeadsToTheEventsScreen()
    {
        using var game = At(InSpring);
        game.SeasonalEvent.TutorialShown = true;

        // Skips the event's screen, so there is none beneath the level to go back to; leaving has
        // to open it.
        MenuEventBase.StartDefaultLevel(game.SeasonalEvent);
        game.Advance(1.5);
        Assert.Equal("1", game.LastEvent("ge_selector_started")["selector_id"]);

        game.Back().See("0/9").Back().See("Play level 1");
        // The second Back leads to the main menu and must clear the seasonal mode, or the next
        // ordinary level would be taken for one of the event's.
        Assert.False(GameData.Instance.IsSeasonalEvent);
    }

    [Theory]
    [InlineData("phone", "2027-06-25 12:00")]
    [InlineData("tablet", "2027-10-25 12:00")]
    [InlineData("tablet-landscape", "2027-12-25 12:00")]
    public void ALockedCardLeadsBackToTheOpenOneOnEveryDisplay(string display, string date)
    {
        using var game = Open(At(date, display: display).SolveEventLevels(4)).Shot($"card-{display}");
        // The open card stands in the middle of the display to within two units. Without a card
        // the 0 makes the comparison fail.
        Assert.Equal(Display.Width / 2f, Card?.Node.WorldRect.Center.X ?? 0, 2f);

        // One notch of the wheel over the middle scrolls to the next card, which is locked while
        // the first stands at 4/9.
        game.TurnWheel(Display.Size / 2, -1);
        game.Settle().Shot($"card-locked-{display}").Tap("Go to the open card").See("4/9");
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void TheBannerAndTheCardsFitInEveryLanguage(string language)
    {
        using var game = At("2027-10-10 12:00", locale: language);
        game.Shot($"coming-banner-{language}").Tap(Text("liveops_title_autumn")).Shot($"coming-popup-{language}").Tap(Text("ce_ok"));
        // The autumn event has begun by now, so the same title that opened the notice of its
        // coming opens the tutorial instead.
        game.SetUtc("2027-10-12 13:00");
        game.Advance(1.05);

        game.Shot($"banner-{language}").Tap(Text("liveops_title_autumn")).See(Text("ce_tutorial_title")).Settle().Shot($"tutorial-{language}").Back();
        game.TurnWheel(Display.Size / 2, -1);
        game.Settle().Shot($"card-locked-{language}").Tap(Text("ce_go_active")).See("0/9");
    }

    [Theory]
    [InlineData(640, 1136, 0)]
    [InlineData(1080, 2340, 90)]
    public void TheCardClearsTheCountdownAndTheButtonOnSmallAndTallPhones(int width, int height, float bars)
    {
        // Built from a setup of its own, as the sizes here belong to no named display. The bars
        // take 90 units off the top and bottom of the tall phone and nothing off the small one.
        using var game = Open(TestGame.PastTutorial(new GameSetup
        {
            Start = new DateTimeOffset(Utc(InSpring), TimeSpan.Zero),
            Display = DisplayMetrics.Phone with { Width = width, Height = height, UnsafeEdges = new Insets(0, bars) },
        })).Shot($"card-{width}x{height}");

        var screen = Assert.IsType<MenuEventScreen>(MenuController.Instance.CurrentScreen);
        // Y grows upwards, so the tab's upper edge has to lie below the clocks' lower edge, and
        // the card's lower edge above the button's upper one.
        Assert.True(Card!._progressTab.WorldRect.Max.Y < screen._clocks.WorldRect.Min.Y);
        Assert.True(Card.Node.WorldRect.Min.Y > screen._buttonPlay.Node.WorldRect.Max.Y);
    }

    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    [InlineData("tablet-landscape")]
    public void EveryPopUpFitsInEveryLanguage(string display)
    {
        using var game = At("2027-10-10 12:00", display: display);
        // The first is the card event and the second the other kind, called map below. Both use
        // the same pop-up types, so each type is opened for each of them.
        var passports = new[] { game.SeasonalEvent, GameData.Instance.SEManager._universalController!.Events[0] };
        var phone = display == "phone";
        // The phone goes through all languages, while the larger displays take en-CA alone, which
        // keeps the number of pictures down.
        foreach (var language in VZ.LocalizationManager.AllLocales.Where(language => phone || language == "en-CA"))
        {
            VZ.LocalizationManager.SetCurrentLanguage(language);
            foreach (var (passport, type) in passports.SelectMany(_ => Enum.GetValues<LiveSeasonalEventPassport.PopupType>(), (p, t) => (p, t)))
            {
                var kind = passport == passports[0] ? "card" : "map";
                Assert.NotNull(passport.OpenPopup(type));
                // Four steps of 0.3 seconds make 1.2 seconds in a few frames, enough for a pop-up
                // to settle without playing every frame for each combination.
                for (var frame = 0; frame < 4; frame++)
                {
                    game.Skip(TimeSpan.FromSeconds(0.3));
                }

                game.Shot(phone ? $"popup-{kind}-{type}-{language}" : $"popup-{kind}-{type}-{display}");
                if (kind == "map" && language == "en-CA")
                {
                    // A map event has no postcards, so its texts may not speak of them. The search
                    // is for the English word and is made only in that language.
                    Assert.DoesNotContain(game.VisibleLabels, label => label.PlainText.Contains("postcard", StringComparison.OrdinalIgnoreCase));
                }

                // Closed before the next one opens, so that the pop-ups don't pile up and each
                // picture shows one alone.
                MenuController.Instance.CloseCurrentScreen(silent: true);
            }
        }
    }

    /// <summary>
    /// The tutorial is marked as shown before the tap, as it would otherwise cover the screen after
    /// a moment. The title is looked up in the game's current language, so this works for every
    /// locale, and the game is returned for further steps.
    /// </summary>
    private static TestGame Open(TestGame game)
    {
        game.SeasonalEvent.TutorialShown = true;
        return game.Tap(Text(game.SeasonalEvent.TitleKey));
    }

    /// <summary>
    /// Answers in the language set at that moment, so it can be called only once a game has been
    /// started with its locale.
    /// </summary>
    private static string Text(string key) => VZ.LocalizationManager.GetTranslation(key);
}
