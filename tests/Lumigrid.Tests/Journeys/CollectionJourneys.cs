/*
 * Drives the picture collection through the running game. The tests fill it with Solve, which
 * plays pictures of a set and returns their names, open the collection tab, and then replay a
 * picture, change tabs, scroll or start a new game from there. Cells reads the scene afresh at
 * each use, so it has to be asked again after a tap or scroll and the game must have settled
 * first. Later checks compare the set's progress, the open screen and the live textures with what
 * the collection should leave behind.
 */
using Data;
using Quiltor;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Journeys;

public sealed class CollectionJourneys
{
    /// <summary>
    /// Sorted top row first and left to right within a row, since Y grows upwards; index 0 is
    /// therefore the top left cell, whatever order the scene holds them in.
    /// </summary>
    private static List<DataListCell> Cells =>
        [.. Scene.FindAll<DataListCell>().OrderByDescending(cell => cell.Node.Position.Y).ThenBy(cell => cell.Node.Position.X)];

    [Fact]
    public void The_newest_comes_first_and_is_replayed_without_touching_progress()
    {
        using var game = ByDifficulty().SkipLessons();
        Solve(Difficulty.basic, 2);
        // Solve lists names in playing order, so the last of the five is the newest picture. With
        // the two basic ones before it, seven cells must show.
        var newest = Solve(Difficulty.easy, 5)[^1];

        game.Tap("Tab collection").Settle().Screenshot("collection");
        Assert.Equal(7, Cells.Count);
        game.Tap(Cells[0].Node).Settle().Screenshot("collection-replay").Tap("Restart");
        game.WaitUntil(() => MenuController.Instance.IsScreenOpened("Game"));
        Assert.Equal(PictureData.GetIdFromName(newest), game.Settle().Board.Controller.Picture?.Id);

        game.Board.Solve();
        game.AwaitWinButtons();
        game.ContinueFromWin();
        game.Settle();
        Assert.IsType<MenuCollection>(MenuController.Instance.CurrentScreen);
        // Winning the replay adds neither an eighth cell nor a sixth step to the easy set.
        Assert.Equal((7, 5), (Cells.Count, Set(Difficulty.easy).Progress));

        game.Tap("Tab main").Settle();
        // Both flags must be cleared on leaving, or the next ordinary game would still count as
        // one from the collection.
        Assert.False(Model.IsMyCollectionGame || Model.RunFromMyCollection);
    }

    [Fact]
    public void Back_during_the_reveal_of_a_first_mistake_warns_that_the_replayed_board_is_lost()
    {
        using var game = ByDifficulty().SkipLessons();
        Solve(Difficulty.easy, 2);
        game.Tap("Tab collection").Settle().Tap(Cells[0].Node).Settle().Tap("Restart");
        game.WaitUntil(() => MenuController.Instance.IsScreenOpened("Game"));
        game.Settle().Board.Fill(game.Board.FirstEmptyCell);
        // A fifth of a second stops within the reveal. Settling here would let it finish and miss
        // the moment the test is about.
        game.Advance(0.2);
        Assert.True(game.Board.Controller.HasChanges);

        game.Back().Settle();

        Assert.Equal(PuzzleSetup.LostProgressPopUp, MenuController.Instance.CurrentScreen?.Name);
        Assert.True(MenuController.Instance.IsScreenOpened("Game"));
    }

    [Theory]
    [MemberData(nameof(Devices.SixForms), MemberType = typeof(Devices))]
    public void The_tabs_take_a_finger_and_the_replay_sheet_hides_what_lies_between_its_buttons(string device, string locale)
    {
        using var game = ByDifficulty(Devices.Setup(device, locale)).SkipLessons();
        Solve(Difficulty.easy, 2);
        game.Tap("Tab collection").Settle();
        Assert.Empty(Fingers.SmallTargets());
        game.Tap(Cells[0].Node).Settle().Screenshot($"collection-replay-{Devices.Form(device, locale)}");

        var (restart, cancel) = (Button("action_bar_restart"), Button("action_bar_cancel"));
        // The midpoint of the gap between the lower edge of the restart button and the upper edge
        // of the cancel button: edges at 300 and 260 give 280. The check below that the gap is
        // real keeps the point from falling on a button.
        var between = new Vector2(restart.Center.X, (restart.Y + cancel.Top) / 2);
        Assert.True(restart.Y > cancel.Top);
        Assert.Equal("Ground", Raycast.Top(between)?.Name);
        Assert.Empty(game.BrokenTexts());

        Rect Button(string key) => game.Find(TestGame.Said(key)).GetInParents<CustomActionSheetButton>()!.Node.WorldRect;
    }

