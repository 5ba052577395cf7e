using Newtonsoft.Json;

namespace Lumigrid.Device;

/// <summary>The device's end of the message channel. Messages are dropped until the game has connected to it.</summary>
public sealed class MessageChannel
{
    private INativeMessageHandler? handler;

    /// <summary>Delivers in the next frame. Data that is not a text is written as JSON.</summary>
    public void Send(string message, object? data = null)
    {
        var text = TextOf(data);
        App.Current.Post(() => handler?.OnMessage(message, text));
    }

    /// <summary>Calls a method on a named node in the next frame, for the calls that say where they want their answer.</summary>
    public void SendTo(string nodeName, string method, object? data)
    {
        var text = TextOf(data);
        App.Current.Post(() => Scene.Send(nodeName, method, text));
    }

    /// <summary>Delivers inside the game's own call, which most callers are not ready for.</summary>
    internal void SendNow(string message, object? data = null) => handler?.OnMessage(message, TextOf(data));

    internal void Connect(INativeMessageHandler gameHandler) => handler = gameHandler;

    private static string TextOf(object? data) => data as string ?? (data is null ? "{}" : JsonConvert.SerializeObject(data));
}
