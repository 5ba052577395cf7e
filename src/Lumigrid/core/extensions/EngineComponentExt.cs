/*
 * Copies or destroys a component together with its node, and runs a web request as a routine on a
 * component. Download sends the request, checks it once a frame, and ends with one call to either
 * onComplete or onError.
 */
namespace Velmora.Extensions;

public static partial class EngineComponentExt
{
    /// <summary>A copy of the component's node beside it.</summary>
    public static T GetInstanceSameParent<T>(this T obj, bool activate = true)
        where T : Component
    {
        var copy = obj.Node.Clone(obj.Node.Parent);
        // Passing false does not switch the copy off; it keeps the active state it was cloned
        // with.
        copy.SetActive(activate || copy.ActiveSelf);
        return copy.Require<T>();
    }

    public static void DestroyWithObject(this Component? component)
    {
        if (component.Exists())
        {
            component.Node.Destroy();
        }
    }

    /// <summary>Destroys the component and leaves its node.</summary>
    public static void Destroy(this Component component) => component.DestroyComponent();

    public static Routine Download(
        this Component behaviour, string url, int timeOut,
        Action<float>? onProgress, Action<string>? onError, Action<WebRequest>? onComplete)
    {
        return behaviour.StartRoutine(Transfer());

        IEnumerator<Wait> Transfer()
        {
            var request = new WebRequest(HttpMethod.Get, url) { Timeout = timeOut, Headers = { ["keep-alive"] = "timeout=5, max=1000" } };
            request.Send();
            // A request already done at the first check reports no progress, so callers should
            // take the end from onComplete or onError.
            while (!request.IsDone)
            {
                onProgress?.Invoke(request.Progress);
                yield return Wait.NextFrame;
            }

            if (request.Succeeded)
            {
                onComplete?.Invoke(request);
            }
            else
            {
                onError?.Invoke(request.Error ?? "");
            }
        }
    }
}
