/*
 * Opens the developer tools in a running game, works them by taps and drags, and checks the files,
 * the game clock or the screens that result. Open is the way in for the converter, date and loader
 * tests: it starts a game past the tutorial, opens the tool by name and runs three frames before
 * the test touches anything. The picture cycle is started through MenuIterator instead and ends
 * when its Instance is null.
 */
using Menu;
using VZ;

namespace Lumigrid.Tests.Menus;

public sealed class DevToolTests
{
    [Fact]
    public void The_converter_writes_both_clue_formats()
    {
        using var game = Open("converter");
        // In a black picture of 2 by 2 each row and each column is one run of two cells, so both
        // formats hold the clue 2 four times.
        using var picture = Texture.FromPixels(2, 2, [Color.Black, Color.Black, Color.Black, Color.Black]);
        Directory.CreateDirectory(game.PathOf("art"));
        File.WriteAllBytes(game.PathOf("art/block.png"), picture.EncodePng());

        game.Tap("Change source").Tap("art").Screenshot("dev-folders").Tap("Use this folder").Tap("Generate")
            .Screenshot("dev-converter");
        Assert.Equal("width 2\nheight 2\nrows\n2\n2\n\ncolumns\n2\n2\n", File.ReadAllText(game.PathOf("block.txt")));

        game.Tap("Format 2 (JSON)").Tap("Generate");
        Assert.Equal("\n\nblock.png\n\n{\"ver\":[[2],[2]],\"hor\":[[2],[2]]}\n", File.ReadAllText(game.PathOf("_all_data.txt")));
    }

    [Fact]
    public void The_date_picker_refuses_a_day_that_does_not_exist_and_moves_the_clock()
    {
        using var game = Open("date");
        var picker = Scene.Find<DebugDatePicker>()!;
        picker.SetTime(new DateTime(2030, 3, 31, 9, 30, 0));
        var month = game.Find("Month").WorldRect.Center;

        // The click moves the month on from March to April, which has no 31st, so Apply must leave
        // the picker open.
        game.Click(month + new Vector2(0, 50));
        game.Screenshot("dev-date").Tap("Apply").Settle().See("Game clock");

        // One and a half steps down are floored to two.
        game.Press(month);
        // 150 down is one and a half steps of 100, and -1.5 floors to -2: April becomes February.
        game.MoveTo(month - new Vector2(0, 150));
        game.Release(month - new Vector2(0, 150));
        Assert.Equal(2, picker._month.Value);

        // Adding 99 stops at December and does not wrap round. The 31st exists there, so Apply
        // sets the clock and closes the picker.
        picker._month.AddValue(99);
        game.Tap("Apply").Settle();
        Assert.Equal(new DateTime(2030, 12, 31), GameData.GameTime.Date);
        Assert.False(game.Sees("Game clock"));
    }

    [Fact]
    public void A_single_cycle_files_a_picture_of_each_state()
    {
        using var game = TestGame.PastTutorial();
        var iterator = MenuIterator.Create();
        iterator.Provider.PrepareFullScreenSet();
        List<object?> visited = [];

        // The first entry takes its states from a list and passes over "skipped"; the second
        // supplies its state through ExtraOptions. In the file names the slash of "a/b" becomes an
        // underscore, and the folders are numbered by entry.
        iterator.StartSingleCycle(
        [
            new() { name = "Tab {0}!", list = new[] { "a/b", "skipped" }, skipCondition = state => state is "skipped" },
            new() { onStart = () => MenuIterator.ExtraOptions("Option ", "only", visited.Add) },
        ]);
        // The files may be read only once the cycle has ended.
        game.WaitUntil(() => MenuIterator.Instance is null);

        var run = Assert.Single(Directory.GetDirectories(game.DataFolder, "Screen Cast *"));
        Assert.DoesNotContain(':', Path.GetFileName(run));
        Assert.Equal(["only"], visited);
        Assert.Equal(
            [Path.Combine(run, "1. Tab a_b!", " - Tab a_b!.jpg"), Path.Combine(run, "2. Option only", " - Option only.jpg")],
            Directory.GetFiles(run, "*", SearchOption.AllDirectories).Order());
    }

    [Fact]
    public void The_loader_runs_through_the_set_and_the_sphere_opens()
    {
        using var game = Open("loader");

        game.Tap("Start").See("Stop").Advance(3);
        game.Screenshot("dev-loader").Back();
        DevScreens.Open("sphere");
        game.See("Sphere").Screenshot("dev-sphere");
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Open(string tool)
    {
        var game = TestGame.PastTutorial();
        DevScreens.Open(tool);
        game.Frames(3);
        return game;
    }
}
