/*
 * Checks how pictures are named, turned into clues and text, rebuilt from a saved game and loaded
 * from disk. The first tests work on values built in place; those that restore or load start a
 * TestApp or TestGame first and dispose of it at the end. Loads answer through callbacks, so their
 * tests go through WaitUntil until the expected answers have arrived.
 */
using Newtonsoft.Json.Linq;
using Quiltor;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

public sealed class PictureTests
{
    /// <summary>
    /// Green and blue stay at 255, so the rows pin the boundary for red alone: 180 still counts as
    /// white, 179 does not.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(179, false)]
    public void A_colour_close_enough_to_white_is_an_empty_cell(byte red, bool isWhite) =>
        Assert.Equal(isWhite, PictureData.ColorIsWhite(Color.FromBytes(red, 255, 255)));

    /// <summary>
    /// The id is what follows the first dot, trimmed, so "a.x.b" gives "x.b"; without a dot it is
    /// the whole name, and null gives an empty id. "ex5" must not be taken for easy because it also
    /// starts with e.
    /// </summary>
    [Theory]
    [InlineData("20x20.ex5 ", "ex5", Difficulty.expert)]
    [InlineData("e5", "e5", Difficulty.easy)]
    [InlineData("a.x.b", "x.b", Difficulty.unknown)]
    [InlineData(null, "", Difficulty.unknown)]
    public void A_name_gives_the_id_and_the_id_the_difficulty(string? name, string id, Difficulty difficulty) =>
        Assert.Equal((id, difficulty), (PictureData.GetIdFromName(name), PictureData.GetDifficultyFromId(id)));

    [Fact]
    public void Clues_are_written_in_both_formats()
    {
        var picture = new PictureData(Texture.FromPixels(2, 1, [Color.Black, Color.White]));

        // The single row has one run of 1. The second column has none, which JSON shows as [] and
        // the plain text as an empty line.
        Assert.Equal("""{"ver":[[1]],"hor":[[1],[]]}""", picture.SerializeData(2));
        Assert.Equal("width 2\nheight 1\nrows\n1\n\ncolumns\n1\n\n", picture.SerializeData(1));
    }

    [Fact]
    public void Similar_colours_share_an_index_and_survive_the_text_form()
    {
        var nearBlack = Color.FromBytes(10, 10, 10);
        // Near black takes index 1 from black instead of a palette entry of its own.
        var grid = new TextureData(2, 2) { [0] = Color.White, [1] = Color.Black, [2] = nearBlack, [3] = Color.White };
        Assert.Equal("[0,1,1,0]+2\n0=FFFFFF\n1=000000\n", grid.ToString());

        // The malformed palette line is dropped without failing the whole read.
        Assert.True(TextureData.CreateFromString(grid + "2=XYZ\n", out var read));

        Assert.Equal(grid.ToString(), read.ToString());
        // Near black was written as black, and the lookup wants more than a similar colour, so it
        // answers -1.
        Assert.Equal((Color.Black, 1, -1), (read[0, 1], read.GetColorIndex(Color.Black), read.GetColorIndex(nearBlack)));
    }

