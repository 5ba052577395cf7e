namespace Velmora;

internal static class MainThread
{
    /// <summary>Runs the action now when this is the main thread, and otherwise at the next drain of its queue.</summary>
    public static void RunOrPost(Action action)
    {
        if (App.Current.IsMainThread)
        {
            action();
        }
        else
        {
            MainThreadDispatcher.EnqueueStatic(action);
        }
    }
}
