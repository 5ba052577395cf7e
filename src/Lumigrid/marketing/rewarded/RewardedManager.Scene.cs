/*
 * Loads the pop-up's scene on top of the running one and unloads it again. OpenScene posts
 * LoadScene, which reports SceneLoaded or an error; CloseScene posts the final reports, so a
 * request that went through the scene ends after the unloading.
 */
namespace Velmora.Rewarded;

// Loading and unloading both complete in the next frame.
public sealed partial class RewardedManager
{
    public const string SceneName = "Rewarded";

    private bool _isSceneOpened;

    public void CloseScene()
    {
        if (!_isSceneOpened)
        {
            return;
        }

        // Cleared before the posted work, so a second call returns early and FinallyDone is not
        // reported twice.
        _isSceneOpened = false;
        Scene.Unload(SceneName);
        App.Current.Post(() =>
        {
            Report(RewardedState.SceneUnloaded);
            InvokeFinallyDone();
        });
    }

    private void OpenScene(OpenReason reason)
    {
        Reason = reason;
        if (Scene.IsRegistered(SceneName))
        {
            App.Current.Post(LoadScene);
        }
        else
        {
            InvokeError($"[Rewarded] Scene {SceneName} not exists in build list");
        }
    }

    private void LoadScene()
    {
        if (!_isSceneOpened)
        {
            Log.Guard(() => Scene.Load(SceneName, additive: true));
            // Asks the scene itself, so a load that failed inside the guard ends in the error
            // branch.
            _isSceneOpened = Scene.IsLoaded(SceneName);
        }

        if (_isSceneOpened)
        {
            Report(RewardedState.SceneLoaded);
        }
        else
        {
            InvokeError("[Rewarded] Scene Loading: Something went wrong");
        }
    }
}
