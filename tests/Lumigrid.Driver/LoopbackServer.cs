using System.Net;
using System.Net.Sockets;

namespace Lumigrid.Driver;

/// <summary>A socket on loopback that answers one connection at a time, on a thread of its own, until disposed of.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer(Action<NetworkStream> answer)
    {
        listener.Start();
        new Thread(() => AnswerAll(answer)) { IsBackground = true }.Start();
    }

    /// <summary>"http://" and the address it listens on.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose() => listener.Dispose();

    private void AnswerAll(Action<NetworkStream> answer)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                answer(client.GetStream());
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException or ObjectDisposedException)
        {
            // The listener has been disposed of.
        }
    }
}
