/*
 * Holds the three tasks of a goal day; IsAnyDcDone is static, so it is shared by all goals.
 */
namespace Controllers.Feature.Goals;

public sealed class DayGoal
{
    private static readonly RunLocal<bool> AnyDone = new();

    public static bool IsAnyDcDone { get => AnyDone.Value; set => AnyDone.Value = value; }

    public DayTask[] Tasks { get; } = new DayTask[3];


    public record struct DayTask(byte task, ushort progress, ushort target);

    public bool Done => false;

    public bool Unlocked => false;
}
