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
        var rates = RatesDataVmrLoader.ParseDataToDictionary(game.PathOf(RatesData.PackName));
        foreach (var set in Model.OneLineNestedDifficulties.Append(Difficulty.multicolor).Select(Set))
        {
            Assert.True(set.LevelsCount > 10, set.Name);
            foreach (var picture in Enumerable.Range(0, set.LevelsCount).Select(set.Level))
            {
                var side = set.Multicolor ? picture.size.X : set.Size;
                Assert.Equal((side, side, side), (picture.size.X, picture.size.Y, picture.texFrom?.Width));
                Assert.Contains(true, picture.cells);
                Assert.Equal(set.Multicolor, picture.AlphaColors.Length > 1);
                Assert.True(LocalizationManager.HasTranslation(picture.Id), picture.Id);
                Assert.Equal(rates[picture.Id].Percent, RatesData.GetWinRate(picture));
            }
        }
    }

    [Fact]
    public void A_level_and_its_colour_picture_are_the_same_way_up()
    {
        var loader = LMDataLoader.Instance;
        var trophy = new PictureData(loader.ResourceLevelData("LMX/3/1/1"), loader.ResourceTexture("LMX/3/2/1"));
        Assert.Equal([[5], [1, 1, 1], [3], [1], [3]], Enumerable.Range(0, 5).Select(row => trophy.GetRowMap(row, hor: true)));

        var painted = Set(Difficulty.multicolor).Level(Model.MulticolorBasicMax);
        Assert.Equal(painted.cells, new PictureData(painted.texFrom!).cells);
    }

    [Fact]
    public void The_line_holds_every_level_once_and_leaves_the_basics_out_of_later_laps()
    {
        var line = Set(Difficulty.one_line);
        var lap = Enumerable.Range(0, line.MaxLevelIndex).Select(line.LevelInfo).ToList();
        var harder = lap.FindAll(item => item.Difficulty != Difficulty.basic);

        Assert.Equal(Model.OneLineNestedDifficulties.Sum(set => Set(set).LevelsCount), lap.Distinct().Count());
        Assert.Equal([.. harder, harder[0]], Enumerable.Range(lap.Count, harder.Count + 1).Select(line.LevelInfo));
    }
}
