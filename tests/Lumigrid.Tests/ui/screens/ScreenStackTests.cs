/*
 * Drives MenuController through openings, closings and rearrangements of the screen stack, and
 * checks the order of screens, their hooks, their animations and which of them takes input. The
 * tests start from ProbeScreen.Game, where the stack holds Home alone, and reach the controller
 * through Menus. Some read values in the middle of an animation by advancing a set time or number
 * of frames, others call Settle first. AssertAtRest gathers the rules that have to hold once
 * nothing is moving.
 */
using static Lumigrid.Tests.ProbeScreen;

namespace Lumigrid.Tests;

public class ScreenStackTests
{
    private static MenuController Menus => MenuController.Instance;

    [Fact]
    public void ASlideMovesTheScreenBelowIgnoresTheBackKeyAndGivesInputBack()
    {
        using var game = Game();
        var home = (ProbeScreen)Menus.Stack[0];
        // The parameter is set before opening and used up by it: the new screen hears ":param" in
        // its activate hook, and the property is null again afterwards.
        Menus.ParamToOpenScreen = ":param";
        var slide = Menus.OpenGetMenu<ProbeScreen>("A")!;
        Assert.Equal(["activate:param", "open"], slide.Hooks);
        Assert.Null(Menus.ParamToOpenScreen);

        // Stops in the middle of the slide, where Home is already moving left and the new screen
        // has not yet arrived. The back key pressed at this point must have no effect, so "Home A"
        // remains.
        game.Advance(0.27);
        game.PressBack();
        Assert.True(home.panel.AnchoredPosition.X < -100 && slide.panel.AnchoredPosition.X > 0);
        game.Settle();
        Assert.Equal("Home A", StackNames());
        Assert.False(home.Node.IsActive);

        game.Back();
        // The first two entries come from Home's own opening, "block" from A covering it, and the
        // last three from A leaving.
        Assert.Equal(["activate", "open", "block", "unblock", "activate", "return"], home.Hooks);
        Assert.False(slide.IsAlive);
        AssertAtRest();
    }

    [Fact]
    public void WithNoDelayASlideComesAndGoesInAFrameAndTheScreenBelowHearsNoReturn()
    {
        using var game = Game();
        var home = (ProbeScreen)Menus.Stack[0];
        Menus.ParamToOpenScreen = MenuController.NoDelay;
        var slide = Menus.OpenGetMenu<ProbeScreen>("A")!;
        game.Frames(1);
        Assert.Equal((true, 0f), (slide.raycaster.Enabled, home.panel.AnchoredPosition.X));

        // Has to be set a second time, because the opening used up the first value.
        Menus.ParamToOpenScreen = MenuController.NoDelay;
        Menus.CloseCurrentScreen();
        game.Frames(1);
        Assert.Equal((false, true), (slide.IsAlive, home.raycaster.Enabled));
        Assert.DoesNotContain("return", home.Hooks);
    }

