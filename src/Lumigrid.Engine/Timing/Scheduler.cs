namespace Lumigrid.Engine;

internal enum FramePhase
{
    Update,
    End,
}

internal interface IScheduled
{
    bool IsDone { get; }

    /// <summary>Real seconds until it may act, at most the given; zero when it may act in any frame.</summary>
    double SecondsUntilDue(double most);

    void Resume(FramePhase phase);
}

/// <summary>Resumes routines and timed calls in the order they were started.</summary>
internal sealed class Scheduler
{
    private static readonly RunLocal<Scheduler> Instance = new(() => new Scheduler());

    private readonly List<IScheduled> items = [];

    public static Scheduler Current => Instance.Value;

    public void Add(IScheduled item) => items.Add(item);

    public double SecondsUntilDue(double most)
    {
        foreach (var item in items)
        {
            most = item.IsDone ? most : Math.Min(most, item.SecondsUntilDue(most));
        }

        return most;
    }

    public void Resume(FramePhase phase)
    {
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (!items[i].IsDone)
            {
                items[i].Resume(phase);
            }
        }

        items.RemoveAll(static item => item.IsDone);
    }
}
