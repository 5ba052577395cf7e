using Lumigrid.Packer.Formats;
using Lumigrid.Packer.Pictures;

namespace Lumigrid.Packer.Packs;

/// <summary>
/// RatesData.vmr: each picture's win rate and lives bought. We have no player figures, so both are estimates from the
/// solver's difficulty.
/// </summary>
public static class RatesTable
{
    private const int EasiestDifficulty = 10;
    private const int BestPercent = 99;
    private const int WorstPercent = 60;
    private const int PercentPerDoubling = 4;
    private const int LivesPerDifficultyPoint = 100;

    public static byte[] Build(PictureLibrary library) => Binary.Bytes(writer =>
    {
        foreach (var picture in library.All)
        {
            writer.Write(picture.Id);
            writer.Write(WinPercent(picture.Solution.Difficulty));
            writer.Write(picture.Solution.Difficulty * LivesPerDifficultyPoint);
        }
    });

    private static byte WinPercent(int difficulty)
    {
        var doublings = Math.Log2((double)difficulty / EasiestDifficulty);
        return (byte)Math.Clamp(Math.Round(BestPercent - PercentPerDoubling * doublings), WorstPercent, BestPercent);
    }
}
