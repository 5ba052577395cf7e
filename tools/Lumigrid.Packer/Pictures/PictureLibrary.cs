using Lumigrid.Packer.Sources;

namespace Lumigrid.Packer.Pictures;

/// <summary>Every picture of the game, by set, in the order of play.</summary>
public sealed class PictureLibrary
{
    private readonly Dictionary<PictureSet, Picture[]> sets = [];

    public PictureLibrary(string folder, Problems problems)
    {
        foreach (var path in SourceFolder.Files(folder, "*.txt"))
        {
            var pictures = PictureFile.Read(path, problems);

            // The game takes the leading 5x5 multicolour levels for practice, and picks a bonus picture by its place.
            if (PictureSet.Of(path) is { } set)
                sets[set] = [.. pictures.OrderBy(picture => picture.Size)];
        }
        All = [.. PictureSet.All.SelectMany(set => this[set])];
        PictureRules.Check(All, problems);
    }

    public IReadOnlyList<Picture> All { get; }

    public IReadOnlyList<Picture> this[PictureSet set] => sets.GetValueOrDefault(set, []);
}
