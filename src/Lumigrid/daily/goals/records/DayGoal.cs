namespace Controllers.Feature.Goals;

/// <summary>One goal day: three tasks, which together unlock the secret level that completes the day.</summary>
public sealed partial class DayGoal(byte flags = 0, DayGoal.DayTask[]? tasks = null, int genTime = 0)
{
    public const int TaskCount = 3;
    public const byte FlagInit = 1;
    public const byte FlagDone = 2;
    public const byte FlagUnlocked = 4;
    public const byte FlagTask0Alt = 32;

    private static readonly RunLocal<bool> AnyDone = new();

    private byte _flags = flags;

    /// <summary>Whether this run has come across a solved day. It is not stored.</summary>
    public static bool IsAnyDcDone { get => AnyDone.Value; set => AnyDone.Value = value; }

    public DayTask[] Tasks { get; } = tasks ?? new DayTask[TaskCount];

    /// <summary>Seconds since <see cref="GoalsController.BeginOfTime"/>.</summary>
    public int GenerationTime => genTime;

    /// <summary>False for a day without goals.</summary>
    public bool Inited => Has(FlagInit);

    public bool Unlocked { get => Has(FlagUnlocked); set => Set(FlagUnlocked, value); }

    /// <summary>Whether the secret level is solved. Reading true sets <see cref="IsAnyDcDone"/>.</summary>
    public bool Done
    {
        get
        {
            IsAnyDcDone |= Has(FlagDone);
            return Has(FlagDone);
        }

        set => Set(FlagDone, value);
    }

    /// <summary>Whether task n stands in for one that could not be done that day.</summary>
    public bool IsTaskAlt(int n, bool set = false)
    {
        if (n is < 0 or >= TaskCount)
        {
            return false;
        }

        var flag = FlagTask0Alt << n;
        Set(flag, set || Has(flag));
        return Has(flag);
    }

    public DateTime Created() => GoalsController.BeginOfTime.PlusSeconds(GenerationTime);

    public bool Same(DayGoal? other) => other?._flags == _flags && Tasks.Zip(other.Tasks, Alike).All(alike => alike);

    public override string ToString() => FormattableString.Invariant(
        $"DayGoal: <<b>{Created():dd-MMM-yyyy HH:mm:ss} ({GenerationTime} sec)</b>> ")
        + $"init({Inited}), done({Done}), unlocked({Unlocked}) | TASKS:\t [{Tasks[0]}] \t[{Tasks[1]}] \t[{Tasks[2]}]";

    private static bool Alike(DayTask a, DayTask b) => (a.Task(), a.progress, a.target) == (b.Task(), b.progress, b.target);

    private bool Has(int flag) => (_flags & flag) != 0;

    private void Set(int flag, bool isOn) => _flags = (byte)(isOn ? _flags | flag : _flags & ~flag);

    public readonly record struct DayTask(byte task, ushort progress, ushort target)
    {
        public DayTask(GoalType kind, int progress, int target)
            : this((byte)kind, ushort.CreateSaturating(progress), ushort.CreateSaturating(target))
        {
        }

        public bool IsComplete => progress >= target;

        public GoalType Task() => Enum.IsDefined((GoalType)task) ? (GoalType)task : GoalType.NONE;

        public override string ToString() => $"{Task()}: {progress} / {target}";
    }
}
