using Quiltor;
using static Quiltor.GameTutorial;

namespace Lumigrid.Tests;

public class TutorialJourneys
{
    private static GameData Model => GameData.Instance;
    private static string? Top => MenuController.Instance.CurrentScreen?.Name;

    [Theory]
    [InlineData("en-CA", "phone")]
    [InlineData("de", "phone")]
    [InlineData("fr-CA", "tablet")]
    [InlineData("zh-TW", "tablet-landscape")]
    public void ANewPlayerLearnsTheRulesAndGoesOnToTheFirstLevel(string locale, string display)
    {
        using var game = TestGame.InTutorial(new() { Locale = locale, Display = EveryScreenTests.MetricsOf(display) });

        game.PlayTutorial(() =>
        {
            game.Screenshot($"tutorial-{locale}-{Model.TutorialProgress.Y + 1:00}");
            Assert.Empty(game.BrokenTexts());
            Assert.DoesNotContain(game.VisibleTexts, text => text.StartsWith("tutorial_", StringComparison.Ordinal));
            var grid = game.Board.Grid;
            Assert.All(grid.Columns, line => Assert.Equal(CrossGrid.ClueFontSize(grid.ActualCellSize.Y), line.text_mp.FontSize));
            AssertTheBoardStandsClear(game.Tutorial);
        });

        game.AwaitWinButtons().Settle().Screenshot($"tutorial-{locale}-14")
            .See(VZ.LocalizationManager.GetTranslation("one_line_tutor_complete"));
        Assert.True(Scene.FindAll<WinPicture>(includeInactive: true).Single().Image.Node.IsActive, "The solved picture is out of view.");
        game.Tap(VZ.LocalizationManager.GetTranslation("one_line_tap_to_continue")).Screenshot($"tutorial-{locale}-15");
        game.Tap("Win continue").Advance(1);
        Assert.Equal(("Game", 0, false), (Top, Model.Progress, Model.HasTutorial));
        Assert.Equal(["Main Menu", "Game"], MenuController.Instance.Stack.Select(screen => screen.Name));
        Assert.Equal(13, game.Events.Count(sent => sent.Name == "g_tutorial"));
        Assert.Single(game.Events, sent => sent.Name == "g_tutorial_completed");

        game.Board.Solve();
        game.ContinueFromWin().Back().Settle();
        Assert.Equal("Main Menu", Assert.Single(MenuController.Instance.Stack).Name);
    }

    // The tutorial reveals no refused cell, so a wrong cross there fills nothing toward the goal.
    [Fact]
    public void AWrongCrossInTheTutorialFillsNothingTowardTodaysGoal()
    {
        using var game = TestGame.InTutorial(new()
        {
            Start = new DateTimeOffset(2027, 3, 11, 12, 0, 0, TimeSpan.Zero),
            Tracked = { ["goals_regpass"] = 10 },
        });
        var wrong = new Vector2Int(1, 4);

        game.PlayTutorial(() =>
        {
            if (Model.TutorialProgress.Y == 12)
            {
                game.Tap("Cross mode").Board.Click(wrong);
                Assert.Equal(CellState.Unchecked, game.Board[wrong].State);
                game.Tap("Fill mode");
            }
        });

        game.AwaitWinButtons();
        Assert.Equal(0, Controllers.Feature.Goals.GoalsController.Instance.CurrentGoal()!.Tasks
            .Single(task => task.Task() == Controllers.Feature.Goals.GoalType.tg_fill_blocks).progress);
    }

    // The hand stays on the hint button until the hint has marked the cell, and only then goes for good.
    [Fact]
    public void TheHandOnTheHintButtonStaysUntilTheHintedCellIsMarked()
    {
        using var game = TestGame.InTutorial();
        TutorAnimator? hand = null;

        game.PlayTutorial(() =>
        {
            if (Model.TutorialProgress.Y == 11)
            {
                hand = Scene.FindAll<TutorAnimator>().Single(pointer => pointer.animationMode == TutorAnimator.TutorMode.ArrowToAppear);
                game.Tap("Hint").Advance(0.5);
                game.Screenshot("tutorial-hint-mode");
                Assert.True(hand is { Node.IsActive: true, MyImage.Enabled: true });
                game.Tap("Hint");
            }
        });

        Assert.False(hand is { IsAlive: true, Node.IsActive: true });
    }

    // A 5 by 5 board whose column clues slide in over half a second as it loads.
    private static TutorialStep ColumnsSliding => Step(VmToFinishStep.Nothing) with
    {
        gridSize = new(5, 5),
        gridState = ":::::/...../...../...../.....",
        customActionOnLoad = tutorial =>
            tutorial.AddTemplateToField(TutorialParts.Effect(TutorAnimator.TutorMode.ShowColumns, duration: 0.5f)),
    };

    // The column clues slide up in full view; only the board moves aside for them.
    [Fact]
    public void ColumnCluesSlideUpWithoutFading()
    {
        using var game = Scripted(Step(VmToFinishStep.ClickNext), ColumnsSliding);
        var (panel, clues) = (game.Tutorial.grid.ColumnsPanel, game.Tutorial.Stage.ColumnClues);

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.35);
        var (midway, alpha) = (panel.AnchoredPosition.Y, CanvasGroup.AlphaOf(clues));
        var inked = Pixels(game.Tutorial.grid.Node.WorldRect.Deflate(12)).Count(pixel => pixel.R < 0.6f);
        game.Screenshot("tutorial-column-clues-sliding");
        game.Advance(1);

