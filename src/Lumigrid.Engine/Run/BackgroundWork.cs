namespace Lumigrid.Engine;

/// <summary>Work that would hold a frame: it runs on the host's worker, and its result comes back on the main thread.</summary>
public static class BackgroundWork
{
    /// <summary>
    /// Runs the work, which must read nothing that the main thread changes meanwhile, and hands its result to
    /// <paramref name="done"/> at the start of a later frame. Work that throws is logged there, and gives
    /// <paramref name="failed"/>. Nothing comes back once the run has ended.
    /// </summary>
    public static void Run<T>(Func<T> work, T failed, Action<T> done)
    {
        var app = App.Current;
        _ = app.Host.Worker(() =>
        {
            var (result, error) = Attempt(work, failed);
            app.Post(() =>
            {
                if (error is not null)
                {
                    Log.Exception(error);
                }

                done(result);
            });
        });
    }

    private static (T Result, Exception? Error) Attempt<T>(Func<T> work, T failed)
    {
        try
        {
            return (work(), null);
        }
        catch (Exception exception)
        {
            return (failed, exception);
        }
    }
}
