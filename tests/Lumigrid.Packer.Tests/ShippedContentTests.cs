/*
 * Checks the real assets after one pack that the whole class shares. xUnit builds Content once and
 * hands it to each test instance, which opens the level package anew. Tests look at the package
 * for places, names and dates, or at the picture library for counts and difficulty. Only the
 * repeatability test packs a second time, in a workspace of its own.
 */
using Lumigrid.Packer.Pictures;

namespace Lumigrid.Packer.Tests;

public sealed class ShippedContentTests(ShippedContentTests.Content content) : IClassFixture<ShippedContentTests.Content>
{
    private readonly Package package = content.Workspace.Open("LMData.vmr");

    [Theory]
    [InlineData("LMX/1/1", 16, "5x5.b_")]
    [InlineData("LMX/1/2", 80, "10x10.e_")]
    [InlineData("LMX/1/3", 80, "10x10.m_")]
    [InlineData("LMX/1/4", 60, "15x15.h_")]
    [InlineData("LMX/1/5", 36, ".mc_")]
    [InlineData("LMX/1/6", 30, "20x20.ex_")]
    [InlineData("LMX/3", 1, "5x5.t_")]
    [InlineData("LMX/4/spring2026/1", 9, "10x10.ev_")]
    [InlineData("LMX/4/winter2035/2", 9, "10x10.ev_")]
    [InlineData("LMX/6", 3, ".bo_")]
    [InlineData("LMX/7/1", 20, "10x10.s1_")]
    [InlineData("LMX/7/2", 20, "15x15.s2_")]
    public void Each_set_is_full_and_lies_where_the_game_looks(string root, int least, string name)
    {
        var count = package.Count($"{root}/1");

        // Counts are stored in 16 bits, so the upper bound always holds and only the lower one is
        // a demand.
        Assert.InRange(count, least, ushort.MaxValue);
        // Numbers must run from 1 without a gap, and each level under /1/ needs its colours under
        // /2/ with the same number.
        Assert.All(Enumerable.Range(1, count), number =>
        {
            Assert.Contains(name, package.LevelName($"{root}/1/{number}"));
            Assert.True(package.Has($"{root}/2/{number}"));
        });
    }

    [Fact]
    public void The_special_sets_have_the_shape_their_features_expect()
    {
        var library = content.Library;

        Assert.Equal(3, library[PictureSet.Bonus].Count);
        Assert.Equal(library[PictureSet.Secret[0]].Count, library[PictureSet.Secret[1]].Count);
        Assert.All(PictureSet.Events, set => Assert.Equal(18, library[set].Count));
        Assert.True(library[PictureSet.Colored].Count(picture => picture.Size == 5) >= 6);
    }

    [Fact]
    public void Medium_is_harder_than_easy()
    {
        Assert.True(Mean(PictureSet.Medium) > 1.5 * Mean(PictureSet.Easy));

        double Mean(PictureSet set) => content.Library[set].Average(picture => picture.Solution.Difficulty);
    }

    [Theory]
    [InlineData(1, 93, "10x10.d1_")]
    [InlineData(2, 62, "15x15.d2_")]
    public void Every_date_has_a_daily_picture_that_does_not_come_back_soon(int folder, int least, string name)
    {
        // Ten years give 3652 dates, two of them leap days, so each month folder is tried at its
        // full length.
        List<string> names = [];
        for (var date = new DateOnly(2026, 1, 1); date.Year <= 2035; date = date.AddDays(1))
        {
            names.Add(package.LevelName($"LMX/2/{date.Year}/{date.Month}/{folder}/1/{date.Day}"));
            Assert.True(package.Has($"LMX/2/{date.Year}/{date.Month}/{folder}/2/{date.Day}"));
        }

        Assert.All(names, each => Assert.StartsWith(name, each));
        // Names are compared within each run of `least` days: 93 for the first folder, 62 for the
        // second.
        Assert.All(names.Chunk(least), Assert.Distinct);
    }

    [Fact]
    public void Packing_again_gives_the_same_bytes()
    {
        using var again = new Workspace();

        Assert.Empty(again.Pack(Workspace.ShippedAssets));

        // File names are relative to each output folder, so the two workspaces can be compared
        // although their roots differ.
        Assert.Equal(content.Workspace.AllPacked(), again.AllPacked());
    }

    public sealed class Content : IDisposable
    {
        /// <summary>
        /// Property initialisers run before this body, so the workspace already exists. A problem
        /// in the assets fails here, and with it the tests of the class.
        /// </summary>
        public Content() => Assert.Empty(Workspace.Pack(Workspace.ShippedAssets));

        public PictureLibrary Library { get; } = new(Path.Combine(Workspace.ShippedAssets, "pictures"), []);

        internal Workspace Workspace { get; } = new();

        public void Dispose() => Workspace.Dispose();
    }
}
