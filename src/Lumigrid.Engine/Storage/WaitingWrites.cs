namespace Lumigrid.Engine;

/// <summary>
/// The whole files of this run that a disk refused, each as it was last asked for, written again every few seconds until
/// the disk takes them: progress made while it was full reaches it once there is room, without waiting for the player's
/// next change or the run's end, which a killed process never reaches.
/// </summary>
internal sealed class WaitingWrites : IScheduled
{
    /// <summary>Real seconds between two tries.</summary>
    public const double RetrySeconds = 2;

    private static readonly RunLocal<WaitingWrites> Run = new(() => new WaitingWrites());

    private readonly Lock gate = new();
    private readonly Dictionary<string, Waiting> waiting = new(StringComparer.Ordinal);
    private readonly Dictionary<object, Func<bool>> retries = [];
    private bool isScheduled;
    private double due;

    public bool IsDone
    {
        get
        {
            lock (gate)
            {
                return !isScheduled;
            }
        }
    }

    /// <summary>Keeps what could not be written, in place of any earlier copy of the same file still waiting.</summary>
    public static void Keep(string path, ReadOnlySpan<byte> bytes, string? backupPath)
    {
        var writes = Run.Value;
        var waiting = new Waiting(bytes.ToArray(), backupPath);
        lock (writes.gate)
        {
            writes.waiting[Path.GetFullPath(path)] = waiting;
            if (writes.isScheduled)
            {
                return;
            }

            writes.isScheduled = true;
        }

        writes.Schedule();
    }

    /// <summary>
    /// Keeps a write of a file that is written in place, a record at a time, to be tried with the whole files: it answers
    /// whether all that it holds reached the disk, and is dropped once it has. One retry is kept for each owner.
    /// </summary>
    public static void KeepTrying(object owner, Func<bool> write)
    {
        var writes = Run.Value;
        lock (writes.gate)
        {
            writes.retries[owner] = write;
            if (writes.isScheduled)
            {
                return;
            }

            writes.isScheduled = true;
        }

        writes.Schedule();
    }

    // The frame's timed calls belong to the main thread.
    private void Schedule() => App.Current.Post(() =>
    {
        due = Time.Real + RetrySeconds;
        Scheduler.Current.Add(this);
    });

    /// <summary>A write of the file has reached the disk: nothing older of it is to be written.</summary>
    public static void Forget(string path)
    {
        var writes = Run.Value;
        lock (writes.gate)
        {
            if (writes.waiting.Count > 0)
            {
                writes.waiting.Remove(Path.GetFullPath(path));
            }
        }
    }

    /// <summary>Whether a refused write of the file still waits to be written again.</summary>
    public static bool IsWaiting(string path)
    {
        var writes = Run.Value;
        lock (writes.gate)
        {
            return writes.waiting.ContainsKey(Path.GetFullPath(path));
        }
    }

    double IScheduled.SecondsUntilDue(double most) => Math.Clamp(due - Time.Real, 0, most);

    void IScheduled.Resume(FramePhase phase)
    {
        if (phase != FramePhase.Update || Time.Real < due)
        {
            return;
        }

        due = Time.Real + RetrySeconds;
        TryAll();
        lock (gate)
        {
            isScheduled = waiting.Count > 0 || retries.Count > 0;
        }
    }

    /// <summary>Tries every waiting write once more: a few seconds after the last try, and as the run ends.</summary>
    public static void WriteAll() => Run.Value.TryAll();

    private void TryAll()
    {
        KeyValuePair<string, Waiting>[] tries;
        KeyValuePair<object, Func<bool>>[] records;
        lock (gate)
        {
            tries = [.. waiting];
            records = [.. retries];
        }

        foreach (var (path, write) in tries)
        {
            // Written again only while nothing newer of the file came meanwhile.
            if (IsStillWaiting(path, write))
            {
                SafeFile.WriteAgain(path, write.Bytes, write.BackupPath);
            }
        }

        // After the whole files, which such a file may be made from.
        foreach (var (owner, write) in records)
        {
            if (write())
            {
                lock (gate)
                {
                    if (retries.GetValueOrDefault(owner) == write)
                    {
                        retries.Remove(owner);
                    }
                }
            }
        }
    }

    private bool IsStillWaiting(string path, Waiting write)
    {
        lock (gate)
        {
            return ReferenceEquals(waiting.GetValueOrDefault(path), write);
        }
    }

    private sealed class Waiting(byte[] bytes, string? backupPath)
    {
        public byte[] Bytes => bytes;

        public string? BackupPath => backupPath;
    }
}
