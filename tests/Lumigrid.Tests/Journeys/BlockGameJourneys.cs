/*
 * Plays the block puzzle inside the game: its tutorial, the start screen, dragging pieces from a
 * tray of three slots onto a nine by nine board, clearings with their points and streaks, saved
 * games, and the ending. Most tests hand TestGame a stored player built from rows of text, open
 * the demo, tap Continue and drag; others call a view or controller directly where a player's taps
 * cannot reach a case. Checks read the board and tray through TestGame, the score and best from
 * the preferences, and the sounds in the order they were played. Many tests depend on timing, so
 * Frames, Advance, Settle and WaitUntil decide which moment of an animation is looked at.
 */
using System.Globalization;
using System.Reflection;
using Controllers.Feature.Kwadrino.PreGameOverWindow;
using KwadriGameCore;
using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using Kwadrino.Temp.DI;
using ProjectUI;
using Velmora.DataManagement;
using Velmora.Themes;
using VZ;
using Vector2Int = ProjectVectors.Vector2Int;

namespace Lumigrid.Tests.BlockGame;

/// <summary>
/// Boards are written as rows from the top, separated by spaces, with '#' for a block and '.' for a
/// free cell; cells and rows left out are free. Pieces are rows of "1". DragPiece and HoldPiece
/// take the slot (0 to 2), then the column and the row, both counted from 0 at the top left.
/// </summary>
[Lengthy]
public sealed class BlockGameJourneys
{
    // No group is one cell short, and no two free cells touch.
    private const string Crowded = ".#.#.#.#. #.#.#.#.# .#.#.#.#. #.#.#.#.# .#.#.#.#. #.#.#.#.# .#.#.#.#. #.#.#.#.# .#.#.#.#.";

    /// <summary>
    /// The stored score, which changes with the move itself, while the figure on the screen rolls
    /// towards it.
    /// </summary>
    private static int Score => Prefs.GetInt("9x9.SavedScore");
    /// <summary>
    /// One name for each slot, with null for an empty one. Pieces made by SavedBlocks.Level are
    /// named after their cells, such as "1" or "111".
    /// </summary>
    private static List<string?> Tray => TestGame.BlockTray.GetActualElementsSettings().ConvertAll(piece => piece?.Name);

    /// <summary>
    /// The figure the counter shows at this moment, which during a roll differs from Score.
    /// </summary>
    private static int ScoreShown(TestGame game) =>
        int.Parse(game.Find("Score").Get<Label>()!.Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads the small board of the game-over window into the same nine rows of '#' and '.' as
    /// TestGame.BlockRows, so that the two can be compared directly.
    /// </summary>
    private static string[] FinalBoard(GameOverWindowView window) =>
    [
        .. Enumerable.Range(0, 9).Select(y => string.Concat(
            Enumerable.Range(0, 9).Select(x => window.GameOverFieldBehaviour.GetCell(x, y).SkinImage.Enabled ? '#' : '.'))),
    ];

    private static int BlockCount => TestGame.BlockRows.Sum(row => row.Count(cell => cell == '#'));

    /// <summary>
    /// Follows a first visit from end to end: the three tutorial steps, the start screen, a game
    /// begun and left, and the way back through the list of games.
    /// </summary>
    [Fact]
    public void TheTutorialLeadsToTheStartScreenAndTheListLeadsBack()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame();
        // The screen below must take no input while the demo lies over it.
        Assert.False(MenuController.Instance.GetScreenUnderCurrent()!.raycaster.Enabled);
        game.Advance(1.7);
        // Back does not leave the tutorial: its hand is still there afterwards.
        game.Screenshot("block-tutorial-hand").Back().See("Hand");

        // The tutorial's piece lies in the middle slot. A drag from slot 0 lifts nothing, so
        // nothing can go back with a sound either.
        game.Drag(TestGame.BlockTray.Buttons[0].Node.Position, Display.Size / 2);
        Assert.DoesNotContain("BlockReturn", game.Sounds);
        // A drop beside the gap changes nothing: the step's row still has its eight blocks.
        game.DragPiece(1, 2, 2).Advance(4);
        Assert.Equal((8, false), (BlockCount, game.Sees("Hand")));

        game.DragPiece(1, 4, 4).See("Row cleared!").Settle().Screenshot("block-tutorial-row");
        game.DragPiece(1, 4, 4).See("Column cleared!");
        // The piece is held over the last gap for the picture and then released where the pointer
        // already is, so the drop is the one that was pictured.
        game.HoldPiece(1, 5, 3);
        game.Screenshot("block-tutorial-box").Release(Input.PointerPosition);
        game.See("Box cleared!").See("Well done!").Settle().Screenshot("block-tutorial-finished").ShotInTheOtherLanguages("block-tutorial-finished");
        game.Tap("Let’s go").See("Play").Settle().Screenshot("block-start");
        Assert.Equal("1", Prefs.GetString("kwadri_tutor_passed"));

        // On the start screen Back minimises the app instead of closing the demo, so the focus is
        // given back before going on.
        game.Back();
        Assert.Equal(1, game.TimesMinimised);
        game.SetFocus(true);
        game.See("Get");
        game.Tap("Play").DragPiece(0, 0, 0).Tap("back").See("Continue");
        game.Tap("Get").Tap("Close").Tap("Our games").Tap("Game com.velmora.lumigrid").See("Tab main");
        // The demo's screens must all have left the stack, not just be covered by the main menu.
        Assert.Equal(["Main Menu"], MenuController.Instance.Stack.Select(screen => screen.Name));
    }

    [Fact]
    public void SkippingStoresThePassAndClosesTheScreenWhileTheStepPlaysOnUntilItIsGone()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame();
        game.DragPiece(1, 4, 4).See("Row cleared!");
        var tutorial = Scene.FindAll<KwadrinoTutorial>().Single();
        // A bare click and a single frame, because settling would play on until the tutorial is
        // gone, and the moment in between is what is tested.
        game.Click(game.Find("Skip").WorldRect.Center);
        game.Frames();
        Assert.Equal("1", Prefs.GetString("kwadri_tutor_passed"));
        // The pass is stored although the step's animations are still running on the tutorial;
        // they end with it below.
        Assert.True(Tweens.IsPlaying(tutorial));