        Assert.InRange(midway, panel.AnchoredPosition.Y - 199, panel.AnchoredPosition.Y - 1);
        Assert.Equal(1, alpha);
        Assert.Equal(0, inked);
    }

    // Only a board of more than four rows shows its column clues; hidden ones are not there at all. While they slide in,
    // the board steps down below the place where it rests, and a step loaded again, as when a pop-up over the tutorial
    // closes, leaves it there rather than taking it a step further down, under the controls. The controls and the top
    // bar keep their places, on the screen.
    [Fact]
    public void TheBoardStepsDownOnceWhileTheColumnCluesSlideIn()
    {
        using var game = Scripted(Step(VmToFinishStep.ClickNext), ColumnsSliding);
        var (clues, holder) = (game.Tutorial.Stage.ColumnClues, game.Tutorial.Stage.Holder);
        Assert.Equal((false, 0f), (clues.ActiveSelf, holder.AnchoredPosition.Y));
        Node[] staying = [game.Tutorial.Controls.ModeSwitch.Node, game.Tutorial.Controls.Hint.Button.Node, game.Tutorial.skip_button];
        var places = staying.Select(node => node.WorldRect).ToArray();

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.35);
        Assert.InRange(holder.AnchoredPosition.Y, -139, -1);
        AssertOnTheScreen(staying[..2]);
        game.Advance(1);
        Assert.Equal((true, -TutorialStage.ColumnsDrop), (clues.ActiveSelf, holder.AnchoredPosition.Y));
        Assert.Equal(places, staying.Select(node => node.WorldRect));
        AssertOnTheScreen(staying[..2]);

        game.Tutorial.OnActivate();
        game.Advance(1.5);
        Assert.Equal(-TutorialStage.ColumnsDrop, holder.AnchoredPosition.Y);
        AssertTheBoardStandsClear(game.Tutorial);
    }

    // A pulsing row clue stands out in bold while it pulses, and is plain again once the next step takes its place.
    [Fact]
    public void APulsingRowClueIsBoldUntilTheStepEnds()
    {
        var pulsing = Step(VmToFinishStep.ClickNext) with
        {
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(TutorialParts.Effect(TutorAnimator.TutorMode.PulseRow, duration: 0.5f)),
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), pulsing, Step(VmToFinishStep.Nothing));
        var clue = game.Tutorial.grid.GetRow(0).text_mp;
        var normal = clue.Text;
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 1);
        game.Advance(0.3);
        var pulsed = clue.Text;
        game.Screenshot("tutorial-row-clue-pulsing");

        game.Tutorial.OnClickNext();
        game.WaitUntil(() => !Scene.FindAll<TutorAnimator>().Any(), seconds: 1);

        Assert.Equal(($"<b>{normal}</b>", normal), (pulsed, clue.Text));
        Assert.DoesNotContain("<b>", normal, StringComparison.Ordinal);
    }

    // A hand that teaches the fill mode starts from the cross mode whenever it is built, even in the pause after a step.
    [Fact]
    public void AHandTeachingTheFillModeSelectsTheCrossModeWheneverItIsBuilt()
    {
        using var game = Scripted(Step(VmToFinishStep.ClickNext), Step(VmToFinishStep.Nothing));
        game.Tutorial.OnClickNext();
        game.Frames(1);
        Assert.True(game.Tutorial is { IsResult: true, IsMarkMode: true });

        game.Tutorial.AddTemplateToField(TutorialParts.Pointer(TutorAnimator.TutorMode.TurnDot));
        game.Frames(1);

        Assert.False(game.Tutorial.IsMarkMode);
    }

    // While a hand teaches the fill mode, the switch still leads back to the cross mode once the fill mode is on.
    [Fact]
    public void AHandTeachingTheFillModeLeavesTheWayBackToCrossing()
    {
        var teaching = Step(VmToFinishStep.Nothing) with
        {
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(TutorialParts.Pointer(TutorAnimator.TutorMode.TurnDot)),
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), teaching);
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 1);
        game.Frames(1);
        Assert.False(game.Tutorial.IsMarkMode);

        game.Tap("Fill mode").Frames(2);
        Assert.True(game.Tutorial.IsMarkMode);
        game.Tap("Cross mode").Frames(2);

        Assert.False(game.Tutorial.IsMarkMode);
    }

    // A pointer's control moves the tutorial on and then goes; outside a tutorial it does nothing at all.
    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(false, 1, true)]
    public void APointersControlMovesOnlyATutorialOn(bool inTutorial, int step, bool stays)
    {
        using var game = Scripted(Step(VmToFinishStep.ClickNext), Step(VmToFinishStep.ClickNext), Step(VmToFinishStep.Nothing));
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Model.TutorialProgress.Y == 1, seconds: 1);
        game.Settle();
        var pointer = new TutorAnimator().Named("Pointer");
        pointer.Node.SetParent(inTutorial ? game.Tutorial.Stage.StepObjects : game.Tutorial.Node.Parent!.Parent);
        game.Frames(1);

        pointer.ClickToGoNextStep();
        game.Settle();

        Assert.Equal((step, stays), (Model.TutorialProgress.Y, pointer.IsAlive));
    }

    // The hand that fills a row sets off at once and slows toward the row's end, as the tweens' own ease has it.
    [Fact]
    public void TheHandFillingARowSetsOffAtOnce()
    {
        var filling = Step(VmToFinishStep.Nothing) with
        {
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(TutorialParts.Pointer(TutorAnimator.TutorMode.FillRow)),
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), filling);
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 0.5);
        var hand = Scene.FindAll<TutorAnimator>().Single().MyImage!.Node;
        var (start, end) = (Centre(0), Centre(4));

        // After the pause of 0.6 s and 0.1 s more, a quarter of the 1.35 s move.
        game.Advance(0.7 + 0.34);
        game.Screenshot("tutorial-hand-filling-a-row");

        Assert.InRange(Vector2.Distance(start, hand.Position) / Vector2.Distance(start, end), 0.35f, 0.55f);

        Vector2 Centre(int x) => game.Tutorial.grid.GetCell(x, 0).Node.WorldRect.Center;
    }

    // A pointer whose rectangle changes size builds its sequence again in the next frame, not at once: the hand filling a
    // row then sets off from the row's first cell anew.
    [Fact]
    public void APointerResizedBuildsItsSequenceAgainAFrameLater()
    {
        var filling = Step(VmToFinishStep.Nothing) with
        {
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(TutorialParts.Pointer(TutorAnimator.TutorMode.FillRow)),
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), filling);
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 0.5);
        var pointer = Scene.FindAll<TutorAnimator>().Single();
        var (hand, start) = (pointer.MyImage!.Node, Vector2.Round(game.Tutorial.grid.GetCell(0, 0).Node.WorldRect.Center));
        game.Advance(1.2);
        var midway = hand.Position;

        pointer.Node.Fill(new Insets(1, 1));
        Layout.Flush();
        pointer.Node.Fill(new Insets(2, 2));
        Layout.Flush();
        var (unchanged, rotation) = (hand.Position, hand.Rotation);
        game.Frames(1);

        Assert.True(Vector2.Distance(midway, start) > 20, $"{midway} {start}");
        Assert.True(Vector2.Distance(unchanged, start) > 20, $"{unchanged} {start}");
        Assert.Equal((start, 0f), (Vector2.Round(hand.Position), hand.Rotation));
        Assert.NotEqual(0, rotation);

        // Upright again at the start of the next pass too: each pass turns from the rotation its sequence found.
        game.Advance(0.6 + 1.45 + 0.05);
        Assert.Equal((start, 0f), (Vector2.Round(hand.Position), hand.Rotation));
    }

    // The mark under the first finger follows it while it is down and fades away after it lifts; with no canvas to show
    // it, it does nothing.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTouchMarkFollowsTheFirstFingerOnAShownScreenOnly(bool onCanvas)
    {
        using var game = TestGame.InTutorial();
        var mark = TutorialParts.TouchMark();
        var (home, place, next) = (new Vector2(5, 5), new Vector2(100, 300), new Vector2(140, 320));
        mark.Node.Position = home;
        if (onCanvas)
        {
            mark.Node.SetParent(game.Tutorial.Node);
        }
        else
        {
            Scene.Add(mark.Node);
        }

        var dot = mark.Node.GetInChildren<Shape>()!;
        game.Frames(1);
        game.Feed.Press(0, place);
        game.Advance(0.3);
        var (pressed, shown) = (Vector2.Round(mark.Node.Position), dot.Alpha);
        game.Feed.Move(0, next);
        game.Frames(1);
        var moved = Vector2.Round(mark.Node.Position);
        game.Feed.Release(0, next);
        game.Advance(0.3);
        var fading = dot.Alpha;
        game.Advance(0.2);

        Assert.Equal(
            onCanvas ? (place, 1f, next, 0f) : (home, 0f, home, 0f),
            (pressed, shown, moved, dot.Alpha));
        Assert.True(!onCanvas || fading > 0, $"{fading}");
    }

    // On a tablet the card's place follows the tutorial's own settings for each turn, and the controls may keep theirs.
    [Fact]
    public void ATabletPlacesTheCardAndTheControlsByTheTutorialsSettings()
    {
        using var game = TestGame.InTutorial(Devices.Setup("tablet", "en"));
        var tutorial = game.Settle().Tutorial;
        (tutorial._landscapeTabletAnchor, tutorial._repositionTabletControls) = (0.82f, false);
        var controls = (tutorial.ModeSwitchGroup.AnchoredPosition, tutorial.HintGroup.AnchoredPosition);

        game.Turn();
        game.Settle().Screenshot("tutorial-tablet-turned");

        Assert.Equal(
            (0.82f, controls),
            (tutorial.Advice.Node.AnchorMin.Y, (tutorial.ModeSwitchGroup.AnchoredPosition, tutorial.HintGroup.AnchoredPosition)));
    }

    // Upright, a tablet grows the mode switch's group and the hint's group by half, each once and neither inside the
    // other, and lifts both to their height; turned, both are their own size at the lower height. The hint keeps its gap
    // beside the switch at either size.
    [Fact]
    public void ATabletGrowsTheModeSwitchAndTheHintEachInItsOwnGroup()
    {
        var step = Step(VmToFinishStep.Nothing) with { Params = new(showHints: true) };
        using var game = Scripted(Devices.Setup("tablet", "en"), step);
        var (tutorial, controls) = (game.Tutorial, game.Tutorial.Controls);
        (Node Switch, Node Hint) groups = (tutorial.ModeSwitchGroup, tutorial.HintGroup);
        Assert.False(Holds(groups.Switch, groups.Hint) || Holds(groups.Hint, groups.Switch));
        (Vector2, Vector2, float, float) Placed() =>
            (groups.Switch.Scale, groups.Hint.Scale, groups.Switch.AnchoredPosition.Y, groups.Hint.AnchoredPosition.Y);
        (float Switch, float Hint) Heights() => (controls.ModeSwitch.Node.WorldRect.Height, controls.Hint.Button.Node.WorldRect.Height);
        var upright = (Placed(), Heights());
        Assert.False(controls.Hint.Button.Node.WorldRect.Overlaps(controls.ModeSwitch.Node.WorldRect));

        game.Turn();
        game.Settle();
        var turned = (Placed(), Heights());

        Assert.Equal((new Vector2(1.5f), new Vector2(1.5f), 130f, 130f), upright.Item1);
        Assert.Equal((Vector2.One, Vector2.One, 100f, 100f), turned.Item1);
        Assert.Equal(1.5f * turned.Item2.Hint, upright.Item2.Hint, 2);
        Assert.Equal(1.5f * turned.Item2.Switch, upright.Item2.Switch, 2);
        Assert.False(controls.Hint.Button.Node.WorldRect.Overlaps(controls.ModeSwitch.Node.WorldRect));
    }

    // An arrow turns in from a fixed tilt to the way it points, whichever way that is, also when its sequence is rebuilt
    // a frame after it started, as when its rectangle changes size.
    [Fact]
    public void AnArrowTurnsInFromAFixedTiltToItsOwnDirection()
    {
        var pointing = Step(VmToFinishStep.Nothing) with
        {
            customActionOnLoad = tutorial =>
            {
                var hand = TutorialParts.Hand(Kit.Pt(42));
                (hand.Node.Rotation, hand.Alpha) = (30, 0.6f);
                tutorial.AddTemplateToField(hand.With(new TutorAnimator
                {
                    animationMode = TutorAnimator.TutorMode.ArrowToAppear,
                    duration = 0.4f,
                }).Named("Arrow").Node);
            },
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), pointing);
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 0.5);
        var hand = Scene.FindAll<TutorAnimator>().Single().MyImage!.Node;
        var first = hand.Rotation;
        game.Screenshot("tutorial-arrow-turning-in");
        game.Advance(1);

        Assert.InRange(first, -15, -10);
        Assert.Equal((30, 0.6f), (hand.Rotation, hand.Get<Image>()!.Alpha), new Near(0.01f));
    }

    // A pointer moves its own rectangle and shows or hides its own image; a picture inside it only goes along with it.
    [Fact]
    public void APointerMovesItsOwnRectangleAndNotAPictureInside()
    {
        var filling = Step(VmToFinishStep.Nothing) with
        {
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(new TutorAnimator { animationMode = TutorAnimator.TutorMode.FillRow }
                .Named("Pointer").Sized(Kit.Pt(20)).Containing(TutorialParts.Hand(Kit.Pt(56))).Node),
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), filling);
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 0.5);
        game.Frames(2);
        var pointer = Scene.FindAll<TutorAnimator>().Single();
        var inside = pointer.Node.Children.Single();

        Assert.Equal(Vector2.Round(game.Tutorial.grid.GetCell(0, 0).Node.WorldRect.Center), Vector2.Round(pointer.Node.Position));
        Assert.Equal((null, true), (pointer.MyImage, inside.Get<Image>()!.Enabled));
    }

    // Column clues that have slid in slide in again when the effect is laid out afresh; only a slide under way is left be.
    [Fact]
    public void ColumnCluesThatHaveSlidInSlideAgainWhenTheEffectIsResized()
    {
        using var game = Scripted(Step(VmToFinishStep.ClickNext), ColumnsSliding);
        var panel = game.Tutorial.grid.ColumnsPanel;
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => Scene.FindAll<TutorAnimator>().Any(), seconds: 0.5);
        var effect = Scene.FindAll<TutorAnimator>().Single().Node;
        game.Advance(0.3);
        effect.Fill(new Insets(1, 1));
        game.Frames(2);
        var during = panel.AnchoredPosition.Y;
        game.Advance(1.5);
        var resting = panel.AnchoredPosition.Y;

        effect.Fill(new Insets(2, 2));
        game.Frames(2);

        Assert.True(during < resting - 1, $"{during} {resting}");
        Assert.InRange(panel.AnchoredPosition.Y, resting - 200, resting - 150);
    }

    // A demonstration of drawing leaves the row as its step set it up until its hand draws over it; it clears the row only
    // when it starts again.
    [Fact]
    public void ADrawingDemonstrationClearsTheRowOnlyWhenItStartsAgain()
    {
        var hand = new TutorAnimator { animationMode = TutorAnimator.TutorMode.HowToDraw };
        using var game = Scripted(Step(VmToFinishStep.Nothing) with
        {
            gridState = ":.:.x",
            customActionOnLoad = tutorial => tutorial.AddTemplateToField(hand.Node),
        });
        var last = game.Tutorial.grid.GetCell(4, 0);

        game.Frames(2);
        Assert.Equal(CellState.Crossed, last.State);
        game.WaitUntil(() => game.Board.FilledCount == 5);
        game.WaitUntil(() => game.Board.FilledCount <= 1);
        Assert.Equal(CellState.Unchecked, last.State);
    }

    // A step ended while the column clues slide in must not leave them where they were when the next step came.
    [Fact]
    public void ColumnCluesCutShortByTheNextStepStandInTheirPlace()
    {
        var slide = Step(VmToFinishStep.ClickNext) with
        {
            customActionOnLoad = tutorial =>
                tutorial.AddTemplateToField(TutorialParts.Effect(TutorAnimator.TutorMode.ShowColumns, duration: 0.5f)),
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), slide, Step(VmToFinishStep.Nothing));
        var panel = game.Tutorial.grid.ColumnsPanel;
        var resting = panel.AnchoredPosition;
        game.Tutorial.OnClickNext();
        game.WaitUntil(() => panel.AnchoredPosition != resting, seconds: 1);

        game.Tutorial.OnClickNext();
        game.WaitUntil(() => !Scene.FindAll<TutorAnimator>().Any(), seconds: 0.5);

        Assert.Equal(resting, panel.AnchoredPosition);
    }

    [Fact]
    public void TheMenuButtonLeadsToTheStartScreenForGood()
    {
        using var game = TestGame.InTutorial().PlayTutorial();

        game.AwaitWinButtons().Tap("Let’s go").Tap("Main").Settle();
        Assert.Equal("Main Menu", Top);

        Assert.False(game.Relaunch().Sees("How to play"));
    }

    [Fact]
    public void AReplayWithDifficultiesEndsWithAWordOnTheStartScreen()
    {
        using var game = TestGame.PastTutorial();
        Model.ToggleAllowDifficulties(true);
        game.Tap("settings").Tap("How to play").Tap("The basics");

        game.PlayTutorial().AwaitWinButtons().Tap("Finish tutorial").Settle().Screenshot("tutorial-message").Tap("Got it");

        Assert.Equal("Main Menu", Top);
    }

    [Fact]
    public void OnlySkipLeavesEarly()
    {
        using var game = TestGame.InTutorial();
        game.Back().LeaveFor(TimeSpan.FromSeconds(5));
        Assert.Equal("Tutorial", Top);

        game.Tap("Skip");

        Assert.Equal(("Main Menu", new Vector2Int(1, 0)), (Top, Model.TutorialProgress));
        Assert.Equal("tutorial_welcome", game.LastEvent("g_tutorial_skip")["step"]);
    }

    // A long word, such as the German one, gets the room it needs beside the title instead of shrinking.
    [Theory]
    [InlineData("de", "phone")]
    [InlineData("de", "tablet")]
    [InlineData("fr-CA", "phone")]
    [InlineData("en-CA", "tablet")]
    [InlineData("zh-TW", "phone")]
    public void SkipAndTheTitleKeepTheirSizeInEveryLanguage(string locale, string device)
    {
        using var game = TestGame.InTutorial(Devices.Setup(device, locale));
        game.Settle().Screenshot($"tutorial-skip-{Devices.Form(device, locale)}");

        var skip = game.Find("Skip tutorial").Require<MenuButton>().Caption;
        var title = Scene.Find<GameTutorial>()!.Caption!;
        Assert.Equal((skip.FontSize, title.FontSize), (skip.RenderedFontSize, title.RenderedFontSize));
        Assert.False(skip.Node.WorldRect.Overlaps(title.Node.WorldRect));
        Assert.Empty(game.BrokenTexts());
    }

    [Fact]
    public void AReplayFromADailyPuzzleSavesThatAndIsNoDailyWin()
    {
        using var game = TestGame.PastTutorial().SkipLessons().TurnToFirstBanner().Tap("Daily Challenge");
        game.Board.Solve(leave: 20);
        var board = game.Settle().Board.State;

        game.Tap("settings").Tap("How to play").Tap("The basics").PlayTutorial();
        game.AwaitWinButtons().Tap("Let’s go").See("Level completed!").Tap("Win video").WatchVideo().Advance(4);

        game.See("Level 1").Back().TurnToFirstBanner().Tap("Resume").Advance(1.5);
        Assert.Equal(board, game.Board.State);
    }

    [Theory]
    [InlineData(VmToFinishStep.ClickNext)]
    [InlineData(VmToFinishStep.ClickHints)]
    public void ADoubleClickEndsOneStep(VmToFinishStep mode)
    {
        var caption = mode == VmToFinishStep.ClickNext ? "ui_next" : null;
        var step = Step(mode) with { Message = new(hideButton: caption), Params = new(showHints: true) };
        using var game = Scripted(step, step, step);
        var button = game.Find(mode == VmToFinishStep.ClickNext ? "Next" : "Hint").WorldRect.Center;

        game.Click(button);
        game.Click(button);

        Assert.Equal(new Vector2Int(0, 1), Model.TutorialProgress);
    }

    // The message's button hangs under the card: the mode switch and the hint stay in view and in reach below the board.
    [Fact]
    public void AStepWithAMessageButtonLeavesTheControlsInView()
    {
        var step = Step(VmToFinishStep.ClickNext) with { Message = new(hideButton: "ui_next"), Params = new(showHints: true) };
        using var game = Scripted(step, Step(VmToFinishStep.Nothing));

        Assert.All(["Fill mode", "Cross mode", "Hint", "Next"], control => Assert.True(game.Sees(control), control));
        game.Tap("Cross mode");
        Assert.False(game.Tutorial.Mode);

        game.Tap("Next");
        Assert.Equal(new Vector2Int(0, 1), Model.TutorialProgress);
    }

    // A control that a step locks stops a tap, whichever way it came to be locked and whatever lies behind it: a step
    // that locks the mode switch keeps it locked after a demonstration that held off the drawing has played, and once a
    // hand teaching the fill mode has seen it chosen, the fill side stops a tap while the cross side still crosses.
    [Theory]
    [InlineData("locked", "Cross mode", true)]
    [InlineData("locked", "Fill mode", true)]
    [InlineData("locked after a demonstration", "Cross mode", true)]
    [InlineData("locked after a demonstration", "Fill mode", true)]
    [InlineData("filling taught", "Fill mode", true)]
    [InlineData("filling taught", "Cross mode", false)]
    [InlineData("hints used up", "Hint", true)]
    public void ALockedControlStopsATap(string step, string control, bool fills)
    {
        var locked = step switch
        {
            "locked" => Step(VmToFinishStep.FillHighlights) with { highlights = [new(0, 0)], Params = new(blockModeSwitchers: true) },
            "locked after a demonstration" => Step(VmToFinishStep.FillHighlights) with
            {
                highlights = [new(0, 0)],
                Params = new(blockModeSwitchers: true),
                customActionOnLoad = tutorial => tutorial.AddTemplateToField(new TutorAnimator
                {
                    animationMode = TutorAnimator.TutorMode.TouchFirst,
                    duration = 0.2f,
                    lockUntilFinished = true,
                }.Named("Demonstration").Fill().Containing(TutorialParts.Hand(Kit.Pt(56))).Node),
            },
            "filling taught" => Step(VmToFinishStep.Nothing) with
            {
                customActionOnLoad = tutorial => tutorial.AddTemplateToField(TutorialParts.Pointer(TutorAnimator.TutorMode.TurnDot)),
            },
            _ => Step(VmToFinishStep.UseAllHints) with { Params = new(showHints: true) },
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), locked);
        game.Tutorial.OnClickNext();
        game.Advance(1);
        Assert.False(game.Tutorial.DisableDrawing);
        if (step == "filling taught")
        {
            game.Tap("Fill mode").Frames(1);
        }

        game.Click(game.Find(control).WorldRect.Center);
        game.Frames(1);

        Assert.Equal((fills, false), (game.Tutorial.IsMarkMode, game.Tutorial.IsHintMode));
    }

    // A step's own event may put the card away; the next step brings it back.
    [Fact]
    public void EachStepShowsTheCardAgain()
    {
        var hiding = Step(VmToFinishStep.ClickNext) with { customActionOnLoad = tutorial => tutorial.Advice.Node.SetActive(false) };
        using var game = Scripted(hiding, Step(VmToFinishStep.Nothing));
        Assert.False(game.Sees("Welcome!"));

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 1);
        Assert.True(game.Sees("Welcome!"));
    }

    [Fact]
    public void AHiddenHighlightTakesOnlyTheRightMarkAndIsNeverShown()
    {
        var step = Step(VmToFinishStep.ClickCross) with { highlights = [new(CellRect.HiddenOffset + 1, 0)] };
        using var game = Scripted(step, step);

        game.Board.Fill(new(1, 0)).Fill(new(0, 0)).Cross(new(3, 0));
        Assert.Equal(":.:.:/", game.Board.State);

        game.Board.Cross(new(1, 0));
        Assert.False(game.Settle().Sees("Highlight"));
        game.Board.Cross(new(1, 0));
        Assert.Equal(new Vector2Int(1, 0), Model.TutorialProgress);
    }

    [Fact]
    public void AWaitingStepIgnoresEarlyTaps()
    {
        using var game = Scripted(Step(VmToFinishStep.Wait2Sec), Step(VmToFinishStep.Nothing));

        game.Board.Click(new(0, 0));
        game.Advance(3);
        Assert.Equal(0, Model.TutorialProgress.Y);

        game.Board.Click(new(0, 0));
        Assert.Equal(1, Model.TutorialProgress.Y);
    }

    // The screen loads its step again each time it becomes active: the wait then starts afresh, and the earlier
    // load's wait does not let a tap through before the reloaded step has been read.
    [Fact]
    public void AWaitingStepLoadedAgainWaitsAfresh()
    {
        using var game = Scripted(Step(VmToFinishStep.Wait2Sec), Step(VmToFinishStep.Nothing));

        game.Advance(2);
        game.Tutorial.OnActivate();
        game.Advance(2);
        game.Board.Click(new(0, 0));
        Assert.Equal(0, Model.TutorialProgress.Y);

        game.Advance(1.6);
        game.Board.Click(new(0, 0));
        Assert.Equal(1, Model.TutorialProgress.Y);
    }

    [Fact]
    public void ALockedDemonstrationDrawsTheRowBeforeItLetsThePlayerIn()
    {
        var hand = new TutorAnimator { animationMode = TutorAnimator.TutorMode.HowToDraw, lockUntilFinished = true };
        using var game = Scripted(
            Step(VmToFinishStep.Nothing) with { customActionOnLoad = tutorial => tutorial.AddTemplateToField(hand.Node) });

        game.WaitUntil(() => game.Board.FilledCount == 5);
        Assert.True(game.Tutorial.DisableDrawing);

        game.WaitUntil(() => !game.Tutorial.DisableDrawing && game.Board.FilledCount <= 1);
    }

    // The card names the next step at once, and changes its text only while it is out of sight.
    [Fact]
    public void TheCardNamesTheNextStepAtOnceAndChangesItsTextUnseen()
    {
        var first = Step(VmToFinishStep.ClickNext) with { Message = new(title: "1/2", text: "tutorial_welcome_text") };
        var second = first with { Name = "tutorial_row", Message = new(title: "2/2", text: "tutorial_row_text") };
        using var game = Scripted(first, second);
        var advice = game.Tutorial.Advice;

        game.Tutorial.OnClickNext();
        game.Advance(0.35);
        Assert.Equal(
            (Text("tutorial_row"), "2/2", Text("tutorial_welcome_text")), (advice.StepName.Text, advice.Title.Text, advice.Text.Text));

        game.Advance(0.5);
        Assert.Equal(Text("tutorial_row_text"), advice.Text.Text);

        static string Text(string key) => VZ.LocalizationManager.GetTranslation(key);
    }

    // While a new row slides out the board has no frame, and it gets it back round both rows.
    [Fact]
    public void ABoardGrowingByARowIsFramedOnlyOnceItHasGrown()
    {
        var grown = Step(VmToFinishStep.Nothing) with { gridSize = new(5, 2), gridState = ":.:.:/....." };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), grown);
        var frame = game.Tutorial.Stage.Board.Frame.Node;

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 1.4);
        Assert.Equal((false, true), (frame.IsActive, game.Tutorial.DisableDrawing));

        game.Advance(0.5);
        Assert.Equal((true, false, new Vector2Int(5, 2)), (frame.IsActive, game.Tutorial.DisableDrawing, game.Tutorial.grid.size));
    }

    // The spare row is there at once and slides out whole; until it moves, the board in front of it hides it.
    [Fact]
    public void TheSpareRowShowsAtOnceWithoutFadingAndHidesBehindTheBoardUntilItSlides()
    {
        var grown = Step(VmToFinishStep.Nothing) with
        {
            gridSize = new(5, 2),
            gridState = ":.:.:/:::::",
            highlights = [new(0, 1, Width: 5)],
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), grown);
        var (stage, spare) = (game.Tutorial.Stage, game.Tutorial.Stage.SpareRow.Node.GetOrAdd<CanvasGroup>());
        var cells = stage.Board.Grid.Node.WorldRect.Deflate(10);
        var before = Pixels(cells);

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.5);
        Assert.Equal(1, spare.Alpha);
        Assert.Equal(before, Pixels(cells));

        game.Advance(0.7);
        Assert.Equal(1, spare.Alpha);
        game.Screenshot("tutorial-spare-row-sliding");
    }

    // The row that slides out is a cell high and a share more, with cells of the board's size, under the board's one row.
    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    public void TheSpareRowIsACellAndAShareHighUnderTheBoardsLastRow(string display)
    {
        var grown = Step(VmToFinishStep.Nothing) with { gridSize = new(5, 2), gridState = ":.:.:/:::::" };
        using var game = Scripted(new GameSetup { Display = EveryScreenTests.MetricsOf(display) }, Step(VmToFinishStep.ClickNext), grown);
        var (board, spare) = (game.Tutorial.Stage.Board.Grid, game.Tutorial.Stage.SpareRow);

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.1);
        var cell = board.ActualCellSize;
        Assert.Equal((cell.Y * 1.17f) + 6, spare.Node.Height, 0.01f);
        Assert.Equal(cell.X, spare.Grid.ActualCellSize.X, 0.1f);
        Assert.Equal(cell.Y, spare.Grid.ActualCellSize.Y, 0.1f);
        var (row, last) = (spare.Grid.Node.WorldRect, board.Node.WorldRect);
        Assert.All([row.X - last.X, row.Y - last.Y, row.Right - last.Right, row.Top - last.Top], gap => Assert.InRange(gap, -0.5f, 0.5f));
    }

    // The spare row slides itself, beside the rising board rather than inside it, and stops a cell below the board's row.
    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    public void TheSpareRowSlidesItselfToACellBelowTheRisingBoard(string display)
    {
        var grown = Step(VmToFinishStep.Nothing) with
        {
            gridSize = new(5, 2),
            gridState = ":.:.:/:::::",
            highlights = [new(0, 1, Width: 5)],
        };
        using var game = Scripted(new GameSetup { Display = EveryScreenTests.MetricsOf(display) }, Step(VmToFinishStep.ClickNext), grown);
        var (board, spare) = (game.Tutorial.Stage.Board, game.Tutorial.Stage.SpareRow);

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 1 + 0.4);
        game.Screenshot($"tutorial-spare-row-mid-slide-{display}");
        game.Advance(0.38);
        var cell = board.Grid.ActualCellSize.Y;

        Assert.Equal(0, board.Content.AnchoredPosition.Y);
        Assert.Equal((cell * 0.14525f) - cell, spare.Node.AnchoredPosition.Y, 0.5f);
        Assert.Equal(0, spare.Content.AnchoredPosition.Y);
        Assert.Equal(board.Grid.Node.WorldRect.Y, spare.Grid.Node.WorldRect.Top, 1f);
        game.Screenshot($"tutorial-spare-row-slid-{display}");
    }

    // On a board that shows its column clues, a row sliding out raises the cells and the row clues a share of a cell, and
    // the column clues keep still.
    [Fact]
    public void TheColumnCluesKeepStillWhileTheCellsAndRowCluesRise()
    {
        var tall = Step(VmToFinishStep.ClickNext) with { gridSize = new(5, 5), gridState = ":.:.:/:::::/:.:.:/.:.:./:::::" };
        var grown = Step(VmToFinishStep.Nothing) with { gridSize = new(5, 6), gridState = tall.gridState + "/:.:.:" };
        using var game = Scripted(tall, grown);
        var board = game.Tutorial.Stage.Board;
        Rect[] Places() => [board.ColumnsWindow.WorldRect, board.RowsWindow.WorldRect, board.Grid.Node.WorldRect];
        var rest = Places();
        var share = rest[2].Height / 5 * 0.14525f;
        Assert.True(game.Tutorial.Stage.ColumnClues.IsActive);

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 1 + 0.4);
        game.Screenshot("tutorial-spare-row-under-column-clues");
        game.Advance(0.38);
        var risen = Places();

        Assert.Equal(rest[0], risen[0]);
        Assert.All([1, 2], part => Assert.Equal((rest[part].X, rest[part].Size), (risen[part].X, risen[part].Size)));
        Assert.All([1, 2], part => Assert.Equal(share, Math.Abs(risen[part].Y - rest[part].Y), 0.5f));
    }

    // A slide begun again while the cells stand risen starts from where they rest, and leaves them there when it ends.
    [Fact]
    public void ASlideBegunAgainMidwayLeavesTheBoardAtRest()
    {
        var grown = Step(VmToFinishStep.Nothing) with { gridSize = new(5, 2), gridState = ":.:.:/:::::" };
        using var game = Scripted(grown);
        var board = game.Tutorial.Stage.Board;
        var rest = (board.Grid.Node.WorldRect, board.RowsWindow.WorldRect);

        game.Tutorial.AnimateGridExpandRow();
        game.Advance(1.4);
        Assert.NotEqual(rest, (board.Grid.Node.WorldRect, board.RowsWindow.WorldRect));
        game.Tutorial.AnimateGridExpandRow();
        game.Advance(2);

        Assert.Equal(rest, (board.Grid.Node.WorldRect, board.RowsWindow.WorldRect));
    }

    // The spare row is five cells across from the start, without column clues or frame, and shows the step's line for
    // the new row, or empty cells where the step's text has none.
    [Fact]
    public void TheSpareRowShowsTheNewRowsLineOrEmptyCellsWhereThereIsNone()
    {
        var filled = Step(VmToFinishStep.ClickNext) with { gridSize = new(5, 2), gridState = ":.:.:/*****" };
        var bare = filled with { gridSize = new(5, 3) };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), filled, bare);
        var spare = game.Tutorial.Stage.SpareRow;
        Assert.Equal((new Vector2Int(5, 1), false, false), (spare.Grid.size, spare.ColumnsWindow.ActiveSelf, spare.Frame.Node.ActiveSelf));

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.1);
        Assert.All(spare.Grid.Cells, cell => Assert.True(cell.isSolid));

        game.Advance(2);
        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.1);
        Assert.All(spare.Grid.Cells, cell => Assert.Equal((false, CellState.Unchecked), (cell.isSolid, cell.State)));
    }

    // The spare row lays an overlay for each of its areas, a hidden one too, but that one lies off the screen.
    [Fact]
    public void AHiddenAreaOfTheSpareRowIsLaidOffTheScreen()
    {
        var grown = Step(VmToFinishStep.Nothing) with
        {
            gridSize = new(5, 2),
            gridState = ":.:.:/:::::",
            highlights = [new(CellRect.HiddenOffset, 1, Width: 5), new(1, 1)],
        };
        using var game = Scripted(Step(VmToFinishStep.ClickNext), grown);
        var stage = game.Tutorial.Stage;

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.1);

        var overlays = stage.SpareHighlightArea.Children;
        Assert.Equal(2, overlays.Count);
        Assert.True(overlays[0].WorldRect.X > Renderer.Capture().Width, $"{overlays[0].WorldRect}");
        game.Advance(2);
        Assert.Single(stage.HighlightArea.Children);
    }

    // The spare row's areas lie across the width of the board that grows, not across the spare row's own five cells.
    [Fact]
    public void TheSpareRowsAreasLieAcrossTheGrowingBoardsWidth()
    {
        var narrow = Step(VmToFinishStep.ClickNext) with { gridSize = new(4, 1), gridState = "::.." };
        var grown = narrow with { gridSize = new(4, 2), gridState = "::../.:.:", highlights = [new(1, 1, Width: 2)] };
        using var game = Scripted(narrow, grown);

        game.Tutorial.OnClickNext();
        game.Advance(0.3 + 0.1);

        var overlay = Assert.Single(game.Tutorial.Stage.SpareHighlightArea.Children);
        Assert.Equal((new Vector2(0.25f, 0), new Vector2(0.75f, 1)), (overlay.AnchorMin, overlay.AnchorMax));
    }

    // A step's own event may send the card away and back, or slide the spare row out from under the board as it stands:
    // only a row that the board gains takes the step's line.
    [Fact]
    public void AStepsEventCanMoveTheCardAndTheSpareRow()
    {
        var grown = Step(VmToFinishStep.Nothing) with { gridSize = new(5, 2), gridState = ":.:.:/*****" };
        using var game = Scripted(grown);
        var (card, spare) = (game.Tutorial.Advice.Panel, game.Tutorial.Stage.SpareRow);

        game.Tutorial.AnimateAdvice();
        game.Tutorial.AnimateGridExpandRow();
        game.Advance(0.2);
        Assert.True(card.Alpha < 0.5f);

        game.Advance(1.2);
        Assert.Equal(1, card.Alpha, 0.01f);
        Assert.True(spare.Node.Get<CanvasGroup>()!.Alpha > 0.5f);
        Assert.All(spare.Grid.Cells, cell => Assert.False(cell.isSolid));
    }

    // The board, with the clues that it shows, stands on the screen and clear of the guide's card, its button and the
    // controls. Short clues leave the top of their panel empty, and that may lie under the button.
    private static void AssertTheBoardStandsClear(GameTutorial tutorial)
    {
        var (board, grid) = (tutorial.Stage.Board, tutorial.Stage.Board.Grid);
        var inked = grid.Node.WorldRect;
        if (board.ColumnsWindow.IsActive)
        {
            var scale = inked.Height / (grid.size.Y * grid.ActualCellSize.Y);
            var top = grid.Columns.Where(line => !line.IsRow)
                .Max(line => line.text_mp.Node.WorldRect.Y + (line.text_mp.RenderedSize.Y * scale));
            inked = inked with { Height = top - inked.Y };
        }

        var screen = tutorial.Node.WorldRect;
        Assert.True(
            inked.X >= screen.X && inked.Y >= screen.Y && inked.Right <= screen.Right && inked.Top <= screen.Top, $"{inked} off {screen}");
        Node[] around = [tutorial.Advice.Panel.Node, tutorial.Advice.Button.Node, tutorial.Controls.ModeSwitch.Node, tutorial.Controls.Hint.Button.Node];
        Assert.All(around.Where(node => node.IsActive), node => Assert.False(node.WorldRect.Overlaps(inked), $"{node.Name} {node.WorldRect} over {inked}"));
        Assert.All(around[2..].Where(node => node.IsActive), node => Assert.True(
            node.WorldRect is var rect && rect.X >= screen.X && rect.Y >= screen.Y && rect.Right <= screen.Right && rect.Top <= screen.Top,
            $"{node.Name} {node.WorldRect} off {screen}"));
    }

    // The whole of each control within the device's screen, whatever its parents have moved.
    private static void AssertOnTheScreen(IEnumerable<Node> controls) => Assert.All(controls, node => Assert.True(
        node.WorldRect is var rect && rect.X >= 0 && rect.Y >= 0 && rect.Right <= Display.Width && rect.Top <= Display.Height,
        $"{node.Name} {node.WorldRect} off {Display.Size}"));

    private sealed class Near(float within) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            Math.Abs(x.Item1 - y.Item1) <= within && Math.Abs(x.Item2 - y.Item2) <= within;

        public int GetHashCode((float, float) obj) => 0;
    }

    private static bool Holds(Node outer, Node inner) => inner.Parent is { } parent && (parent == outer || Holds(outer, parent));

    private static Color[] Pixels(Rect area)
    {
        using var picture = Renderer.Capture();
        var pixels = picture.GetPixels();
        return [.. Enumerable.Range((int)area.Y, (int)area.Height).SelectMany(y =>
            Enumerable.Range((int)area.X, (int)area.Width).Select(x => pixels[(y * picture.Width) + x]))];
    }

    private static TutorialStep Step(VmToFinishStep mode) =>
        new() { Name = "tutorial_welcome", mode = mode, gridSize = new(5, 1), gridState = ":.:.:" };

    private static TestGame Scripted(params TutorialStep[] steps) => Scripted(new(), steps);

    private static TestGame Scripted(GameSetup setup, params TutorialStep[] steps)
    {
        var game = TestGame.InTutorial(setup);
        game.Tutorial.levelsData = [new(steps)];
        game.Tutorial.LoadTutorByNum();
        return game.Settle();
    }
}
