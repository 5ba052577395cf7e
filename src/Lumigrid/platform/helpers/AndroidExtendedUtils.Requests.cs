/*
 * Sends requests to the native helper together with the name of the method that takes the answer.
 * InitSystemUi keeps its completion in a field, while the others go through
 * InvokationWithCallback, which finds the waiting request by its method name.
 */
using Velmora.VelApp;

namespace Utils.ExtendedUtils;

// Calls that are answered later, by a message to this node. Their completions run on the main thread.
public sealed partial class AndroidExtendedUtils
{
    /// <summary>
    /// There is one slot: a second InitSystemUi before the answer replaces the first completion,
    /// which then never runs.
    /// </summary>
    private Action? onSystemUiInited;

    public void InitSystemUi(bool fullscreen, Action? onComplete)
    {
        onSystemUiInited = onComplete;
        CallNative(NativeClasses.Helper, "InitSystemUI", Name, nameof(InitSystemUiResponse), fullscreen ? 1 : 0);
    }

    public void InitSystemUiResponse(string result) => MainThreadDispatcher.EnqueueStatic(() =>
    {
        D.Log(D.Tag.Native, "System UI inited: " + result);
        // The exchange empties the slot, so a repeated answer cannot run the completion twice.
        Interlocked.Exchange(ref onSystemUiInited, null)?.Invoke();
    });

    public void OpenSettings(Action? onComplete) => CommonInvoke("OpenSettings", onComplete);

    public void OpenStoragePermissionDialog(Action? onComplete) => CommonInvoke("OpenStoragePermissionDialog", onComplete);

    public void AndroidReceive(string message) =>
        MainThreadDispatcher.EnqueueStatic(() => InvokationWithCallback.HandleCallback(message));

    private void CommonInvoke(string method, Action? onComplete) =>
        new InvokationWithCallback(NativeClasses.Helper, Name, nameof(AndroidReceive), method).Call(onComplete);
}
