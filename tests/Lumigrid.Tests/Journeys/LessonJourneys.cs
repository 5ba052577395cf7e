using Quiltor;

namespace Lumigrid.Tests;

public class LessonJourneys
{
    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    [Theory]
    [InlineData("zoom", "ab_difficulty_20x20zoom", GameData.Difficulty.hard, "en-CA")]
    [InlineData("cursor", "ab_difficulty_20x20cursor", GameData.Difficulty.hard, "de")]
    [InlineData("multicolor", "ab_difficulty_20x20zoom", GameData.Difficulty.multicolor, "fr-CA")]
    [InlineData("multicolor", "ab_difficulty_20x20zoom", GameData.Difficulty.multicolor, "zh-TW", "phone", "-zh-TW")]
    [InlineData("cursor", "ab_difficulty_20x20cursor", GameData.Difficulty.hard, "en-CA", "tablet", "-tablet")]
    [InlineData("zoom", "ab_difficulty_20x20zoom", GameData.Difficulty.hard, "en-CA", "tablet-landscape", "-landscape")]
    public void AFeatureIsTaughtInThreeSlidesWhenFirstMet(
        string feature, string group, GameData.Difficulty difficulty, string locale, string display = "phone", string shot = "")
    {
        using var game = TestGame.PastTutorial(new()
        {
            Locale = locale,
            Display = EveryScreenTests.MetricsOf(display),
            DeviceJson = $$"""{ "groups": { "ab_difficulty": "{{group}}" } }""",
        });
        game.OpenGame(difficulty).WaitUntil(() => Top == "Cursor Info");
        var lesson = (MenuCursorTutu)MenuController.Instance.CurrentScreen!;

        for (var slide = 0; slide < 3; slide++)
        {
            game.Advance(2.6);
            game.Screenshot($"lesson-{feature}{shot}-{slide + 1}");
            Assert.Empty(game.BrokenTexts());
            Assert.True(lesson.Slides[slide].animation.IsPlaying);
            game.Tap(lesson.buttonAction.Node);
        }

        Assert.Equal("Game", Top);
        Assert.Single(game.Events, sent => sent.Name == $"g_{feature}_popup_open");
        Assert.Equal("9", game.LastEvent($"g_{feature}_popup_closed")["slides_avertime"]);
    }

    // A slide's animation is switched on and started afresh each time the slide comes into view, also when it was off or
    // is still running from an earlier view.
    [Fact]
    public void ASlideInViewSwitchesItsAnimationOnAndStartsItAgain()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        var lesson = MenuController.Instance.OpenGetMenu<MenuCursorTutu>("Cursor Info")!;
        lesson.Init(MenuCursorTutu.TutorialType.Cursor, popup: true, gameController: null);
        game.Settle();
        var second = lesson.Slides[1].animation;
        second.Enabled = false;
        var started = 0;
        second.Clips[0].Event(0, () => started++);

        lesson.OnTutorIndexVis(1);
        game.Advance(0.1);
        lesson.OnTutorIndex(1);
        game.Advance(0.1);

