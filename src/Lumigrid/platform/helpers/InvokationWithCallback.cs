using Newtonsoft.Json;

namespace Utils.ExtendedUtils;

/// <summary>A native call that is answered by a message to a node. Only one request per method can be waiting.</summary>
public sealed class InvokationWithCallback(string androidClass, string objectName, string callbackMethod, string method)
{
    private const string AndroidMethodKey = "androidMethod";
    private const string CallbackParametersKey = "callbackParameters";

    private static readonly RunLocal<Dictionary<string, InvokationWithCallback>> Callbacks = new(() => []);

    private Action? completion;

    public string? Result { get; private set; }

    public static void HandleCallback(string message)
    {
        try
        {
            var answer = JsonConvert.DeserializeObject<Dictionary<string, string>>(message) ?? [];
            var request = Callbacks.Value[answer[AndroidMethodKey]];
            if (!answer.TryGetValue(CallbackParametersKey, out var result))
            {
                D.LogError(D.Tag.Modules, $"The answer to {answer[AndroidMethodKey]} has no {CallbackParametersKey}.");
            }

            request.Result = result;
            request.Complete();
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Modules, exception.Message);
        }
    }

    /// <summary>Dropped, completion and all, while an earlier request of the method waits. A failed call completes at once.</summary>
    public void Call(Action? onComplete, params object?[] args)
    {
        if (!Callbacks.Value.TryAdd(method, this))
        {
            return;
        }

        completion = onComplete;
        try
        {
            var request = JsonConvert.SerializeObject(new { @object = objectName, method = callbackMethod, androidMethod = method });
            Native.Call(androidClass, method, [request, .. args]);
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Modules, exception.Message);
            Complete();
        }
    }

    // Released first, so that a completion that throws does not block later requests.
    private void Complete()
    {
        Callbacks.Value.Remove(method);
        Interlocked.Exchange(ref completion, null)?.Invoke();
    }
}