    [Fact]
    public void A_saved_game_rebuilds_its_picture_and_goes_on_from_the_time_played()
    {
        using var game = TestGame.PastTutorial();
        Model.CurrentDifficulty = Difficulty.multicolor;
        var picture = Set(Difficulty.multicolor).Level(0);

        // Every other solid cell is painted, and one empty cell is painted by mistake.
        var board = picture.cells.Select((solid, i) => solid ? "*2"[i % 2] : '.').ToArray();
        board[Array.IndexOf(picture.cells, false)] = '2';
        var record =
            new PictureProgressData(picture) { statesMap = string.Concat(board.Chunk(5).Select(row => new string(row) + "/")) };
        record.Stats[LevelState.IsNoSolutionShown] = true;
        record.SetCursorMark(new Vector2Int(1, 2), true);
        record.LevelDuration = 12.5f;
        var json = RecordJson.ToJson(record);

        game.Relaunch();
        Model.CurrentDifficulty = Difficulty.multicolor;
        var read = RecordJson.FromJson<PictureProgressData>(json)!;

        Assert.True(read.RestorePicture());
        Assert.Equal(picture.cells, read.Picture!.cells);
        Assert.Equal(picture.AlphaColors.ToHashSet(), [.. read.Picture.AlphaColors]);
        Assert.Equal(picture.texFrom!.GetPixels(), read.Picture.texFrom!.GetPixels());
        // The fraction of 12.5 is lost, and the flag set in Stats comes back false because Stats
        // is written as an empty object.
        Assert.Equal(
            (12, 1, true, false),
            (read.LevelDuration, read.MarkedByCursorCount, read.IsMulticolor, read.Stats[LevelState.IsNoSolutionShown]));
        // On a board five wide the mark (1, 2) lands at position 1 * 5 + 2 = 7, after seven zeros.
        Assert.Contains("\"Stats\":{},\"_markedByCursor\":\"00000001000", json);
        Assert.Equal(
            "id nameLocalized pictureInfo size statesMap colorsData alphaData liveBalance hintBalance gameMode gameBonusLives "
            + "collectedStarsCount starsPositions livesRestored hintsUsed bonusLivesUsed hintTypes noSolutionShown Stats "
            + "_markedByCursor levelDuration _isMulticolor",
            string.Join(' ', JObject.Parse(json).Properties().Select(member => member.Name)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64")]
    [InlineData("bm90IGEgUE5H")]
    public void A_saved_game_without_a_sound_picture_is_unusable(string colorsData)
    {
        using var app = new TestApp();
        Assert.False(new PictureProgressData { colorsData = colorsData }.RestorePicture());
    }

    [Fact]
    public void A_saved_game_of_a_grid_larger_than_the_board_takes_is_unusable_and_costs_nothing()
    {
        using var app = new TestApp();
        var png = Convert.ToBase64String(Texture.FromPixels(1, 1, [Color.Black]).EncodePng());
        // Read after the PNG is encoded, so that work is not counted. A grid of 20000 by 20000 has
        // 400 million cells, far over the limit of 1 MiB even at one byte each, so the size has to
        // be refused before a board is allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.False(new PictureProgressData { colorsData = png, size = new Vector2Int(20000, 20000) }.RestorePicture());
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void Loads_of_one_address_are_shared_and_the_rest_wait_their_turn()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "picture.png");
        File.WriteAllBytes(path, Texture.FromPixels(1, 1, [Color.Black]).EncodePng());
        var failures = 0;
        List<Texture?> loaded = [];
        // No files exist under these names. Their loads take up the slots, so both requests for
        // the real file have to queue.
        for (var i = 0; i < AsyncLoadingManager.MaxLoading; i++)
        {
            AsyncLoadingManager.Instance.LoadTexture(path + i, (success, _) => failures += success ? 0 : 1);
        }

        AsyncLoadingManager.Instance.LoadTexture(path, (_, texture) => loaded.Add(texture));
        AsyncLoadingManager.Instance.LoadTexture(path, (_, texture) => loaded.Add(texture));

        app.WaitUntil(() => failures == AsyncLoadingManager.MaxLoading);
        Assert.Empty(loaded);
        app.WaitUntil(() => loaded.Count == 2);
        Assert.NotNull(Assert.Single(loaded.Distinct()));
    }

    [Fact]
    public void A_caller_that_asks_again_for_the_address_just_loaded_is_answered_too()
    {
        using var app = new TestApp();
        var path = Path.Combine(app.DataFolder, "picture.png");
        File.WriteAllBytes(path, Texture.FromPixels(1, 1, [Color.Black]).EncodePng());
        List<bool> answers = [];
        AsyncLoadingManager.Instance.LoadTexture(path, (success, _) =>
        {
            answers.Add(success);
            // Asked from inside the answer: were the finished address still listed as loading,
            // this request could join a list already being answered and never hear back.
            AsyncLoadingManager.Instance.LoadTexture(path, (again, _) => answers.Add(again));
        });

        app.WaitUntil(() => answers.Count == 2);
        Assert.Equal([true, true], answers);
    }
}
