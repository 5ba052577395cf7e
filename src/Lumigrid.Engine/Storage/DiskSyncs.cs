namespace Lumigrid.Engine;

/// <summary>
/// The files of this run that are written but still on their way to the disk. The run's end waits for them, so that a
/// game that quits has everything on the disk, and leaves no file open behind it.
/// </summary>
internal sealed class DiskSyncs : IDisposable
{
    private static readonly RunLocal<DiskSyncs> Instance = new(() => new DiskSyncs());

    private readonly Lock gate = new();
    private readonly HashSet<Task> running = [];

    /// <summary>Syncs the written file on another thread, closes it, and then removes the backup it replaced.</summary>
    public static void Start(FileStream stream, string path, string? retired)
    {
        var syncs = Instance.Value;
        var sync = new Sync(syncs, stream, path, retired, App.Current);

        // The sync forgets itself when it ends; as it must take the gate to do so, it is listed before it can.
        lock (syncs.gate)
        {
            sync.Task = Task.Factory.StartNew(
                static sync => ((Sync)sync!).Run(), sync, CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Default);
            syncs.running.Add(sync.Task);
        }
    }

    public static void WaitForAll() => Instance.Value.Wait();

    public void Dispose() => Wait();

    private void Wait()
    {
        Task[] left;
        lock (gate)
        {
            left = [.. running];
        }

        Task.WaitAll(left);
    }

    // The sync's task is read under the gate: a sync that ends before its start has listed it would find it unset.
    private void Forget(Sync done)
    {
        lock (gate)
        {
            running.Remove(done.Task!);
        }
    }

    /// <summary>One file's sync, in one object: a save makes no closure and no continuation for it.</summary>
    private sealed class Sync(DiskSyncs syncs, FileStream stream, string path, string? retired, App app)
    {
        public Task? Task { get; set; }

        public void Run()
        {
            try
            {
                stream.Flush(flushToDisk: true);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                app.Post(() => Log.Error($"Could not sync \"{path}\" to the disk: {exception.Message}"));
            }
            finally
            {
                stream.Dispose();
            }

            try
            {
                SafeFile.Remove(retired, warning => app.Post(() => Log.Warning(warning)));
            }
            finally
            {
                syncs.Forget(this);
            }
        }
    }
}
