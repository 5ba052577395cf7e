/*
 * Walks the shipped content through the same loaders and sets the game uses, with a game past the
 * tutorial started for each test. It checks sizes, titles and win rates level by level, then the
 * pictures stored outside the ordinary sets, then that cells and colour pictures agree in
 * direction. The last test follows the order in which the one-line mode hands out its levels over
 * more than one lap.
 */
using Controllers.Feature.Rates.Config;
using Quiltor;
using VZ;
using static Lumigrid.GameData;
using static Lumigrid.Tests.Content.Playing;

namespace Lumigrid.Tests.Content;

/// <summary>The game reads back what the packer wrote.</summary>
public sealed class ShippedContentTests : IDisposable
{
    private readonly TestGame game = TestGame.PastTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_level_of_every_set_has_its_size_a_solution_a_title_and_a_win_rate()
    {
        // Read straight from the file, so the rates RatesData answers below are compared with an
        // independent reading. A picture missing from the table fails at the lookup.
        var rates = RatesDataVmrLoader.ParseDataToDictionary(game.PathOf(RatesData.PackName));
        foreach (var set in Model.OneLineNestedDifficulties.Append(Difficulty.multicolor).Select(Set))
        {
            Assert.True(set.LevelsCount > 10, set.Name);
            foreach (var picture in Enumerable.Range(0, set.LevelsCount).Select(set.Level))
            {
                // Multicolor pictures are measured against their own width, which still proves
                // them square and their texture equally wide.
                var side = set.Multicolor ? picture.size.X : set.Size;
                Assert.Equal((side, side, side), (picture.size.X, picture.size.Y, picture.texFrom?.Width));
                Assert.Contains(true, picture.cells);
                Assert.Equal(set.Multicolor, picture.AlphaColors.Length > 1);
                Assert.True(LocalizationManager.HasTranslation(picture.Id), picture.Id);
                Assert.Equal(rates[picture.Id].Percent, RatesData.GetWinRate(picture));
            }
        }
    }

    /// <summary>
    /// Each root holds level data under 1 and the colour picture under 2, both numbered from 1 to
    /// count.
    /// </summary>
    [Theory]
    [InlineData("LMX/2/2026/1/1", 31, 10)]
    [InlineData("LMX/2/2035/12/2", 31, 15)]
    [InlineData("LMX/4/spring2026/1", 9, 10)]
    [InlineData("LMX/4/winter2035/2", 9, 10)]
    [InlineData("LMX/6", 3, 10)]
    [InlineData("LMX/7/1", 20, 10)]
    [InlineData("LMX/7/2", 20, 15)]
    public void Daily_event_bonus_and_secret_pictures_have_their_size_and_a_title(string root, int count, int side)
    {
        var loader = LMDataLoader.Instance;
        Assert.All(Enumerable.Range(1, count), number =>
        {
            var picture = new PictureData(
                loader.ResourceLevelData($"{root}/1/{number}"), loader.ResourceTexture($"{root}/2/{number}"));
            Assert.Equal((side, side, false), (picture.size.X, picture.texFrom?.Height, picture.Multicolor));
            Assert.True(LocalizationManager.HasTranslation(picture.Id), picture.Id);
        });
    }

    [Fact]
    public void A_level_and_its_colour_picture_are_the_same_way_up()
    {
        var loader = LMDataLoader.Instance;
        var trophy = new PictureData(loader.ResourceLevelData("LMX/3/1/1"), loader.ResourceTexture("LMX/3/2/1"));
        // The rows read differently from top to bottom, so a flipped level would start with [3]
        // instead of [5].
        Assert.Equal([[5], [1, 1, 1], [3], [1], [3]], Enumerable.Range(0, 5).Select(row => trophy.GetRowMap(row, hor: true)));

        var painted = Set(Difficulty.multicolor).Level(Model.MulticolorBasicMax);
        // Cells derived again from the colour picture must match the stored ones, which fails if
        // either is upside down.
        Assert.Equal(painted.cells, new PictureData(painted.texFrom!).cells);
    }

    [Fact]
    public void The_line_holds_every_level_once_and_leaves_the_basics_out_of_later_laps()
    {
        var line = Set(Difficulty.one_line);
        var lap = Enumerable.Range(0, line.MaxLevelIndex).Select(line.LevelInfo).ToList();
        var harder = lap.FindAll(item => item.Difficulty != Difficulty.basic);

        Assert.Equal(Model.OneLineNestedDifficulties.Sum(set => Set(set).LevelsCount), lap.Distinct().Count());
        // With 3 basics and 7 harder levels, for example, the first lap would be indexes 0 to 9,
        // the second 10 to 16 without basics, and 17 would be the first harder level again.
        Assert.Equal([.. harder, harder[0]], Enumerable.Range(lap.Count, harder.Count + 1).Select(line.LevelInfo));
    }
}