    /// <summary>
    /// The stack starts as "Home A B A C Dialog". "back" stops at the topmost A, while "before" and
    /// "move" go by the lowest one. If the target is unknown, is the current screen, or has nothing
    /// below it, the current screen alone closes. "between" with its names in the wrong order
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("back A", "Home A B A")]
    [InlineData("back Home", "Home")]
    [InlineData("back Dialog", "Home A B A C")]
    [InlineData("back Unknown", "Home A B A C")]
    [InlineData("before A", "Home")]
    [InlineData("before Home", "Home A B A C")]
    [InlineData("under A", "Home A B A Dialog")]
    [InlineData("clean Home", "Home B")]
    [InlineData("between Home C", "Home Dialog C")]
    [InlineData("between C Home", "Home A B A C Dialog")]
    [InlineData("move A", "Home Dialog A B A C")]
    public void StackOperationsKeepTheRightScreens(string operation, string expected)
    {
        using var game = Game();
        Array.ForEach(["A", "B", "A", "C", "Dialog"], name => Menus.OpenMenu(name, immediately: true));
        var words = operation.Split(' ');
        Action act = words[0] switch
        {
            "back" => () => Menus.BackToScreen(words[1]),
            "before" => () => Menus.BackToScreenBefore(words[1]),
            "under" => () => Menus.CloseScreensUnderCurrent(words[1]),
            "clean" => () => Menus.OpenScreenAndCleanQueue("B", words[1]),
            "between" => () => Menus.SilentMoveLastScreenBetweenTheseTwoAndRemoveAnother(words[1], words[2]),
            _ => () => Menus.MoveLastScreenUnderTarget(words[1]),
        };

        act();
        game.Settle();

        Assert.Equal(expected, StackNames());
        // Inactive screens are counted too, so a screen taken off the stack but not destroyed
        // makes the counts differ.
        Assert.Equal(Menus.Stack.Count, Scene.FindAll<MenuScreen>(includeInactive: true).Count());
    }

    [Fact]
    public void ASheetRisesAndFallsOpaqueWhileItsBackdropFades()
    {
        using var game = Game();
        var sheet = Menus.OpenGetMenu<ProbeScreen>("Slip")!;
        var (card, backdrop) = (sheet.panel.Require<CanvasGroup>(), sheet.panel.Parent!.Require<Graphic>());
        List<(float Card, float Backdrop)> seen = [];
        // Runs 30 frames of rising and 30 of falling, and notes both alphas after each frame.
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame == 30)
            {
                Menus.CloseCurrentScreen();
            }

            game.Frames(1);
            seen.Add((card.Alpha, backdrop.Alpha));
        }

        Assert.All(seen, look => Assert.Equal(1, look.Card));
        // Asks for at least one half-faded frame, which a backdrop that jumped straight between 0
        // and 1 would not give.
        Assert.Contains(seen, look => look.Backdrop is > 0 and < 0.5f);
    }

    [Theory]
    [InlineData(MenuScreen.ScreenAnimation.PopUp, 0.55f, 0.45f)]
    [InlineData(MenuScreen.ScreenAnimation.Up, 0.35f, 0.4f)]
    [InlineData(MenuScreen.ScreenAnimation.Slide, 0.55f, 0.4f)]
    [InlineData(MenuScreen.ScreenAnimation.SlideUp, 0.55f, 0.4f)]
    [InlineData(MenuScreen.ScreenAnimation.Custom, 0.05f, 0.05f)]
    public void EachAnimationTakesItsOwnTimeAndAMargin(MenuScreen.ScreenAnimation animation, float appear, float disappear)
    {
        using var game = Game();
        ScreenSet.Add("Timed", () =>
        {
            // A slide moves the whole screen over a fader, the others its card over a backdrop.
            var screen = new ProbeScreen { AppearAnimation = animation };
            var title = Kit.Title().Saying("Timed");
            return animation is MenuScreen.ScreenAnimation.Slide or MenuScreen.ScreenAnimation.SlideUp
                ? Kit.Overlay(screen, title) : Kit.Dialog(screen, title);
        });
        var screen = Menus.OpenGetMenu<ProbeScreen>("Timed")!;
        game.Settle();

        // The animation methods return their length in seconds. The comparison allows 0.001,
        // because sums of floats seldom match a written decimal exactly.
        Assert.Equal((appear, disappear), (screen.AnimateAppear(), screen.AnimateDisappear()), (a, b) =>
            Math.Abs(a.Item1 - b.Item1) < 0.001f && Math.Abs(a.Item2 - b.Item2) < 0.001f);
    }

    [Fact]
    public void APopUpOverAnotherDimsTheScreenOnlyOnce()
    {
        using var game = Game();
        var lower = Shade(Menus.OpenGetMenu<ProbeScreen>("Dialog")!);
        game.Settle();
        var upper = Shade(Menus.OpenPopUp("No Internet")!);
        game.Settle().Screenshot("pop-up-over-pop-up");
        // The lower pop-up's shade turns fully transparent while the upper one's is shown, so the
        // two do not add up to a darker screen.
        Assert.Equal((0f, 1f), (lower.Tint.A, upper.Tint.A));

        Menus.CloseCurrentScreen();
        game.Settle();
        Assert.Equal(1f, lower.Tint.A);

        static Graphic Shade(MenuScreen screen) => screen.panel.Parent!.Require<Graphic>();
    }

    [Fact]
    public void ASilentlyOpenedScreenShowsOnlyWhenTheNextOneCloses()
    {
        using var game = Game();
        var hidden = Menus.SilentOpenScreen("B")!;
        Menus.OpenMenu("A");
        game.Settle();
        // The silently opened B lies between Home and A, and with A covering them neither of the
        // lower two is active.
        Assert.False(hidden.Node.IsActive || Menus.Stack[0].Node.IsActive);

        game.Back().See("B");
        AssertAtRest();
    }

    [Fact]
    public void AScreenClosedWhileAppearingLeavesTheOneBelowWholeAndTheQueueRunning()
    {
        using var game = Game();
        var queued = Menus.InstantinateScreen(Menus.GetScreenPrefabByName("Dialog")!, isSilent: true);
        Menus.OpenMenu("A");
        // Destroys the silently made screen while A is still appearing; the screens after it must
        // carry on regardless.
        Menus.DestroyScreen(queued);
        game.Advance(0.3);

        // Closes A partway through its appearance. As the close is silent, Home must not hear
        // "return", yet it has to end up in place and taking input.
        Menus.CloseCurrentScreen(silent: true);
        game.Settle();

        Assert.False(queued.IsAlive);
        Assert.DoesNotContain("return", ((ProbeScreen)Menus.Stack[0]).Hooks);
        AssertAtRest();
    }

    [Fact]
    public void AnalyticsHearsOfTheLastTrackedScreenThatWasLeft()
    {
        using var game = Game();
        Assert.Equal("newsession", Marketing.Instance.ScreenFrom);
        Array.ForEach(["A", "B", "Dialog"], name => Menus.OpenMenu(name, immediately: true));
        // Opening B left A, which was recorded. Opening Dialog left B, but Dialog is untracked and
        // so does not move the record on.
        Assert.Equal("A", Marketing.Instance.ScreenFrom);

        Menus.BackToScreen("Home");
        // On the way back Dialog is passed over again, and B counts as the last tracked screen
        // that was left.
        Assert.Equal("B", Marketing.Instance.ScreenFrom);
    }

    [Fact]
    public void TheStartScreenOpensUnderTheTutorialAndAfreshAfterAnAbsence()
    {
        using var game = Game();
        string[] standIns = ["Main Menu", "Tutorial"];
        Array.ForEach(standIns, name => ScreenSet.Shipped.AddScreen(new Template<ProbeScreen>(name, () => new ProbeScreen()), first: true));
        // Default progress means that the tutorial is not done, so OpenMainMenu puts "Tutorial"
        // over "Main Menu".
        GameData.Instance.TutorialProgress = default;

        Menus.OpenMainMenu();
        Assert.Equal(("Main Menu Tutorial", true), (StackNames(), GameData.Instance.FirstLaunchTutorial));

        var stale = (ProbeScreen)Menus.Stack[0];
        Menus.BackToStartScreenIfNeeded();
        game.Settle();
        // The old start screen is activated once more with the parameter "Closing" before it is
        // destroyed, and a new "Main Menu" takes its place.
        Assert.Contains("activateClosing", stale.Hooks);
        Assert.Equal(("Main Menu", false), (StackNames(), stale.IsAlive));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FranticInputAndInterruptionsNeverCorruptTheStack(int seed)
    {
        using var game = Game();
        // A fixed seed repeats the same run of actions, so a failure can be reproduced.
        var random = new Random(seed);
        // The points are measured while Home is at rest and stay fixed, so later clicks land on
        // whatever is there by then. The last point lies near the top left corner.
        Vector2[] spots =
            [game.Find("Open A").WorldRect.Center, game.Find("Open pop-up").WorldRect.Center, new(80, Display.Height - 90)];
        for (var step = 1; step <= 400; step++)
        {
            // Keeps Home from being closed. With one screen left, the guarded cases 0 to 2 fall
            // through to a click.
            var mayClose = Menus.Stack.Count > 1;
            Action act = random.Next(8) switch
            {
                0 when mayClose => game.PressBack,
                1 or 2 when mayClose => () => Menus.CloseCurrentScreen(),
                3 => () => Menus.OpenMenu(random.Next(2) == 0 ? "B" : "Dialog"),
                _ => () => game.Click(spots[random.Next(spots.Length)]),
            };
            act();
            game.Frames(random.Next(10));
            // Holds in the middle of animations as well: no screen below the top one may take
            // input.
            Assert.All(Menus.Stack.SkipLast(1), screen => Assert.False(screen.raycaster.Enabled));
            // Every twentieth step, 20 times in the 400, the game is left to finish so that the
            // resting state can be checked.
            if (step % 20 == 0)
            {
                game.Settle();
                AssertAtRest();
            }
        }
    }

    private static void AssertAtRest()
    {
        Assert.Equal(0, MenuScreen.RunningAnimationsCount);
        Assert.True(Menus.CurrentScreen is { raycaster.Enabled: true, Node.IsActive: true });
        // The topmost screen that hides what lies under it has to be active itself, even when a
        // pop-up is open above it. Last throws if the stack holds no such screen.
        Assert.True(Menus.Stack.Last(screen => screen.disableElementUnderIt).Node.IsActive);
        Assert.All(Menus.Stack, screen => Assert.Equal(0, screen.panel.AnchoredPosition.X, 0.01f));
        Assert.Equal(Menus.Stack.Count, Scene.FindAll<MenuScreen>(includeInactive: true).Count());
    }
}
