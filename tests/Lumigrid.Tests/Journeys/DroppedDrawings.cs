using System.Diagnostics.Tracing;
using SkiaSharp;

namespace Lumigrid.Tests;

/// <summary>
/// Counts the drawing library's objects that only a finalizer let go of: each holds native memory that nothing frees until
/// a collection happens to find it. Listens to the runtime's own notice of each object it finalizes.
/// </summary>
internal sealed class DroppedDrawings : EventListener
{
    private const EventKeywords Collections = (EventKeywords)0x1;

    private static readonly Dictionary<nint, Type> Wrappers = typeof(SKObject).Assembly.GetTypes()
        .Concat(typeof(HarfBuzzSharp.Buffer).Assembly.GetTypes())
        .Where(type => type.IsClass && !type.ContainsGenericParameters)
        .ToDictionary(type => type.TypeHandle.Value);

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly List<string> dropped = [];
    private bool isCounting;
    private int finalizerRuns;

    /// <summary>The kinds of object finalized since <see cref="Start"/>, one entry each.</summary>
    public List<string> Dropped
    {
        get
        {
            FinalizeAll();
            lock (dropped)
            {
                isCounting = false;
                return [.. dropped];
            }
        }
    }

    /// <summary>Counts from now, once whatever was dropped before has been finalized.</summary>
    public void Start()
    {
        FinalizeAll();
        lock (dropped)
        {
            (isCounting, dropped.Capacity) = (true, 64);
            dropped.Clear();
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            EnableEvents(source, EventLevel.Verbose, Collections);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs notice)
    {
        if (notice.EventName is "GCFinalizersEnd" or "GCFinalizersEnd_V1")
        {
            Interlocked.Increment(ref finalizerRuns);
        }
        else if (notice.EventName == "FinalizeObject" && notice.Payload?[0] is nint id && Wrappers.TryGetValue(id, out var type))
        {
            lock (dropped)
            {
                if (isCounting)
                {
                    dropped.Add(type.Name);
                }
            }
        }
    }

    // The notices come on a thread of their own, a while after the objects: the finalizers' end comes after their last.
    private void FinalizeAll()
    {
        var runs = Volatile.Read(ref finalizerRuns);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        SpinWait.SpinUntil(() => Volatile.Read(ref finalizerRuns) > runs, LongestWait);
    }
}
