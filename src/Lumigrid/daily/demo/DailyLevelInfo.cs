/*
 * Names a demo puzzle by pack and level, without icon.
 */
namespace Velmora.DailyChallenge.Demo;

public sealed record DailyLevelInfo(int pack, int level) : IDailyLevelInfo
{
    public Sprite? GetLevelIcon() => null;

    public override string ToString() => $"pack {pack} - {level}";
}