        game.Settle().See("Play");
        Assert.Empty(Scene.FindAll<KwadrinoTutorial>());
    }

    [Fact]
    public void TheTutorialsFirstStepWaitsAFrameAndAMessagesOutlineIsThreeTimesAsWideInABoldFace()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame().Settle();
        var tutorial = Scene.FindAll<KwadrinoTutorial>().Single();
        var board = TestGame.BlockBoard.FieldController;
        // Starting the tutorial again does not set up its step at once: the board's controller
        // stays the same object until a frame has passed, and is a new one after it.
        tutorial.Init();
        Assert.Same(board, TestGame.BlockBoard.FieldController);
        game.Frames();
        Assert.NotSame(board, TestGame.BlockBoard.FieldController);

        var message = tutorial.underlineMessageTF;
        // The width is cleared first, so that the value read below has to come from the message
        // shown next.
        message.OutlineWidth = 0;
        game.Settle().DragPiece(1, 4, 4).See("Row cleared!");
        var bold = message.OutlineWidth;
        Assert.True(bold > 0);
        // The next message is written in the regular face, whose outline must be a third of the
        // one just measured.
        message.Font = Font.Regular;
        game.Settle().DragPiece(1, 4, 4).See("Column cleared!");
        Assert.Equal((bold / 3, KwadrinoTutorial.MessageOutline), (message.OutlineWidth, message.OutlineColor));
    }

    [Fact]
    public void EachTutorialStepCutsOnlyItsOwnHole()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame();
        var tutorial = Scene.FindAll<KwadrinoTutorial>().Single();
        var shade = tutorial.maskedShade.Node.GetInParents<Mask>()!;
        // One digit for each step's mask, 1 while it is active: "100" is the first step's hole
        // alone.
        string Holes() => string.Concat(tutorial.masksForSteps.Select(mask => mask.ActiveSelf ? '1' : '0'));

        // The hand reaches twice its size as it sets out, which marks the step as fully shown.
        game.WaitUntil(() => tutorial.hand.Node.Scale == new Vector2(2));
        Assert.Equal(("100", tutorial.masksForSteps[0], true), (Holes(), shade.Area, shade.Enabled));

        game.DragPiece(1, 4, 4).See("Row cleared!").Settle().DragPiece(1, 4, 4).See("Column cleared!");
        // The second step is finished before this wait, so the hole to appear is the third one.
        // The shade must also take its area from that mask, since a mask switched on alone would
        // cut nothing.
        game.WaitUntil(() => Holes() == "001");
        Assert.Equal((tutorial.masksForSteps[2], true), (shade.Area, shade.Enabled));
        game.Settle().DragPiece(1, 5, 3).See("Well done!");
        // With the last step done no hole is left and the shade is switched off.
        Assert.Equal(("000", false), (Holes(), shade.Enabled));
    }

    // Between two steps the views of the last step's blocks carry them, their blocks on them, to the places of this step's,
    // and stand in their own places again once they have handed them over.
    [Fact]
    public void TheLastStepsBlocksAreCarriedByTheirOwnCellViewsWhichThenStandInTheirPlacesAgain()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame();
        var board = TestGame.BlockBoard.FieldController;
        // The next step brings a controller of its own, so a changed controller means that the
        // carrying is about to begin.
        game.DragPiece(1, 4, 4).WaitUntil(() => TestGame.BlockBoard.FieldController != board);
        var step = KwadrinoTutorialStep.All[1];
        // The views are looked up by the last step's places and their positions stored before
        // anything moves; the pairs of homes and places share one index.
        var movers = step.Previous.Select(at => TestGame.BlockBoard.GetCell(at.x, at.y)).ToList();
        var homes = movers.ConvertAll(mover => mover.Node.Position);
        var places = step.Filled.Select(at => TestGame.BlockBoard.GetCell(at.x, at.y).Node.Position).ToList();

        game.WaitUntil(() => movers[0].Node.Position != homes[0]);
        game.Advance(0.4);
        game.Screenshot("block-tutorial-blocks-carried");
        // Share is how much of the straight way from home to place has been covered, and aside is
        // the distance from that line. From (0, 0) to (100, 0), a block at (40, 0.2) has a share
        // of 0.4 and stands 0.2 aside, which passes. A view that stayed at home would have a share
        // of 0 and fail.
        Assert.All(movers.Index(), mover =>
        {
            var (node, way) = (mover.Item.Node, places[mover.Index] - homes[mover.Index]);
            var share = Vector2.Dot(node.Position - homes[mover.Index], way) / way.LengthSquared();
            var aside = Vector2.Distance(homes[mover.Index] + (share * way), node.Position);
            Assert.True(share is > 0.25f and < 0.95f && aside < 0.5f, $"{node.Name} stands at {node.Position}.");
            // The block's picture must travel with its view, not stay behind or run ahead.
            Assert.True(Vector2.Distance(node.WorldRect.Center, mover.Item.SkinImageRt.WorldRect.Center) < 0.01f);
        });

        // By now the carrying is over: the views are back at home and blank, and this step's eight
        // cells show blocks in their stead.
        game.Advance(0.8);
        Assert.Equal(homes, movers.ConvertAll(mover => mover.Node.Position));
        var shown = string.Concat(movers.Select(mover => mover.SkinImage.Enabled ? '#' : '.'));
        Assert.Equal(("........", "########"), (shown, string.Concat(step.Filled.Select(at => TestGame.BlockRows[at.y][at.x]))));
    }

    // The hand sets out a unit right of and below the slot at twice its size, and is drawn whole on the display all the
    // way to the gap and back, on a phone and on a tablet either way up.
    [Theory]
    [InlineData("phone")]
    [InlineData("tablet")]
    [InlineData("turned")]
    public void TheTutorialsHandSetsOutBesideTheSlotAndStaysOnTheDisplay(string display)
    {
        var metrics = display switch
        {
            "phone" => DisplayMetrics.Phone,
            "tablet" => DisplayMetrics.Tablet,
            _ => DisplayMetrics.Tablet.Turned(),
        };
        using var game = TestGame.PastTutorial(new() { Display = metrics }).OpenBlockGame();
        var tutorial = Scene.FindAll<KwadrinoTutorial>().Single();
        var picture = tutorial.hand.Node.GetInChildren<Image>()!.Node;
        // The hand's starting place is read at the moment it has reached its size, before it moves
        // off towards the gap.
        game.WaitUntil(() => tutorial.hand.Node.Scale == new Vector2(2));
        var setOut = tutorial.hand.Node.Position - TestGame.BlockTray.Buttons[1].CellsParent.Position;
        Assert.True(Vector2.Distance(new Vector2(1, -1), setOut) < 0.01f, $"The hand set out {setOut} from the slot.");

        var screen = new Rect(0, 0, Display.Width, Display.Height);
        // Four seconds in steps of a sixtieth. Frames in which the hand is fully transparent are
        // let through, since nothing is drawn then.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            var drawn = picture.WorldRect;
            Assert.True(
                tutorial.hand.Alpha == 0 || (screen.Contains(drawn.Min) && screen.Contains(drawn.Max)),
                $"The hand is drawn at {drawn} on a display of {Display.Size}.");
            game.Advance(1 / 60.0);
        }
    }

    // The tutorial builds its board view a second time: with the board model's settings, whose geometry the view keeps up
    // to date, a turn during a step leaves the drop test on the board as it now stands.
    [Fact]
    public void AScreenTurnedDuringATutorialStepTakesThePieceAnywhereOnItsGap()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame();
        game.DragPiece(1, 4, 4).See("Row cleared!").Settle().DragPiece(1, 4, 4).See("Column cleared!").Settle();
        var cells = TestGame.BlockBoard.FieldCreateManager.frontFieldLayout.Node.Children;
        // The children must stand row by row, so index 14 is column 5 of row 1. A view built the
        // second time with cells left over or out of order would fail here.
        Assert.Equal(81, cells.Count);
        Assert.All(cells, (cell, index) => Assert.Same(TestGame.BlockBoard.GetCell(index % 9, index / 9).Node, cell));

        // The turn has to come after the step's piece has appeared, so that the geometry was
        // worked out for the display as it stood before.
        game.WaitUntil(() => !TestGame.BlockTray.Buttons[1].IsEmpty);
        game.Turn();
        var pointer = game.HoldPiece(1, 5, 3);
        // The single number fills both coordinates, so the pointer is moved 0.4 of a cell along
        // each axis. That is less than half a cell, so the gap is still the nearest place.
        var corner = pointer - new Vector2(0.4f * TestGame.BlockBoard.GetCell(0, 0).Node.WorldRect.Width);
        game.MoveTo(corner);
        game.Advance(0.4);
        game.Release(corner);
        game.See("Box cleared!");
    }

    /// <summary>
    /// The three pieces have 2 + 1 + 1 = 4 cells. They are dimmed by hand to half opacity, and a
    /// theme change must bring each of them back to full.
    /// </summary>
    [Fact]
    public void AThemeChangeGivesEveryPieceItsLookAgain()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "11", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var cells = TestGame.BlockTray.Buttons.SelectMany(slot => slot.CellsParent.GetAllInChildren<ElementCellBehaviour>()).ToList();
        cells.ForEach(cell => cell.SetSkinOpacity(0.5f));

        RaiseThemeChanged();
        Assert.Equal(4, cells.Count);
        Assert.All(cells, cell => Assert.Equal(1f, cell.SkinImage.Alpha));
    }

    // The game offers no way to change its theme, so the test raises the change itself.
    private static void RaiseThemeChanged()
    {
        // The listeners are private, so they are reached by name through reflection and called as
        // one action. Renaming the field or its Value property makes this throw, not pass without
        // a change of theme.
        var listeners = typeof(ThemeManager).GetField("ThemeListeners", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        ((Action?)listeners.GetType().GetProperty("Value")!.GetValue(listeners))?.Invoke();
    }

    [Fact]
    public void TheDemoOpensAgainAfterItWasLeftThroughATab()
    {
        // The tab is opened from the list of games, so the demo is left without its own way out,
        // and has to open afresh afterwards.
        using var game = TestGame.PastTutorial().OpenBlockGame().Tap("Skip").Tap("Our games").Tap("Tab collection");
        game.Tap("Tab main").OpenBlockGame().Tap("Play").See("Tray");
    }

    [Fact]
    public void StartingOverDuringTheTutorialBringsItBack()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame();
        // This closes the demo in the middle of the tutorial. As the pass was not stored, the
        // tutorial comes back and must be skipped before a game can start.
        MenuController.Instance.BackToStartScreenIfNeeded();
        game.Settle().Tap("Skip").Tap("Play").See("Tray");
    }

    // A stored value that no longer reads (an edited or damaged preferences file) counts as never stored, instead of
    // stopping the demo from ever opening.
    // The best is first read as a game begins.
    [Theory]
    [InlineData("kwadri_tutor_passed", "Hand", null)]
    [InlineData(SavedBlocks.BestKey, "Play", "Play")]
    [InlineData("ThemeManager.Data", "Play", null)]
    public void AStoredValueThatNoLongerReadsCountsAsNeverStored(string key, string seen, string? then)
    {
        var setup = new GameSetup { Preferences = { ["kwadri_tutor_passed"] = "1" } };
        // The damaged text goes in after the tutorial's pass. For the pass itself it replaces the
        // "1", so the tutorial is shown again; for the other two keys the pass stands and the
        // start screen opens.
        setup.Preferences[key] = "1.5e{";
        using var game = TestGame.PastTutorial(setup).OpenBlockGame().Settle();
        game.See(seen);
        if (then is not null)
        {
            game.Tap(then).See("0");
        }

        // The value may not be dropped in silence: a warning has to name the key.
        Assert.Contains(game.Logged, line => line.Kind == LogKind.Warning && line.Message.Contains($"\"{key}\" could not be read", StringComparison.Ordinal));
    }

    [Fact]
    public void AGameOutlastsARelaunchUntilANewOneIsStarted()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame().Tap("Skip").Tap("Play");
        // The piece's size is read before the drag, since the slot is empty afterwards.
        var cells = TestGame.BlockTray.Buttons[1].Cells.Length;
        game.DragPiece(1, 2, 3);
        var (board, tray) = (TestGame.BlockRows, Tray);
        // A piece earns a point for each of its cells, and on an empty board it clears nothing, so
        // the score equals the number of blocks.
        Assert.Equal((cells, cells, null), (Score, BlockCount, tray[1]));

        game.Relaunch().OpenBlockGame().Settle().Screenshot("block-start-continue").Tap("Continue").See($"{cells}");
        Assert.Equal(board, TestGame.BlockRows);
        Assert.Equal(tray, Tray);

        // Starting a new game must replace the stored one at once, so that after the relaunch
        // there is nothing to continue.
        game.Tap("back").Tap("New Game");
        Assert.Equal((0, 0), (Score, BlockCount));
        game.Relaunch().OpenBlockGame().See("Play");
        Assert.False(game.Sees("Continue"));
    }

    /// <summary>
    /// Each drop fills the last gap of one group: the top left box, row 4 and row 6 before the
    /// relaunch, then row 7 and the top right box. The streak has to run on across the relaunch for
    /// the last two to bring the third and fourth words.
    /// </summary>
    [Fact]
    public void AKilledGameKeepsItsLastMoveAndALongStreak()
    {
        const string Rows = ".#####.## ###...### ###...### . .######## . .######## .########";
        var level = SavedBlocks.Level(Rows, "1", "1", "1");
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level)).OpenBlockGame().Tap("Continue");
        game.DragPiece(0, 0, 0).DragPiece(1, 0, 4).See("WOW!").Advance(2);
        game.DragPiece(2, 0, 6).See("COOL!");
        var (board, tray, score) = (TestGame.BlockRows, Tray, Score);

        var path = Path.Combine(game.DataFolder, Prefs.FileName);
        // The stored file is copied before the game quits and put back during the relaunch.
        // Whatever quitting wrote is undone that way, so the game continues from what the last
        // move itself had stored, as after being killed.
        var beforeQuitting = File.ReadAllText(path);
        game.Relaunch(() => File.WriteAllText(path, beforeQuitting)).OpenBlockGame().Tap("Continue").See($"{score}");

        Assert.Equal(board, TestGame.BlockRows);
        Assert.Equal(tray, Tray);
        game.DragPiece(0, 0, 7).See("SUPER!").DragPiece(1, 6, 0).See("AWESOME!");
        // The patterns keep sounds that begin with "R" or "St", which leaves out the sound of
        // setting a block down.
        Assert.Equal(
            ["RemoveSquare", "Streak0", "Streak1", "Streak2", "Streak3"],
            game.Sounds.Where(sound => sound is ['R', ..] or ['S', 't', ..]));
    }

    // A board in the stored form of the game before this one, its top row one block short; the cells it leaves out read
    // as free.
    private static readonly string EarlierBoard = $$"""
        {"FieldSizeX":9,"FieldSizeY":9,"Field":{"CellSettings":[{{string.Join(',', Enumerable.Range(1, 8).Select(x =>
            $$"""
            "{\"IsFree\":false,\"IsMarked\":false,\"IsBlocked\":false,\"GridX\":{{x}},\"GridY\":0}"
            """))}}]},"StartElements":[{{EarlierDot}},null,null],"AllElements":[{{EarlierDot}}]}
        """;

    /// <summary>
    /// One single-cell piece in the earlier stored form. It serves both as the piece in the first
    /// slot and as the whole catalogue, so a refill can draw nothing else.
    /// </summary>
    private const string EarlierDot = """
        {"Name":"Dot","CellsKey":"1","CellsSet":[{"x":0,"y":0}],"GenerationChance":1,"GenerationChancesAdditional":[0]}
        """;

    [Fact]
    public void AGameSavedBeforeContinuesWithItsBoardTrayAndStreak()
    {
        var player = SavedBlocks.Player(SavedBlocks.Level(""), score: 50);
        // The player is first made in today's form to get the other stored values, and the board
        // alone is replaced by the earlier one.
        player.Preferences[SavedBlocks.BoardKey] = EarlierBoard;
        using var game = TestGame.PastTutorial(player);
        // The last clearing is kept in a file of its own, which can be placed once the data folder
        // exists, hence the relaunch.
        game.Relaunch(() => File.WriteAllText(game.PathOf("DefaultLastFieldMatches.json"), BlockRuleTests.OneRowCleared));
        game.OpenBlockGame().Tap("Continue").See("50");
        Assert.Equal(".########", TestGame.BlockRows[0]);
        Assert.Equal(["Dot", null, null], Tray);

        game.DragPiece(0, 0, 0).See("WOW!").See("+27");
        // The clearing counts as the second of a streak and earns 27, where a first row earns 18:
        // 50 + 27 = 77.
        Assert.Equal((77, 2), (Score, Utils.FieldMatchesDataUtils.GetFieldMatches(GameModeCollection.Value.Default).CurrentStreaksCount));
    }

    // The pieces and their weights are saved with the game; a weight below 0 in that save is a piece never drawn.
    [Fact]
    public void ASavedPieceWeighingLessThanNothingIsNeverDrawnAndTheGameGoesOn()
    {
        // The single piece in the tray makes the first drop refill all three slots, so three draws
        // are made from a catalogue in which "Bar" weighs -5 and "Dot" has the usual weight.
        var level = SavedBlocks.Level("", "1", null, null);
        level.AllElements = [ElementSettings.Of("Bar", "11", weight: -5), ElementSettings.Of("Dot", "1")];
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level));

        game.OpenBlockGame().Tap("Continue").DragPiece(0, 4, 4).Settle();

        Assert.Equal(["Dot", "Dot", "Dot"], Tray);
    }

    [Fact]
    public void ThePreviewsStepsMarkAPieceLightWhatItWouldClearAndTakeTheMarksAway()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(".########", "1", "11")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var board = TestGame.BlockBoard.FieldController!;
        var (dot, pair) = (TestGame.BlockTray.Buttons[0], TestGame.BlockTray.Buttons[1]);
        List<Vector2Int> Marked() => [.. board.Field.Cast<CellSettings>().Where(cell => cell.IsMarked).Select(cell => new Vector2Int(cell.GridX, cell.GridY))];

        // The preview's steps are called on the controller directly, without a drag, so that each
        // can be looked at alone.
        board.StartHighlightCellsAnimation(dot, new(0, 0));
        game.Advance(0.5);
        Assert.Equal([new(0, 0)], Marked());
        // The dot would complete the top row, so the light must have reached the far end of it
        // while the mark is on the dot's own cell alone.
        Assert.True(TestGame.BlockBoard.GetCell(8, 0).Brightness.A > 0);

        board.AddMarkToField(pair, new(3, 4));
        // The two cells of the pair are marked from its left cell on, and the earlier mark at the
        // corner is gone.
        Assert.Equal([new(3, 4), new(4, 4)], Marked());
        board.ClearMarksOnField();
        Assert.Empty(Marked());
    }

    [Fact]
    public void ADamagedBoardGivesANewGame()
    {
        var player = SavedBlocks.Player(SavedBlocks.Level("#", "1"), score: 70);
        // The stored board breaks off in the middle. The saved score of 70 must go with it, as it
        // belonged to a game that cannot be continued.
        player.Preferences[SavedBlocks.BoardKey] = "{\"FieldSizeX\":9,";
        using var game = TestGame.PastTutorial(player).OpenBlockGame().Tap("Continue").See("0");
        Assert.DoesNotContain(null, Tray);
        game.DragPiece(0, 0, 0);
        // On a fresh board the first piece earns its number of cells, so the score equals the
        // blocks on the board.
        Assert.Equal(BlockCount, Score);
    }

    // A board whose tray would show no piece is never refilled; one whose piece lies left of its corner, one of another
    // size than nine by nine, one without cells and one whose pool could not be made in one list throw as the game starts
    // or at the first move: each is a new game instead. A
    // piece too large for its slot leaves that slot empty, a heavy piece is only drawn more often, and without a catalogue
    // only the corner piece is: those play on.
    [Theory]
    [InlineData("no piece", "0", null)]
    [InlineData("only a piece too large for its slot", "0", null)]
    [InlineData("a cell left of its piece", "0", null)]
    [InlineData("a pool beyond one list", "0", null)]
    [InlineData("a board ten cells across and down", "0", null)]
    [InlineData("a board without cells", "0", null)]
    [InlineData("a piece too large for its slot beside another", "70", "-,1,-")]
    [InlineData("a weight over ten thousand", "70", "1,1,-")]
    [InlineData("no catalogue", "70", "1,1,-")]
    public void ASavedBoardIsContinuedUnlessItCouldNotBePlayedOn(string saved, string score, string? tray)
    {
        // The case's name chooses what is wrong with the saved game. Trays are set here, the piece
        // with a bad cell and the catalogue just below, and damage to the board itself is made in
        // the stored text.
        var level = saved switch
        {
            "no piece" => SavedBlocks.Level("#", null, null, null),
            "only a piece too large for its slot" => SavedBlocks.Level("#", "111111", null, null),
            "a piece too large for its slot beside another" => SavedBlocks.Level("#", "111111", "1", null),
            _ => SavedBlocks.Level("#", "1", "1", null),
        };
        if (saved == "a cell left of its piece")
        {
            level.StartElements![0] = ElementSettings.Of("1", "11") with { CellsSet = [new(-1, 0), new(0, 0)] };
        }

        // A weight of the largest int would ask for a pool too long for one list, while 10,001 is
        // heavy but can be handled. The catalogue holds one piece, so the weight does not change
        // what is drawn.
        level.AllElements = saved == "no catalogue" ? null : [ElementSettings.Of("1", "1", saved switch
        {
            "a pool beyond one list" => int.MaxValue,
            "a weight over ten thousand" => 10_001,
            _ => 1,
        })];
        var player = SavedBlocks.Player(level, score: 70);
        var board = (string)player.Preferences[SavedBlocks.BoardKey];
        // Replacing ":9," by ":10," changes both sizes of the board at once. For a board without
        // cells, the text between "Field" and "StartElements" is cut out and replaced by null,
        // which leaves the JSON readable.
        player.Preferences[SavedBlocks.BoardKey] = saved switch
        {
            "a board ten cells across and down" => board.Replace(":9,", ":10,", StringComparison.Ordinal),
            "a board without cells" => board[..board.IndexOf("\"Field\":", StringComparison.Ordinal)]
                + "\"Field\":null" + board[board.IndexOf(",\"StartElements\"", StringComparison.Ordinal)..],
            _ => board,
        };
        using var game = TestGame.PastTutorial(player).OpenBlockGame().Tap("Continue").Settle();
        // No expected tray means a new game, whose three slots are all filled; otherwise the saved
        // pieces must still be there, with "-" for an empty slot.
        if (tray is null)
        {
            Assert.DoesNotContain(null, Tray);
        }
        else
        {
            Assert.Equal(tray, string.Join(',', Tray.Select(piece => piece ?? "-")));
        }

        // Slot 1 holds a piece in every case, new game or continued. Its size is read before the
        // drag, and the score must rise by it: 70 + 1 = 71 for a continued game.
        var cells = TestGame.BlockTray.Buttons[1].Cells.Length;
        game.See(score).DragPiece(1, 4, 4);
        Assert.Equal(int.Parse(score, CultureInfo.InvariantCulture) + cells, Score);
    }

    // A continued game draws from the catalogue it saved, which the tray's test does not see. A piece there with a cell
    // left of its corner is shown over the cell left of where it is dropped, but the drop takes its leftmost cell for the
    // corner and lays it one column further left: it is drawn as the cell it folds onto instead.
    [Fact]
    public void ASavedCataloguePieceLeftOfItsCornerIsDrawnFoldedAndPlaysOn()
    {
        var level = SavedBlocks.Level("#", "1", null, null);
        level.AllElements = [ElementSettings.Of("Hook", "11") with { CellsSet = [new(-1, 0), new(0, 0)] }];
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 70)).OpenBlockGame().Tap("Continue").Settle();

        // The saved tray has one dot, so placing it makes the tray refill from the saved
        // catalogue, whose one piece has a cell at column -1.
        game.DragPiece(0, 4, 4).Settle();
        Assert.Equal(["Hook", "Hook", "Hook"], Tray);
        game.DragPiece(0, 6, 6);
        // The folded piece covers one cell, and so lays a single block at column 6: 70 for the
        // saved score, 1 for the dot and 1 for this piece.
        Assert.Equal(("......#..", 72), (TestGame.BlockRows[6], Score));
    }

    [Fact]
    public void AClearingShowsThePatternUnderItsCells()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(".########", "1", "1")));
        game.OpenBlockGame().Tap("Continue");
        var row = Enumerable.Range(0, 9).ToList();
        // The squares under the row are hidden first, so that seeing them at the end proves the
        // clearing switched them on.
        row.ForEach(x => TestGame.BlockBoard.SetBgFieldCellActive(x, 0, false));

        game.DragPiece(0, 0, 0).Advance(1);
        Assert.All(row, x => Assert.True(TestGame.BlockSquare(x, 0).SkinImage.Enabled));
    }

    // The squares under the cells are pooled views of their own: one hidden leaves the others in their places, and a new
    // game takes the same views again, every square shown and every cell blank.
    [Fact]
    public void TheSquaresLieUnderTheCellsOneHiddenLeavesTheOthersInPlaceAndANewGameReusesEveryView()
    {
        var level = SavedBlocks.Level(Crowded, "1", "1", "1");
        // The catalogue holds a two by two square, for which the crowded board has no room. Once
        // the three saved dots are placed, the refill therefore ends the game.
        level.AllElements = [ElementSettings.Of("Square", "11\n11")];
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level));
        game.OpenBlockGame().Tap("Continue").Settle();
        var (view, layers, board) = (TestGame.BlockBoard, TestGame.BlockBoard.FieldCreateManager, new FieldSettings(9, 9));
        var views = layers.Node.GetAllInChildren<FieldCellBehaviour>(includeInactive: true).ToHashSet();
        // Eighty-one squares and eighty-one cells, inactive ones included, remembered as a set to
        // compare with the views of the next game.
        Assert.Equal(162, views.Count);
        Assert.All(board.Positions, at => Assert.Equal(
            view.GetCell(at.x, at.y).Node.WorldRect.Center, TestGame.BlockSquare(at.x, at.y).Node.WorldRect.Center));

        var (square, next) = (TestGame.BlockSquare(4, 4), TestGame.BlockSquare(5, 4).Node.WorldRect);
        view.SetBgFieldCellActive(4, 4, false);
        game.Frames();
        // The neighbour's rectangle must not move: hiding a square may not make the layout close
        // the gap.
        Assert.Equal((false, next), (square.SkinImage.Enabled, TestGame.BlockSquare(5, 4).Node.WorldRect));
        view.SetBgFieldCellActive(4, 4, true);
        Assert.True(square.SkinImage.Enabled);

        // One hidden square and one mark are left behind on purpose, so that the new game has
        // something to reset.
        view.SetBgFieldCellActive(0, 0, false);
        view.SetMark(0, 0);
        game.DragPiece(0, 8, 8).DragPiece(1, 0, 8).DragPiece(2, 8, 0).Advance(1.5);
        game.Settle().Tap(LocalizationManager.GetTranslation("cross_promo_start_scr_btn_new_game")).Settle();

        Assert.Equal((81, 81), (layers.parentBack.Children.Count, layers.parentMain.Children.Count));
        Assert.Equal(views, layers.Node.GetAllInChildren<FieldCellBehaviour>(includeInactive: true).ToHashSet());
        Assert.All(board.Positions, at =>
        {
            var (square, cell) = (TestGame.BlockSquare(at.x, at.y), view.GetCell(at.x, at.y));
            Assert.Equal((true, false, 0f), (square.SkinImage.Enabled, cell.SkinImage.Enabled, cell.Brightness.A));
            // The reused cells must also stand in their order under the parent, row by row: column
            // 4 of row 4 is child 40.
            Assert.Same(cell.Node, layers.parentMain.Children[(at.y * 9) + at.x]);
        });
    }

    // Outcomes made by hand, whose kinds of cleared cells and list of all cleared cells differ: the board's own kind of
    // cell says what clears. A placement that clears nothing still passes through the clearing, which is over at once,
    // and presents nothing; the tutorial presents its clearings itself.
    [Theory]
    [InlineData("Default", "0,0 1,0", "", 1, "0,0 1,0", "0,0 1,0", "RemoveLine")]
    [InlineData("Default", null, "0,0", 1, "", "", "RemoveLine")]
    [InlineData("Default", "1,0", "", 0, "1,0", "1,0", "")]
    [InlineData("Default", "", "", 0, "", "", "")]
    [InlineData("Tutorial", "0,0", "1,0", 1, "0,0", "", "")]
    public void APlacementClearsTheCellsOfTheBoardsKindAndPresentsAtMostItsClearing(
        string mode, string? kind, string all, int rows, string freed, string patterned, string sound)
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("##", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var (view, tray) = (TestGame.BlockBoard, TestGame.BlockTray);
        var board = view.FieldController!;
        view.SetBgFieldCellActive(0, 0, false);
        view.SetBgFieldCellActive(1, 0, false);
        List<string> told = [];
        // The controller is built by hand with callbacks that write down what they are told, so
        // the order of the calls can be compared as a list.
        var outcome = new ResultMatchesController(
            score => told.Add($"score {score}"),
            (_, isOver) => told.Add($"over {isOver}"),
            board,
            tray,
            levelSettings: null,
            Enum.Parse<GameModeCollection.Value>(mode));
        // The cells listed under the board's category and the list of all cleared cells are given
        // separately. No category at all differs from an empty one here: with rows counted, the
        // clearing's sound and points still come, though no cell is freed.
        var matches = new FieldMatches(kind is null ? [] : new() { [CellSettings.Category] = Cells(kind) }, Cells(all))
        {
            IsMatch = rows > 0,
            CurrentLinesCount = rows,
            CurrentHorizontalLinesCount = rows,
            Score = 11,
        };
        // The sounds played so far are counted, so that those of the clearing alone are compared
        // below.
        var (sounds, popUp) = (game.Sounds.Count, false);

        outcome.CompleteMatches(tray.Buttons[0], matches, () => told.Add("input"));
        // The pop-up is looked for after every frame, since it may be gone again by the end of the
        // ninety.
        for (var frames = 0; frames < 90; frames++, game.Frames())
        {
            popUp |= game.Sees("+11");
        }

        // Input is given back first, then the score is told, then whether the game is over.
        Assert.Equal(["input", "score 11", "over False"], told);
        Assert.Equal(freed, Where(at => board.Field[at.x, at.y].IsFree));
        Assert.Equal(patterned, Where(at => TestGame.BlockSquare(at.x, at.y).SkinImage.Enabled));
        Assert.Equal((sound, sound != ""), (string.Concat(game.Sounds.Skip(sounds)), popUp));

        // Reads "0,0 1,0" as two places, column before row.
        static List<Vector2Int> Cells(string list) => [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(at => at.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray())
            .Select(at => new Vector2Int(at[0], at[1]))];
        // Names those of the board's two blocks for which the test holds, in the same notation as
        // the expected values.
        static string Where(Func<Vector2Int, bool> holds) =>
            string.Join(' ', new[] { new Vector2Int(0, 0), new Vector2Int(1, 0) }.Where(holds).Select(at => $"{at.x},{at.y}"));
    }

    [Fact]
    public void TheGameSetsUpItsTrayAndATutorialsTrayKeepsTheSlotsItLeavesEmpty()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(".########", "1", "1")));
        game.OpenBlockGame().Tap("Continue");
        var tray = TestGame.BlockTray;
        Assert.Equal((GameModeCollection.Value.Default, true, false), (tray.GameMode, tray.IsContinueGame, tray.IsGameOver));
        Assert.Equal(["1", "1", null], Tray);

        var piece = ElementSettings.Of("Square", "11\n11");
        // The list has two entries for three slots. The null must stay an empty slot in the
        // tutorial's tray and not be filled by a draw, while the slot past the end of the list
        // still gets a piece.
        tray.LevelSettings!.StartElements = [piece, null];
        tray.GameMode = GameModeCollection.Value.Tutorial;
        tray.CreateElements(isInitialize: true, completed: null);
        Assert.Equal(["Square", null, "Square"], Tray);
    }

    [Fact]
    public void ASlotTakesItsPieceBeforeItsCellsAndAPieceTakenUpAsItAppearsCanBePlaced()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Crowded, "1", "111", null)));
        game.OpenBlockGame().Tap("Continue").Settle();
        var (tray, bar, dot) = (TestGame.BlockTray, ElementSettings.Of("Bar", "111111"), ElementSettings.Of("Dot", "1"));
        // No three free cells lie in a row on the crowded board, so the long piece is switched
        // off.
        Assert.False(tray.Buttons[1].IsActive);
        // Six cells are too many for a slot, so no piece is made; the slot holds the settings all
        // the same.
        Assert.Null(tray.Buttons[1].CreateElement(bar, isEmpty: false));
        Assert.Same(bar, tray.Buttons[1].Settings);

        tray.LevelSettings!.StartElements = [bar, dot, dot];
        tray.CreateElements(isInitialize: true, completed: null);
        // There is no pause after the tray is filled, so the dot is taken up while it is still
        // appearing.
        game.DragPiece(1, 0, 0).Settle();
        // Slot 0 is empty because its bar was too large, slot 1 because its dot was placed, and
        // the third dot is left.
        Assert.Equal([null, null, "Dot"], Tray);
    }

    [Fact]
    public void ClearingsEarnPointsStreaksAndCombos()
    {
        // The first drop, at column 7 of row 7, completes that row alone and takes the lowest
        // rows' block out of column 0. The second, at the top left corner, completes the top row
        // and the top left box.
        const string Rows = ".######## ### ### # # #...#### #.#.##### #######.# #.....##";
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Rows, "1", "1", "1"), best: 150));
        game.OpenBlockGame().Tap("Continue").See("150");

        game.DragPiece(0, 7, 7).See("+18").Advance(0.3);
        game.Screenshot("block-points");
        var pointer = game.HoldPiece(1, 0, 0);
        game.Screenshot("block-preview");
        // While the piece is held over its place, the blocks it would clear are already lit.
        Assert.True(TestGame.BlockBoard.GetCell(1, 0).Brightness.A > 0);
        game.Release(pointer);

        // A row and a box; the column lost a cell to the first move.
        game.See("COMBO!").See("+45").Advance(0.7);
        game.Screenshot("block-combo");
        // One row earns 18, and the row and box cleared together on the next move earn 45, which
        // makes 63.
        Assert.Equal(18 + 45, Score);
        Assert.Equal(["SetBlock", "RemoveLine", "SetBlock", "BlocksRemoveCombo"], game.Sounds.TakeLast(4));
    }

    [Fact]
    public void TheGlintLightsCellsInTurnAStoppedFadeLandsAtRestAndAClearingLeavesBlankCells()
    {
        const string Rows = "######### #########";
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Rows, "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var board = TestGame.BlockBoard;
        var cells = Enumerable.Range(0, 18).Select(index => board.GetCell(index % 9, index / 9)).ToList();
        // A helper of the test's own is run on the board's cells, so that each animation can be
        // given its length and stopped at a chosen moment.
        var animations = new CellsAnimationHelper(board);

        animations.StartHighlightUpCellsAnimation(board, cells, 0.8f);
        game.Advance(0.05);
        Assert.Equal(cells[0].HighlightUpColor, cells[0].Brightness);
        // After 0.05 of 0.8 seconds the first cell is fully lit while the last has barely begun,
        // at no more than a fifth of its light.
        Assert.InRange(cells[^1].Brightness.A, 0.01f, cells[0].HighlightUpColor.A * 0.2f);
        game.Advance(0.8);
        Assert.All(cells, cell => Assert.Equal(cell.HighlightUpColor, cell.Brightness));

        animations.StartHighlightDownCellsAnimation(board, cells, 0.8f);
        game.Advance(0.1);
        // Stopped an eighth of the way through, the fade may not leave cells half lit: they are
        // put straight to their resting colour.
        animations.StopHighlightDownCellsAnimation();
        Assert.All(cells, cell => Assert.Equal(CellBehaviour.BrightnessDefaultColor, cell.Brightness));

        var cleared = false;
        animations.OnRemovingFieldCellsAnim(board, cells, 0.4f, () => cleared = true);
        game.Advance(0.21);
        // Just past half of the 0.4 seconds, the first cell is covered in solid black; the call at
        // the end comes when the blocks are switched off.
        Assert.Equal(Color.Black.WithAlpha(1), cells[0].Brightness);
        game.Advance(0.3);
        Assert.True(cleared);
        Assert.All(cells, cell => Assert.False(cell.SkinImage.Node.ActiveSelf));
    }

    // Over a place that clears the row, then over two that clear nothing: the fade runs again from the last of them.
    [Fact]
    public void ThePreviewFadesOutFromEachPlaceThatClearsNothing()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(".########", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var board = TestGame.BlockBoard;
        var pointer = game.HoldPiece(0, 0, 0);
        game.Advance(0.5);
        game.Screenshot("block-glint");
        Assert.InRange(board.GetCell(8, 0).Brightness.A, board.GetCell(8, 0).HighlightUpColor.A - 0.01f, 1);

        // The pointer is moved by the distance between two cells, which keeps the grip on the
        // piece as it was: from column 0 of row 0 to column 0 of row 5.
        game.MoveTo(pointer + board.GetCellTransformPosition(0, 5) - board.GetCellTransformPosition(0, 0));
        game.Advance(0.4);
        game.Screenshot("block-glint-fading");
        Assert.InRange(board.GetCell(8, 0).Brightness.A, 0.001f, board.GetCell(8, 0).HighlightUpColor.A * 0.9f);
        game.MoveTo(pointer + board.GetCellTransformPosition(1, 5) - board.GetCellTransformPosition(0, 0));
        game.Advance(0.5);
        // The first fade began 0.9 seconds ago and the second 0.5 seconds ago. Light that is left
        // here shows that the second move started the fade over; another half second brings the
        // cell to rest.
        Assert.True(board.GetCell(8, 0).Brightness.A > 0);
        game.Advance(0.5);
        Assert.Equal(CellBehaviour.BrightnessDefaultColor, board.GetCell(8, 0).Brightness);
        game.Release(pointer);
    }

    // Over a place that clears the row, then over two that clear nothing: the fade begun again takes each cell over where
    // it stands, so no cell drops to rest when the first fade would have ended, to be lifted again by the second.
    [Fact]
    public void AFadeBegunAgainWhileItRunsDimsEachCellSteadily()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(".########", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var board = TestGame.BlockBoard;
        // Column 0 is left out, because that cell is the held piece's own and not one of the row's
        // blocks.
        var lit = Enumerable.Range(1, 8).Select(x => board.GetCell(x, 0)).ToList();
        var pointer = game.HoldPiece(0, 0, 0);
        game.Advance(0.9);

        game.MoveTo(pointer + board.GetCellTransformPosition(0, 5) - board.GetCellTransformPosition(0, 0));
        game.Advance(0.4);
        game.MoveTo(pointer + board.GetCellTransformPosition(1, 5) - board.GetCellTransformPosition(0, 0));
        // The brightness is read right after the move and before any frame, so a jump in the first
        // frame of the new fade would be caught as well.
        var before = lit.ConvertAll(cell => cell.Brightness.A);
        for (var frame = 0; frame < 60; frame++)
        {
            game.Advance(1 / 60.0);
            var now = lit.ConvertAll(cell => cell.Brightness.A);
            // Equal values pass, since a cell may wait its turn or be at rest already; any rise
            // fails.
            Assert.All(lit.Index(), each => Assert.True(
                now[each.Index] <= before[each.Index], $"Cell {each.Index + 1} rose from {before[each.Index]} to {now[each.Index]}."));
            before = now;
        }

        Assert.All(lit, cell => Assert.Equal(CellBehaviour.BrightnessDefaultColor, cell.Brightness));
        game.Release(pointer);
    }

    // A free cell among the lit ones is the dragged piece's own: its look is the mark's, which the mark takes away.
    [Fact]
    public void AnImmediateStopPutsOnlyTheLitBlocksBackToRestAndARebuiltBoardKeepsNoLight()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(".########", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var board = TestGame.BlockBoard;
        var (free, block) = (board.GetCell(0, 0), board.GetCell(1, 0));

        board.StartHighlightCellsAnimation([new(0, 0), new(1, 0)]);
        game.Advance(0.9);
        board.StopHighlightCellsAnimation(immediately: true);
        // The free cell at column 0 keeps its light, while the block beside it is put to rest
        // without waiting for a fade.
        Assert.Equal((free.HighlightUpColor, CellBehaviour.BrightnessDefaultColor), (free.Brightness, block.Brightness));

        board.StartHighlightCellsAnimation([.. Enumerable.Range(1, 8).Select(x => new Vector2Int(x, 0))]);
        game.Advance(0.1);
        var controller = board.FieldController!;
        // The board is set up again with its own controller and cells a tenth of a second into the
        // glint. If the old animation ran on, it would light the new board's cells during the
        // second that follows.
        board.Initialize(controller, controller.FieldSettings, controller.Field, BlockBoardTemplate.FieldCell, board.GameMode, isGameOver: false);
        game.Advance(1);
        Assert.All(Enumerable.Range(0, 81), index => Assert.Equal(0, board.GetCell(index % 9, index / 9).Brightness.A));
    }
    // Over an outer column the points stand over the middle of the column, even where they reach past the board.
    [Theory]
    [InlineData(". # # # # # # # #", 0, 0, 0)]
    [InlineData("........ ........# ........# ........# ........# ........# ........# ........# ........#", 8, 0, 8)]
    public void TheEarnedPointsStandOverTheMiddleOfWhatWasCleared(string rows, int x, int y, int column)
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(rows, "1", "1", "1")));
        // Each board lacks one block of an outer column, and the dot supplies it for a single
        // clearing of 18 points. The short wait lets the pop-up take its place before it is
        // measured.
        game.OpenBlockGame().Tap("Continue").DragPiece(0, x, y).See("+18").Advance(0.1);

        AssertOverTheMiddleOf(column, TestGame.BlockBoard.PopUps!.Points.Node);
    }

    // Two clearings in a row at the outer columns: the streak word stands over the first column's middle cell, even
    // where it reaches past the edge of the screen.
    [Fact]
    public void AStreakWordOverAnOuterColumnStandsOverItsMiddleCell()
    {
        // The right column lacks its lowest block and the left column its highest. Clearing the
        // right one first makes the left one the second of a streak, which is what brings the
        // word.
        const string Rows = "........# #.......# #.......# #.......# #.......# #.......# #.......# #.......# #........";
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Rows, "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").DragPiece(0, 8, 8).Advance(1.5);
        game.DragPiece(1, 0, 0).See("WOW!").Advance(0.78);
        game.Screenshot("block-streak-outer-column");

        AssertOverTheMiddleOf(0, TestGame.BlockBoard.PopUps!.Streak.Node);
    }

    /// <summary>
    /// Row 4 is the middle of the nine, so its cell's centre is the middle of the column. Half a
    /// unit of difference is allowed along each axis.
    /// </summary>
    private static void AssertOverTheMiddleOf(int column, Node popUp)
    {
        var (at, middle) = (popUp.Position, TestGame.BlockBoard.GetCell(column, 4).Node.WorldRect.Center);
        Assert.Equal(middle.X, at.X, 0.5f);
        Assert.Equal(middle.Y, at.Y, 0.5f);
    }

    [Fact]
    public void RowColumnAndBoxClearTogetherAndAStreakBeatsTheBestOnce()
    {
        // The corner block completes row 0, column 0 and the top left box at once, for 108 points.
        // Box, row and column share cells, so the other boxes and rows are laid out to stay
        // incomplete.
        const string Rows = ".######## ### ### # #.#.#.#.# #........ #.....### #.....#.# #..##.###";
        var level = SavedBlocks.Level(Rows, null, null, "1");
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, best: 120)).OpenBlockGame().Tap("Continue");

        game.DragPiece(2, 0, 0).See("+108");
        // The saved tray held one piece, so placing it refilled all three slots.
        Assert.Equal(["Dot", "Dot", "Dot"], Tray);
        // This drop fills the lower right box and earns 27 as the second clearing of a streak. The
        // total of 135 passes the best of 120; the next dot, which clears nothing, makes it 136.
        game.DragPiece(0, 7, 7).See("WOW!").See("+27").See("Record");
        var crown = Scene.FindAll<GameWindowView>().Single().BestScoresImageAnimator;
        Assert.Equal("Cheer", crown.Current?.Name);
        game.Advance(0.7);
        game.Screenshot("block-streak").DragPiece(1, 0, 0).See("136").See("New best!");
        game.Advance(0.5);
        game.Screenshot("block-new-best");

        Assert.Contains("Streak0", game.Sounds);
        // The score rises past the old best twice, at 135 and at 136, but the sound is played for
        // the first alone.
        Assert.Single(game.Sounds, "NewBest");
        // During play the stored best stays at 120. Leaving the app is what writes the 136.
        Assert.Equal("120", Prefs.GetString(SavedBlocks.BestKey));
        game.LeaveFor(TimeSpan.FromSeconds(5));
        Assert.Equal("136", Prefs.GetString(SavedBlocks.BestKey));
    }

    [Fact]
    public void ARiseDuringTheCrownsCheerLeavesTheCrownAtRest()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 100, best: 120)).OpenBlockGame().Tap("Continue");
        var view = Scene.FindAll<GameWindowView>().Single();
        // The scores are given to the view directly, so that the second rise comes 0.2 seconds
        // after the first, while the cheer is still playing.
        view.SetScores(new ScoreData(130, 120, IsNewBest: true), initial: false);
        game.Advance(0.2);
        view.SetScores(new ScoreData(140, 120, IsNewBest: true), initial: false);
        game.Advance(2);

        // Switched off and on again by the rise, the crown's player starts from its resting state, as an animator does.
        var crown = view.BestScoresImageAnimator;
        Assert.Equal(("Rest", false), (crown.Current?.Name, crown.IsPlaying));
        Assert.Equal((Vector2.One, 0f), (crown.Node.Scale, crown.Node.Rotation));
    }

    [Fact]
    public void TheScoreComesBackToItsRestingScaleAndTheSmallBestFitsItsFigure()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 100, best: 120)).OpenBlockGame().Tap("Continue");
        var view = Scene.FindAll<GameWindowView>().Single();
        var score = view.CurrentScoresValueText;
        // The scale is put out of place by hand, as a rise that was interrupted would leave it. A
        // first setting must correct it at once, a later one by the end of its animation.
        score.Node.Scale = new Vector2(1.4f);
        view.SetScores(new ScoreData(100, 12345, IsNewBest: false), initial: true);
        Assert.Equal(Vector2.One, score.Node.Scale);
        Assert.Equal(view.BestScoresSmallText.PreferredWidth, view.BestScoresSmallText.Node.Width);

        score.Node.Scale = new Vector2(1.4f);
        view.SetScores(new ScoreData(110, 12345, IsNewBest: false), initial: false);
        game.Advance(0.5);
        Assert.Equal((Vector2.One, new ScoreData(110, 12345, false)), (score.Node.Scale, view.ScoreData));
        game.See("110").See("12345").Screenshot("block-small-best-fits");

        // Each figure the counters show, rolling or not, takes its own width.
        view.SetScores(new ScoreData(1234567, 12345, IsNewBest: false), initial: false);
        game.Advance(0.1);
        // Measured a tenth of a second into the roll, so the width has to follow the figures in
        // between and not be set once for the last.
        Assert.Equal(score.ScoreText.PreferredWidth, score.ScoreText.Node.Width, 2);
        game.Advance(0.5);
        Assert.Equal(score.ScoreText.PreferredWidth, score.ScoreText.Node.Width, 2);
        game.See("1234567").Screenshot("block-wide-score");
        view.SetScores(new ScoreData(2345678, 1234567, IsNewBest: true), initial: false);
        game.Advance(2);
        Assert.Equal(view.BestScoresValueText.ScoreText.PreferredWidth, view.BestScoresValueText.ScoreText.Node.Width, 2);
        game.See("2345678").Screenshot("block-wide-record");
    }

    [Fact]
    public void ACounterRollingDownShowsTheWholePartOfItsWayAndARecordIsCheeredWithConfetti()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 100, best: 120)).OpenBlockGame().Tap("Continue").Settle();
        var view = Scene.FindAll<GameWindowView>().Single();
        var score = view.CurrentScoresValueText;
        score.SetScoreWithAnimation(500, initial: true, continued: true);
        // One frame into the roll the value lies between 500 and 499. Cutting off the fraction
        // gives 499 at once, where rounding would still show 500.
        score.SetScoreWithAnimation(499, initial: false, continued: false);
        game.Frames();
        Assert.Equal("499", score.ScoreText.Text);

        var confetti = view.Particles.Particles.Select(entry => entry.System).OfType<ParticleEmitter>().ToList();
        Assert.DoesNotContain(confetti, emitter => emitter.IsPlaying);
        view.SetScores(new ScoreData(130, 120, IsNewBest: true), initial: false);
        // This check stands before the next because a test over all of an empty list would pass.
        Assert.NotEmpty(confetti);
        Assert.All(confetti, emitter => Assert.True(emitter.IsPlaying));
    }

    [Fact]
    public void AHandlerOfASlotsDragOutlivesTheTraysNextSetUp()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var lifted = false;
        TestGame.BlockTray.Buttons[0].OnUpdateElementState += () => lifted = true;
        // The tray is set up again after the handler was added, with the same slots; a set-up that
        // cleared the slots' events would lose it.
        TestGame.BlockTray.CreateElementsButtons(BlockBoardTemplate.ElementCell, isInitialize: false);
        game.Release(game.HoldPiece(0, 4, 4));
        Assert.True(lifted);
    }

    [Fact]
    public void TheCrownedFigureWaitsInPlaceClearAndOutOfThePointersWay()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 100, best: 120)).OpenBlockGame().Tap("Continue");
        var view = Scene.FindAll<GameWindowView>().Single();
        var record = view.BestScoresImage;
        game.See("100").See("120");
        // Before a record the crowned figure is active but fully transparent, and lets the pointer
        // through to what lies under it.
        Assert.Equal((true, 0f, false), (record.Node.IsActive, record.Alpha, record.CatchesPointer));

        view.SetScores(new ScoreData(130, 120, IsNewBest: true), initial: false);
        game.See("Record");
        game.Advance(2);
        game.Screenshot("block-record-shown");
        Assert.Equal((true, 1f, true), (record.Node.IsActive, record.Alpha, record.CatchesPointer));
    }

    [Fact]
    public void AFinishedGamesTrayGetsBackItsSavedPiecesAndNoneCanBeDragged()
    {
        var level = SavedBlocks.Level(Crowded, "1", null, "111");
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level)).OpenBlockGame().Tap("Continue").Settle();
        // Pieces and board are noted before the tray is built again, to be compared afterwards.
        var (saved, rows) = (Tray, TestGame.BlockRows);
        var settings = KwadrinoContext.GetInstance<ExtendedGameConditionController>()!.LevelSettings!;
        var mode = GameModeCollection.Value.Default;
        // A controller for a finished game needs no game logic behind it, so several of its parts
        // are given as null; it takes the board from the saved level settings.
        var board = new FieldController(
            null, null, TestGame.BlockBoard, null, settings, BlockBoardTemplate.FieldCell, mode, isContinueGame: false, isGameOver: true);
        TestGame.BlockTray.Initialize(
            board, new ElementsGenerationManager(settings, false), settings, BlockBoardTemplate.ElementCell, mode, false, isGameOver: true);
        game.Settle();

        Assert.Equal(saved, Tray);
        Assert.Equal((board, mode, true), (TestGame.BlockBoard.FieldController, TestGame.BlockBoard.GameMode, TestGame.BlockBoard.IsGameOver));
        Assert.All(TestGame.BlockTray.Buttons, slot => Assert.False(slot.CanDrag));
        // A real drag from the first slot to the board is tried as well, besides the flag, and the
        // rows must stay as they were.
        game.Drag(TestGame.BlockTray.Buttons[0].Node.Position, TestGame.BlockBoard.Node.Position);
        game.Settle();
        Assert.Equal(rows, TestGame.BlockRows);
    }

    [Fact]
    public void ARecordIsShownAndStoredAfterTheInterstitial()
    {
        // The dot fits the corner of the crowded board, but the piece of three fits nowhere, so
        // this one move ends the game. It also earns the point that takes 200 to 201, past the
        // best.
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 200, best: 200)).OpenBlockGame().Tap("Continue");
        game.Screenshot("block-crowded").AllowInterstitial().DragPiece(0, 0, 0).Advance(1.5);
        // The record's window must wait for the ad: it is looked for once the ad has been
        // dismissed.
        game.Screenshot("block-ending").DismissInterstitial().See("New record!").See("201").Screenshot("block-record");
        Assert.Equal("201", Prefs.GetString(SavedBlocks.BestKey));
        // The sounds are filtered by how they begin, which leaves the two of the ending, in order.
        Assert.Equal(["NoMoreMoves", "GameOverRecords"], game.Sounds.Where(sound => sound is ['N', 'o', ..] or ['G', ..]));

        game.Tap("New Game").See("0").See("201");
        Assert.Equal(0, BlockCount);
        game.DragPiece(0, 0, 0);
        Assert.Equal(BlockCount, Score);
    }

    /// <summary>
    /// The game ends with 201 points in both cases, so a best of 300 stands and a best of 200 is
    /// beaten.
    /// </summary>
    [Theory]
    [InlineData(300, false)]
    [InlineData(200, true)]
    public void TheGameOverWindowsConfettiAreForARecordAndItsAnimationsCallsStartAndStopThem(int best, bool isRecord)
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 200, best: best)).OpenBlockGame().Tap("Continue");
        game.DragPiece(0, 0, 0).Advance(4);
        var window = Scene.FindAll<GameOverWindowView>().Single();
        Assert.Equal((isRecord, true), (window.TitleScoreSpace.ActiveSelf, window.ScoreCup.Parent!.ActiveSelf));
        Assert.Equal(TestGame.BlockRows, FinalBoard(window));

        // The final board plays no more, so it leaves the last streak as the game wrote it.
        var mode = GameModeCollection.Value.Default;
        // A streak is stored after the game is over. Setting up the window builds a board for
        // display, and must not write its own empty streak over it.
        Utils.FieldMatchesDataUtils.SaveFieldMatches(new FieldMatches { CurrentStreaksCount = 3 }, mode);
        window.Init(new ScoreData(201, best, isRecord));
        Assert.Equal(3, Utils.FieldMatchesDataUtils.GetFieldMatches(mode).CurrentStreaksCount);
        var confetti = window.Particles.Particles.Select(entry => entry.System).OfType<ParticleEmitter>().ToList();
        // One running emitter is enough to count as playing.
        bool Playing() => confetti.Exists(emitter => emitter.IsPlaying);
        Assert.Equal(isRecord, Playing());

        window.OnStopWinAnimation();
        Assert.False(Playing());
        window.PlayConfettiAnimation();
        Assert.Equal(isRecord, Playing());
        // Neither a start without particles nor hiding the views may change the confetti, so they
        // stay as the call before left them. A start that asks for particles plays them even
        // without a record.
        window.OnStartWinAnimation(withParticles: false);
        window.OnHideAnimViews();
        Assert.Equal(isRecord, Playing());
        window.OnStartWinAnimation(withParticles: true);
        Assert.True(Playing());

        // The first finalising stops the confetti. The second, after they were started again,
        // leaves them playing, so it takes effect once.
        window.DoFinalize();
        Assert.False(Playing());
        window.PlayParticlesEffect();
        window.DoFinalize();
        Assert.True(Playing());
    }

    [Fact]
    public void TheGameOverWindowIsShownByTheGameAndItsButtonsListenOnlyWhileItIsEnabled()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 200, best: 300)).OpenBlockGame().Tap("Continue");
        game.DragPiece(0, 0, 0).See("New Game").Settle();
        var window = Scene.FindAll<GameOverWindowView>().Single();
        var blocks = BlockCount;

        // The window is made transparent and switched off, then set up again: its transparency is
        // reset, but showing it is left to the game.
        window.CanvasGroup.Alpha = 0;
        window.Node.SetActive(false);
        window.Init(new ScoreData(201, 300, IsNewBest: false));
        Assert.Equal((false, 1f), (window.Node.ActiveSelf, window.CanvasGroup.Alpha));
        // The buttons are pressed by code while the window is off. No screen may change and no new
        // game may start, which the unchanged number of blocks shows.
        window.Restart.Button.Clicked.Invoke();
        window.Menu.Button.Clicked.Invoke();
        game.Settle();
        Assert.IsType<MenuGame>(MenuController.Instance.CurrentScreen);
        Assert.Equal(blocks, BlockCount);

        // The new game's slots take their cells from the views the last game's left under them.
        var slots = TestGame.BlockTray.Buttons;
        // Counts the cell views under each slot, with or without the idle ones kept for reuse.
        int[] Views(bool includeIdle) => [.. slots.Select(slot => slot.CellsParent.GetAllInChildren<ElementCellBehaviour>(includeIdle).Count())];
        var before = Views(includeIdle: true);
        window.Node.SetActive(true);
        game.Tap("New Game").Settle();
        Assert.Equal((0, false), (BlockCount, window.Node.ActiveSelf));
        Assert.Equal([.. slots.Select(slot => slot.Cells.Length)], Views(includeIdle: false));
        // A slot makes new views just for the cells it is short of. With three kept views a piece
        // of two uses two and leaves one idle, and a piece of four adds one.
        Assert.Equal([.. slots.Select((slot, index) => Math.Max(before[index], slot.Cells.Length))], Views(includeIdle: true));
    }

    [Fact]
    public void TheEndingsTransitionDoesWhatItIsToldKeepsThePicturesColoursAndLetsGoWhenDestroyed()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 200, best: 100)).OpenBlockGame().Tap("Continue").Settle();
        var window = MenuController.Instance.CurrentScreen!.Node.GetInChildren<KwadrinoGameManager>()!.preGameOverWindow;
        var confetti = window.Particles.Particles.Select(entry => entry.System).OfType<ParticleEmitter>().ToList();
        var record = new ScoreData(201, 100, IsNewBest: true);
        window.Node.SetActive(true);

        // Neither the score's animation nor the confetti are asked for, so the score panel must be
        // off and no emitter running, even though the score is a record.
        window.StartAnimation(record, withScoreAnimation: false, withParticles: false, () => { });
        Assert.NotNull(window.Particles.Get(null).System);
        Assert.False(window.BestScorePanel.Node.ActiveSelf);
        Assert.DoesNotContain(confetti, emitter => emitter.IsPlaying);
        game.Advance(2);
        // The background's tint ends at pure white, which leaves the picture's colours as they
        // are, and its opacity at 178 of 255, about 0.7.
        Assert.Equal((1f, 1f, 1f), (window.Background.Color.R, window.Background.Color.G, window.Background.Color.B));
        Assert.Equal(178 / 255f, window.Background.Color.A, 2);

        window.StartAnimation(record, withScoreAnimation: true, withParticles: true, () => { });
        Assert.True(window.BestScorePanel.Node.ActiveSelf);
        Assert.All(confetti, emitter => Assert.True(emitter.IsPlaying));
        window.Node.DestroyNow();
        // Destroying the window in the middle of its animation must also switch off the animator.
        Assert.False(window.BestScoreAnimator.Enabled);
    }

    [Fact]
    public void AContinuedScoreShowsAtOnceAndANewGameAfterTheEndRollsItBackToNought()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 200, best: 300)).OpenBlockGame().Settle();
        // A bare click and one frame are used, because a roll from 0 would still be on its way
        // then; 200 at once means that there was none.
        game.Click(game.Find("Continue").WorldRect.Center);
        game.Frames();
        Assert.Equal(200, ScoreShown(game));

        game.Settle().DragPiece(0, 0, 0).See("New Game").Settle();
        game.Click(game.Find("New Game").WorldRect.Center);
        game.Frames(4);
        // Four frames into the new game the figure is still above 0, so it is rolling down and was
        // not simply reset.
        Assert.InRange(ScoreShown(game), 1, 200);
        game.Settle();
        Assert.Equal(0, ScoreShown(game));
    }

    [Theory]
    [InlineData("phone", "en-CA")]
    [InlineData("tablet", "de")]
    [InlineData("tablet-landscape", "zh-TW")]
    public void AFirstGameReachesEveryCornerAndEndsWithoutARecord(string display, string locale)
    {
        var level = SavedBlocks.Level(Crowded, "1", "1", "1");
        // The saved dots go into three free corners for one point each. The refill then draws two
        // by two squares, for which there is no room, and the game ends at 3 points.
        level.AllElements = [ElementSettings.Of("Square", "11\n11")];
        using var game = TestGame.PastTutorial(
            SavedBlocks.Player(level) with { Display = EveryScreenTests.MetricsOf(display), Locale = locale });
        game.OpenBlockGame().Settle().Screenshot($"block-start-{display}");
        game.Tap(LocalizationManager.GetTranslation("cross_promo_start_scr_btn_continue"));
        game.DragPiece(0, 8, 8).DragPiece(1, 0, 8).Screenshot($"block-game-{display}").DragPiece(2, 8, 0).Advance(1.5);
        game.Screenshot($"block-ending-{display}").See(LocalizationManager.GetTranslation("cross_promo_score")).Settle();

        Assert.Empty(game.Screenshot($"block-over-{display}").BrokenTexts());
        // The 3 points are stored as the best, yet the ordinary ending is played: with no best
        // before it, a first game has nothing to beat.
        Assert.Equal(("GameOver", "3"), (game.Sounds[^1], Prefs.GetString(SavedBlocks.BestKey)));
        game.Tap("kwadrino_menu").See(LocalizationManager.GetTranslation("cross_promo_start_scr_btn_play"));
    }

    [Fact]
    public void AFirstGameLeftForAWhileBeatsTheBestThatItsPauseStored()
    {
        var level = SavedBlocks.Level(Crowded, "1", "1", "1");
        level.AllElements = [ElementSettings.Of("Square", "11\n11")];
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level)).OpenBlockGame().Tap("Continue");

        game.DragPiece(0, 8, 8);
        // Leaving the app after the first move stores a best of 1. The second point then beats it,
        // so this first game can end with a record after all.
        game.LeaveFor(TimeSpan.FromSeconds(5));
        Assert.Equal("1", Prefs.GetString(SavedBlocks.BestKey));
        game.DragPiece(1, 0, 8).See("New best!").DragPiece(2, 8, 0).Advance(4);
        game.See(LocalizationManager.GetTranslation("cross_promo_new_record")).Screenshot("block-first-record");

        // The third move raises the score again, to 3, without a second sound.
        Assert.Single(game.Sounds, "NewBest");
        Assert.Equal(("GameOverRecords", "3"), (game.Sounds[^1], Prefs.GetString(SavedBlocks.BestKey)));
    }

    [Fact]
    public void AGameEndedFromTheBoardsOwnControlEndsInSilenceAndIsNotContinued()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1"), score: 7)).OpenBlockGame();
        game.Tap("Continue");
        // The manager's own call ends the game although pieces still fit, so the sound for having
        // no more moves must not be played.
        MenuController.Instance.CurrentScreen!.Node.GetInChildren<KwadriGameCore.KwadrinoGameManager>()!.DefaultGameOver();
        game.Advance(4);
        game.See("Your score").See("7");

        Assert.DoesNotContain("NoMoreMoves", game.Sounds);
        Assert.Equal("GameOver", game.Sounds[^1]);
        // What is stored for the mode afterwards says just that there is no game to continue;
        // board and tray are no longer in it.
        Assert.Equal("""{"IsContinueGame":false}""", Prefs.GetString("Default"));
    }

    [Fact]
    public void TheModeIsToldOfTheEndBeforeTheTransition()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 5));
        // The counting conditions replace the game's own before the demo is opened, since the
        // screen takes them from the context as it is built.
        var conditions = new EndingConditions(KwadrinoContext.GetInstance<IDataProvider>()!);
        conditions.ChangeGameMode(GameModeCollection.Value.Default);
        KwadrinoContext.Bind<ExtendedGameConditionController>(conditions);
        game.OpenBlockGame().Tap("Continue").DragPiece(0, 0, 0);
        // Checked straight after the move that ends the game, before time is given to the
        // transition; the count must still be 1 once the window is open.
        Assert.Equal((1, false), (conditions.Finished, conditions.IsContinueGame));
        game.Advance(4);
        game.See("Your score");
        Assert.Equal(1, conditions.Finished);
    }

    // A pop-up opening over the game while a piece is held: the game under it takes no move once the piece is down.
    [Fact]
    public void APiecePutWhileAPopUpOpensOverTheGameLeavesTheGameBelowTakingNoMove()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("", "1", "1", "1"))).OpenBlockGame().Tap("Continue").Settle();
        var (screen, board, tray) = (MenuController.Instance.CurrentScreen!, TestGame.BlockBoard, TestGame.BlockTray);
        var pointer = game.HoldPiece(0, 0, 0);
        // The pop-up opens between taking the piece up and letting it go. The drop still counts,
        // so the first block is laid under the pop-up.
        MenuController.Instance.OpenPopUp("No Internet");
        game.Release(pointer);
        game.Advance(0.3);
        Assert.True(board.GetCell(0, 0).SkinImage.Enabled);

        var (from, to) = (tray.Buttons[1].CellsParentPosition, board.GetCellTransformPosition(4, 4));
        // The second drag is sent as raw pointer steps: a press, a move of twice the distance that
        // begins a drag, then the way to the target. The pop-up in front must keep all of it from
        // the tray.
        game.Press(from);
        game.MoveTo(from + new Vector2(Input.DragThreshold * 2));
        game.MoveTo(to);
        game.Advance(0.4);
        game.Release(to);
        game.Advance(1);
        Assert.IsType<MenuPoPup>(MenuController.Instance.CurrentScreen);
        Assert.False(board.GetCell(4, 4).SkinImage.Enabled);
    }

    [Fact]
    public void APieceTakenUpDuringTheEndingGoesBackAndTheGameEndsOnce()
    {
        var level = SavedBlocks.Level(Crowded, "1", "111", null);
        using var game = TestGame.PastTutorial(SavedBlocks.Player(level, score: 5)).OpenBlockGame().Tap("Continue");
        // This move leaves a piece of three that fits nowhere, so the ending starts. The next drag
        // follows at once, while the tray can still be touched.
        game.DragPiece(0, 0, 0);
        var board = TestGame.BlockRows;
        game.DragPiece(1, 2, 0);
        Assert.Equal("BlockReturn", game.Sounds[^1]);
        game.Advance(4);
        game.See("Your score");

        Assert.Equal(board, TestGame.BlockRows);
        // The returned piece may not cause the end to be checked and announced a second time.
        Assert.Equal(
            (1, 1, 1), (Count("NoMoreMoves"), Count("BlockReturn"), Count("GameOver")));

        int Count(string sound) => game.Sounds.Count(played => played == sound);
    }

    /// <summary>
    /// Counts the calls in place of finishing the game, as the base method is not called;
    /// everything else works as inherited.
    /// </summary>
    private sealed class EndingConditions(IDataProvider dataProvider) : ExtendedGameConditionController(dataProvider)
    {
        public int Finished { get; private set; }

        public override void FinishGame() => Finished++;
    }

    /// <summary>
    /// The cases are a small piece that the slot is told to leave out, a piece of six cells in a
    /// row, which is one too long, and one of five, the longest that is taken.
    /// </summary>
    [Theory]
    [InlineData("1", true, true)]
    [InlineData("111111", false, true)]
    [InlineData("11111", false, false)]
    public void ASlotAskedToStayEmptyOrGivenAPieceOverFiveCellsIsEmptyAndCannotBeDragged(string cells, bool isEmpty, bool empty)
    {
        using var game = TestGame.PastTutorial().OpenBlockGame().Tap("Skip").Tap("Play");
        var slot = TestGame.BlockTray.Buttons[0];
        // The new game fills the slot by itself; the test waits for that before putting its own
        // piece there.
        game.WaitUntil(() => !slot.IsEmpty);
        slot.CreateElement(ElementSettings.Of("Piece", cells), isEmpty);
        Assert.Equal((empty, !empty), (slot.IsEmpty, slot.CanDrag));
    }

    [Fact]
    public void AWholeGameEndsExactlyWhenNoPieceFits()
    {
        using var game = TestGame.PastTutorial().OpenBlockGame().Tap("Skip").Tap("Play");
        var placed = 0;
        // The pattern matches while there is at least one legal move and takes its slot and place;
        // with none left the list is empty and the loop ends.
        while (Moves().Take(1).ToList() is [var (slot, at)])
        {
            Assert.DoesNotContain("NoMoreMoves", game.Sounds);
            // The piece's cells are counted before the drag empties the slot.
            placed += TestGame.BlockTray.Buttons[slot].Cells.Length;
            game.DragPiece(slot, at.x, at.y);
        }

        game.Screenshot("block-whole-game").See("Your score").See($"{Score}");
        // Fewer blocks on the board than were placed means that some were cleared, and a score
        // above the number placed means that the clearings earned extra points.
        Assert.True(BlockCount < placed && placed < Score, "Nothing was cleared on the way.");

        // Tries every place with every filled slot against one reading of the board. A cell
        // outside the board gives a default value and not '.', so a piece of two at column 8 looks
        // at column 9 and is refused without a separate test of the edges.
        static IEnumerable<(int Slot, Vector2Int At)> Moves() =>
            from rows in (string[][])[TestGame.BlockRows]
            from at in new FieldSettings(9, 9).Positions
            from slot in TestGame.BlockTray.Buttons.Index()
            where !slot.Item.IsEmpty && slot.Item.Cells.All(
                cell => rows.ElementAtOrDefault(at.y + cell.y)?.ElementAtOrDefault(at.x + cell.x) == '.')
            select (slot.Index, at);
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void The_block_game_advertises_no_block_game_and_its_banner_invites_to_the_full_game_from_the_first_visit(
        string device, string locale)
    {
        var form = Devices.Form(device, locale);
        var setup = Devices.Setup(device, locale);
        setup.Preferences["kwadri_tutor_passed"] = "1";
        // The first game is disposed of at the end of this block, before the second is made, as
        // both use the same shared instances.
        using (var first = TestGame.PastTutorial(setup).OpenBlockGame())
        {
            first.Settle().Screenshot($"block-start-first-{form}").See(LocalizationManager.GetTranslation("kwadrino_banner_text"));
        }

        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Crowded, "1", "111", null)) with
        {
            Display = setup.Display,
            Locale = locale,
        });
        game.OpenBlockGame().Settle().See(LocalizationManager.GetTranslation("kwadrino_banner_text"));
        game.Tap(LocalizationManager.GetTranslation("cross_promo_start_scr_btn_continue")).See("Banner ad");
        // The banner is read by its labels, so the demo's own name must not appear in any text of
        // the ad.
        Assert.DoesNotContain("Kwadrino", AdTexts("Banner ad"));

        // The one dot ends the game on the crowded board, and the ad that was allowed appears
        // during that ending.
        game.AllowInterstitial().DragPiece(0, 0, 0).Advance(1.5);
        Assert.Empty(game.See("Interstitial ad").Settle().Screenshot($"block-ending-ad-{form}").BrokenTexts());
        Assert.DoesNotContain("Kwadrino", AdTexts("Interstitial ad"));

        string[] AdTexts(string ad) => [.. game.Find(ad).GetAllInChildren<Label>().Select(label => label.Text)];
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void A_mouse_and_a_finger_both_lift_a_piece_by_the_canvas_scale(string device, string locale)
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "11", "1", "1")) with
        {
            Display = Devices.Setup(device, locale).Display,
            Locale = locale,
        });
        game.OpenBlockGame().Tap(LocalizationManager.GetTranslation("cross_promo_start_scr_btn_continue"));
        var piece = TestGame.BlockTray.Buttons[0];
        // The lift is given in canvas units, so it is multiplied by the canvas's scale to compare
        // it with pointer positions in pixels.
        var lift = ElementBehaviour.Lift * piece.Node.GetInParents<Canvas>()!.ScaleFactor;

        var pixels = piece.CellsParent.Width * piece.Node.GetInParents<Canvas>()!.ScaleFactor;
        // The width of the cells' area must come out as a whole number of pixels on each of the
        // displays.
        Assert.Equal(MathF.Round(pixels), pixels, 2);

        var pointer = game.HoldPiece(0, 4, 4);
        // The piece must hang above the pointer by the lift, give or take a twentieth of it.
        Assert.Equal(lift, piece.CellsParentPosition.Y - pointer.Y, lift * 0.05f);
        game.Screenshot($"block-held-by-mouse-{Devices.Form(device, locale)}").Release(pointer);
        // The pair starts at column 4, so row 4 reads "....##...". The second piece, held by a
        // finger, lands in the far corner of the top row beside the saved block.
        game.WaitUntil(() => TestGame.BlockRows[4] == "....##...");

        (piece, pointer) = (TestGame.BlockTray.Buttons[1], game.HoldPiece(1, 8, 0, finger: 0));
        Assert.Equal(lift, piece.CellsParentPosition.Y - pointer.Y, lift * 0.05f);
        game.Release(pointer, finger: 0);
        game.WaitUntil(() => TestGame.BlockRows[0] == "#.......#");
    }

    [Fact]
    public void AFingerLiftsAPieceByTheCanvasScaleEvenInAShrunkenTrayWhoseListsAreReused()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "11", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var tray = TestGame.BlockTray;
        // The tray hands out the same list objects on each call and fills them anew, so whoever
        // wants to keep an earlier state has to copy it, as Tray does above.
        Assert.Same(tray.GetActualElements(), tray.GetActualElements());
        Assert.Same(tray.GetActualElementsSettings(), tray.GetActualElementsSettings());

        // The tray is shrunk to half its size, but the lift must follow the canvas's scale alone
        // and stay as high as before.
        tray.Node.Scale = new Vector2(0.5f);
        var (piece, pointer) = (tray.Buttons[1], game.HoldPiece(1, 8, 0, finger: 0));
        var canvas = tray.Node.GetInParents<Canvas>()!.ScaleFactor;
        Assert.Equal(ElementBehaviour.Lift * canvas, piece.CellsParentPosition.Y - pointer.Y, ElementBehaviour.Lift * canvas * 0.05f);
        game.Release(pointer, finger: 0);
    }

    [Fact]
    public void APiecePickedUpWhileItAppearsGrowsForTheDragFromWhereItWas()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var (tray, board) = (TestGame.BlockTray, TestGame.BlockBoard.FieldController!.FieldSettings);
        tray.CreateElements(isInitialize: true, completed: null);
        // After two frames the piece has been made but its cells have not begun to grow, so their
        // width is still 0.
        game.Frames(2);

        var piece = tray.Buttons[0];
        var cell = piece.CellsParent.GetInChildren<ElementCellBehaviour>()!;
        game.Press(piece.CellsParentPosition);
        // Taking the piece up may not make it jump to the size of a drag: it starts from the width
        // it had, and reaches 0.8 of a board cell within half a second.
        Assert.Equal(0, cell.Node.Width);
        game.Advance(0.5);
        Assert.Equal(board.FieldCellSize * 0.8f, cell.Node.Width, 2);
        game.Release(piece.CellsParentPosition);
    }

    [Fact]
    public void TheBoardHandsItsClearingsAndPopUpsToItsView()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue").Settle();
        var (view, board) = (TestGame.BlockBoard, TestGame.BlockBoard.FieldController!);
        var cleared = 0;
        board.RemoveFieldCellsByAnimation([], () => cleared++);
        // With nothing to clear the call comes back at once; with one cell it waits for the
        // animation, so the count is still 1 right after the second call.
        Assert.Equal(1, cleared);
        board.RemoveFieldCellsByAnimation([new(0, 0)], () => cleared++);
        Assert.Equal(1, cleared);
        game.Advance(0.5);
        Assert.Equal((2, false), (cleared, view.GetCell(0, 0).SkinImage.Node.ActiveSelf));

        board.OnPlayScoreAnim(7, new Vector2(4, 4));
        game.See("+7");
        // The second argument chooses the word, counted from 0, so 1 gives "COOL!", the second
        // word of a streak.
        board.OnPlayStreakAnim(20, 1, new Vector2(4, 4));
        game.See("COOL!").See("+20");
        board.OnPlayComboAnim(45);
        game.See("+45");
        var point = view.GetCell(3, 3).Node.Position;
        Assert.Equal(view.GetFieldAchoredPosition(point), board.GetFieldAchoredPosition(point));
    }

    [Fact]
    public void AClickALostPointerOrATakenCellPlacesNothing()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1", "1", "1")));
        // The corner is taken by the saved block, so this drop is the first of the four that must
        // go back.
        game.OpenBlockGame().Tap("Continue").DragPiece(0, 0, 0);

        var slot = TestGame.BlockTray.Buttons[1].Node;
        // A point near the top of the slot, just under the board, pressed and released without
        // moving: the second return.
        var underBoard = slot.Position.WithY(slot.WorldRect.Top - 20);
        game.Press(underBoard);
        game.Settle().Release(underBoard);

        // A finger's lift alone holds the piece over the bottom rows, where it fits.
        game.Press(slot.Position, finger: 0);
        game.Settle().Release(slot.Position, finger: 0);
        game.HoldPiece(2, 4, 4);
        // The third piece is held over free cells, but its pointer is cancelled and not released,
        // so it may not be laid down there.
        game.Feed.Cancel(InputFeed.Mouse);

        game.Settle();
        // One block is the saved one, so none was added, and each of the four attempts made its
        // sound of going back.
        Assert.Equal((1, 4), (BlockCount, game.Sounds.Count(sound => sound == "BlockReturn")));
    }

    // The held piece takes whatever release reaches it; the screen's input is off during a drag, so only its own does.
    [Fact]
    public void AReleaseThatReachesAHeldPiecePutsIt()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue");
        var pointer = game.HoldPiece(1, 4, 4, finger: 0);
        // The release is handed to the slot by code and carries another finger's number than the
        // one that holds the piece; its position is over free cells, so the piece is laid.
        TestGame.BlockTray.Buttons[1].OnPointerUp(new PointerEvent { Finger = 7, Position = pointer });
        game.Advance(0.5);
        Assert.Equal((true, "SetBlock"), (TestGame.BlockTray.Buttons[1].IsEmpty, game.Sounds[^1]));
        game.Release(pointer, finger: 0);
    }

    // Something that takes all input, as a panel over the game does, leaves no touch on the screen without a release.
    [Theory]
    [InlineData(InputFeed.Mouse)]
    [InlineData(0)]
    public void APieceWhoseTouchIsLostGoesBackToItsSlotAtTheEndOfThatFrame(int finger)
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("#", "1", "1", "1")));
        game.OpenBlockGame().Tap("Continue");
        var (piece, screen) = (TestGame.BlockTray.Buttons[1], MenuController.Instance.CurrentScreen!);
        var pointer = game.HoldPiece(1, 4, 4, finger);
        // The probe looks in the late part of the frame and must still find the piece held, with
        // the screen's input off and no sound yet. The piece thus goes back after it, at the very
        // end of the frame.
        var heldLate = TestGame.BlockBoard.Node.Add(
            new LateProbe(() => !screen.raycaster.Enabled && !game.Sounds.Contains("BlockReturn")));

        // Taking all input here is what makes the touch disappear without a release; the block's
        // end gives it back.
        using (Input.Grab(() => { }))
        {
            game.Frames();
            Assert.Equal([true], heldLate.Seen);
            Assert.Equal((true, "BlockReturn"), (screen.raycaster.Enabled, game.Sounds[^1]));
            Assert.Equal(Vector2.Zero, piece.CellsParent.AnchoredPosition);
        }

        // The real release comes late and must find nothing to do: the piece is in its slot and
        // the saved block is alone on the board.
        game.Release(pointer, finger);
        game.Settle();
        Assert.Equal((1, "1"), (BlockCount, Tray[1]));
    }

    /// <summary>
    /// Records what the given test returns in the late update of each frame in which it is
    /// attached.
    /// </summary>
    private sealed class LateProbe(Func<bool> look) : Component
    {
        public List<bool> Seen { get; } = [];

        protected override void OnLateUpdate() => Seen.Add(look());
    }

    [Fact]
    public void TheTutorialPlayedFromTheSettingsLeavesTheGameAsItWas()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level("##", "1", "1", "1"), score: 40));
        // One move is made first, so the game to be kept is not merely the saved one: 40 + 1 = 41
        // points.
        game.OpenBlockGame().Tap("Continue").DragPiece(0, 8, 8);
        var board = TestGame.BlockRows;

        game.Tap("settings").Tap("How to play").Settle();
        game.DragPiece(1, 4, 4).See("Row cleared!").Settle().DragPiece(1, 4, 4).See("Column cleared!").Settle();
        game.DragPiece(1, 5, 3).See("Well done!").Settle().Tap("Let’s go").Tap("close").Settle();

        Assert.Equal(board, TestGame.BlockRows);
        Assert.Equal(41, Score);
        // The next move goes on from there, so the board and the score belong to the same game as
        // before the tutorial.
        game.DragPiece(1, 0, 8).See("42");
    }

    // The tutorial's screen takes the capture over while it is open, and is gone when the game ends.
    [Fact]
    public void AGameEndedAfterTheTutorialFromTheSettingsFadesOverABlurredPictureOfItsBoard()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Crowded, "1", "111", null)));
        // The tutorial is opened from the game's settings and skipped, so its screen has come and
        // gone before the ending needs its picture of the board.
        game.OpenBlockGame().Tap("Continue").Tap("settings").Tap("How to play").Settle().Tap("Skip").Back().Settle();
        var window = MenuController.Instance.CurrentScreen!.Node.GetInChildren<KwadrinoGameManager>()!.preGameOverWindow;

        game.DragPiece(0, 0, 0).Advance(1);
        // The picture is there one second into the transition, which shows that the capture was
        // handed back to the game's own screen.
        Assert.NotNull(window.Background.Sprite);
    }

    [Fact]
    public void NothingOfAClosedScreenPlaysOn()
    {
        using var game = TestGame.PastTutorial(SavedBlocks.Player(SavedBlocks.Level(Crowded, "1", "111", null)));
        game.OpenBlockGame().Tap("Continue").Tap("settings").Screenshot("block-settings").Tap("How to play").DragPiece(1, 4, 4);
        // The piece is released without the wait that a whole drag brings, so the ending can be
        // caught as it begins.
        game.Tap("Skip").Back().AllowInterstitial().Release(game.HoldPiece(0, 0, 0));
        game.WaitUntil(() => game.Sounds.Contains("NoMoreMoves"));

        MenuController.Instance.CloseCurrentScreen(silent: true);
        // Six seconds are long enough for the ad and the game-over window to have come. The last
        // sound is still that of the ending's start, so the closed screen has taken its remaining
        // steps with it.
        game.Advance(6);
        Assert.Equal(("NoMoreMoves", false), (game.Sounds[^1], game.Sees("Interstitial ad")));
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void The_tutorial_fits_in_every_language(string locale)
    {
        using var game = TestGame.PastTutorial(new() { Locale = locale }).OpenBlockGame();
        // The wait lets the hand come into view, since the texts are to be checked with it on the
        // screen.
        game.Advance(1.7);
        game.ShotFits("block-tutorial-hand").Back();

        // A drop beside the gap comes first, so the step has to recover from it before the row is
        // completed.
        game.DragPiece(1, 2, 2).Advance(4);
        game.DragPiece(1, 4, 4).Settle().ShotFits("block-tutorial-row");
        game.DragPiece(1, 4, 4).Settle();
        game.HoldPiece(1, 5, 3);
        game.ShotFits("block-tutorial-box").Release(Input.PointerPosition);
    }
}