    [Fact]
    public void Swipes_change_the_tab_and_the_button_plays_its_difficulty()
    {
        using var game = ByDifficulty().SkipLessons();
        Solve(Difficulty.medium, 2);
        var (middle, reach) = (Display.Size / 2, new Vector2(300, 0));
        game.Tap("Tab collection").Settle().See("No pictures yet").Screenshot("collection-empty");
        game.Tap("info").Settle().Screenshot("collection-info").Tap("OK").Settle();

        // The two drags cross the middle 300 pixels each way and follow each other without
        // settling, so the second arrives while the first may still be moving the page. The tab
        // they end on must hold the two medium pictures.
        game.Drag(middle, middle + reach);
        game.Drag(middle, middle - reach);
        game.Settle();
        Assert.Equal(2, Cells.Count);

        game.Tap("New Game").Settle();
        Assert.Equal((Difficulty.medium, false), (Model.CurrentDifficulty, Model.IsMyCollectionGame));
    }

    // The settings of a puzzle opened from here can switch the mode; the button then starts the mode it names.
    [Fact]
    public void After_a_switch_to_one_line_the_button_plays_the_line()
    {
        using var game = ByDifficulty().SkipLessons();
        game.Tap("Tab collection").Settle().Tap("info").Settle();
        // Switched behind the open info sheet, so the collection has to renew its button when the
        // sheet closes.
        Model.ToggleAllowDifficulties(false);
        game.Tap("OK").Settle();

        var collection = Assert.IsType<MenuCollection>(MenuController.Instance.CurrentScreen);
        // The button is taken from the screen object, as its caption is just what changes here.
        game.See(MenuCollection.GetLevelTitle()).Tap(collection._newGameButton.Node).Settle();
        Assert.Equal(Difficulty.one_line, Model.CurrentDifficulty);
    }

    [Theory]
    [InlineData("phone", "de")]
    [InlineData("tablet", "fr-CA")]
    public void A_full_collection_scrolls_and_holds_only_the_pictures_in_view(string device, string locale)
    {
        using var game = ByDifficulty(Devices.Setup(device, locale));
        // Solving both whole sets makes the list longer than the view, without which nothing would
        // scroll out.
        Solve(Difficulty.basic, Set(Difficulty.basic).LevelsCount);
        Solve(Difficulty.easy, Set(Difficulty.easy).LevelsCount);
        game.Tap("Tab collection").Settle().Screenshot($"collection-full-{device}");
        Assert.Empty(game.BrokenTexts());
        // Gathers each texture met on the way down, so that those scrolled away can still be asked
        // whether they live.
        var seen = Textures();
        var first = seen.First();

        game.Drag(Display.Size * new Vector2(0.5f, 0.6f), Display.Size * new Vector2(0.5f, 0.3f));
        for (var turn = 0; turn < 20; turn++)
        {
            game.TurnWheel(Display.Size / 2, -3);
            game.Frames(4);
            seen.UnionWith(Textures());
        }

        // This texture was in view before scrolling, and the wheel has since carried its cell out.
        Assert.False(first.IsAlive);
        // Equality works both ways: nothing outside the view stays loaded, and nothing inside it
        // has been released.
        Assert.Equal(Textures(), seen.Where(texture => texture.IsAlive).ToHashSet());
        game.Back().Settle();
        Assert.DoesNotContain(seen, texture => texture.IsAlive);

        static HashSet<Texture> Textures() => [.. Cells.Select(cell => cell.picture.Sprite!.Texture!)];
    }

    [Theory]
    [InlineData("fr-CA")]
    [InlineData("de")]
    [InlineData("zh-TW")]
    public void The_info_fits_in_every_language(string locale)
    {
        using var game = ByDifficulty(new() { Locale = locale }).SkipLessons();
        game.Tap("Tab collection").Settle().Tap("info").ShotFits("collection-info");
    }
}