        Assert.Equal((true, true, 2), (second.Enabled, second.IsPlaying, started));
    }

    // The strip's report of its first slide, as it starts, reaches the lesson: that slide's animation is switched on and
    // played, and the button is named for it.
    [Fact]
    public void TheFirstSlideIsCentredAsTheLessonStarts()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        var lesson = MenuController.Instance.OpenGetMenu<MenuCursorTutu>("Cursor Info")!;
        lesson.Init(MenuCursorTutu.TutorialType.Cursor, popup: true, gameController: null);
        var first = lesson.Slides[0].animation;
        first.Enabled = false;

        game.Settle();

        Assert.Equal((true, true, true), (first.Enabled, first.IsPlaying, game.Sees("Next")));
    }

    // A caption of more than one line, as in a language with a long name for the feature, gives the card more room below.
    // The caption's size stands in for such a language here: every shipped caption fits on one line.
    [Theory]
    [InlineData(1f, 1, 0f)]
    [InlineData(2f, 2, MenuCursorTutu.LongCaptionGrowth)]
    public void ACaptionOfTwoLinesGivesTheCardMoreRoom(float captionScale, int lines, float growth)
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        var lesson = MenuController.Instance.OpenGetMenu<MenuCursorTutu>("Cursor Info")!;
        var card = lesson.panel!;
        game.Settle();
        var room = Room();

        lesson.caption.FontSize *= captionScale;
        lesson.Init(MenuCursorTutu.TutorialType.Cursor, popup: true, gameController: null);
        game.Settle().Screenshot($"lesson-caption-{lines}-lines");

        Assert.Equal((lines, growth), (lesson.caption.LineCount, Room() - room), new CaptionComparer());

        float Room() => (lesson.buttonAction.Node.WorldRect.Y - card.WorldRect.Y) * card.Height / card.WorldRect.Height;
    }

    private sealed class CaptionComparer : IEqualityComparer<(int Lines, float Growth)>
    {
        public bool Equals((int Lines, float Growth) x, (int Lines, float Growth) y) =>
            x.Lines == y.Lines && Math.Abs(x.Growth - y.Growth) < 0.5f;

        public int GetHashCode((int Lines, float Growth) obj) => obj.Lines;
    }

    [Fact]
    public void FromTheSettingsTheLastFeatureWinsAndColoursEndInPractice()
    {
        using var game = TestGame.PastTutorial();
        GameData.Instance.ToggleAllowDifficulties(true);
        game.Tap("settings").Tap("How to play").Tap("Colour puzzles");

        game.Settle().See("Colour puzzles").Tap("Next").Screenshot("lesson-page").Tap("Next").Tap("Got it").Settle();
        Assert.Equal(("Game", true), (Top, GameData.Instance.IsMulticolorBasic));

        game.Board.Solve();
        game.AwaitWinButtons().Advance(2);
        game.Screenshot("win-practice").ShotInTheOtherLanguages("win-practice");
        Assert.False(game.Sees("Added to your collection"), "The collection has no tab for colour pictures.");
        game.Tap("Win practice").Tap("Keep playing").Settle();
        Assert.Equal(("Game", 5, 0), (Top, game.Board.Grid.size.X, game.Board.FilledCount));
    }

    // The settings lay the lesson out once for each feature that is on, here zoom and then colours: each time the strip's
    // width is scaled by three slides to the four it is laid out for, and only the last feature's slides are shown, as
    // the other feature's would stand in their places with their texts over these.
    [Fact]
    public void FromTheSettingsEachFeatureRescalesTheStripAndOnlyTheLastOnesSlidesShow()
    {
        using var game = TestGame.PastTutorial(new() { DeviceJson = """{ "groups": { "ab_difficulty": "ab_difficulty_20x20zoom" } }""" });
        GameData.Instance.ToggleAllowDifficulties(true);
        Assert.True(Feature.Zoom.Enabled() && Feature.Multicolor.Enabled() && !Feature.Cursor.Enabled());
        game.Tap("settings").Tap("How to play").Tap("Colour puzzles").Settle().Screenshot("lesson-settings-two-kinds");
        var lesson = (MenuCursorTutu)MenuController.Instance.CurrentScreen!;

        var view = lesson.scroller.Node.WorldRect.Width;
        var slide = view * lesson.contentCountReference * (3f / 4) * (3f / 4) / 3;
        Assert.All(lesson.Slides, shown => Assert.Equal(slide, shown.description.Node.Parent!.WorldRect.Width, 0.5f));
        Assert.Equal(
            lesson.Slides.Select(shown => shown.description.Node.Parent),
            lesson.content.Children.Where(page => page.ActiveSelf));
    }

    [Fact]
    public void AColourPicturePastThePracticeIsNotSaidToJoinTheCollection()
    {
        using var game = TestGame.PastTutorial().SkipLessons();
        GameData.Instance.SkipMulticolorBasic();
        game.OpenGame(GameData.Difficulty.multicolor).Settle();
        Assert.True(game.Board.Controller.IsMulticolor && !GameData.Instance.IsMulticolorBasic);
        var news = Marketing.Instance.NewLevelsInCollection;

        game.Board.Solve();
        game.AwaitWinButtons().Advance(2);
        Assert.False(game.Sees("Added to your collection"));
        Assert.Equal(news, Marketing.Instance.NewLevelsInCollection);
    }

    [Fact]
    public void ThePracticeTakesThePlaceOfALevelInProgressAndLeavesTheLevelsTheirOwnSavedGame()
    {
        using var game = TestGame.PastTutorial().Tap("Play level 1");
        game.Board.Solve(leave: 5);

        game.Tap("settings").Tap("How to play").Tap("Colour puzzles").Tap("Next").Tap("Next").Tap("Got it").Advance(2);
        Assert.True(game.Board.Controller.IsMulticolor && GameData.Instance.IsMulticolorBasic);

        game.Board.Solve();
        var filled = game.ContinueFromWin().See("Level 1").Board.Solve(leave: 5).FilledCount;
        Assert.Equal(filled, game.Relaunch().Tap("Continue").Settle().Board.FilledCount);
    }
}
