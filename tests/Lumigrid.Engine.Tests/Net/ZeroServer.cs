using System.Net.Sockets;
using System.Text;

namespace Lumigrid.Engine.Tests;

/// <summary>
/// A server on loopback that answers each request with that many zero bytes, in pieces, with or without saying how many.
/// It counts what it got out before the client hung up.
/// </summary>
internal sealed class ZeroServer : IDisposable
{
    private const int Piece = 64 << 10;

    private readonly long length;
    private readonly bool declares;
    private readonly LoopbackServer server;
    private long sent;

    public ZeroServer(long length, bool declares)
    {
        (this.length, this.declares) = (length, declares);
        server = new(Answer);
    }

    public string Url => server.Address + "/pack";
    public long Sent => Interlocked.Read(ref sent);

    public void Dispose() => server.Dispose();

    private void Answer(NetworkStream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        var size = declares ? $"Content-Length: {length}\r\n" : "";
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{size}Connection: close\r\n\r\n"));
        var zeros = new byte[Piece];
        try
        {
            for (var left = length; left > 0; left -= Piece)
            {
                stream.Write(zeros, 0, (int)Math.Min(left, Piece));
                Interlocked.Add(ref sent, Math.Min(left, Piece));
            }
        }
        catch (IOException)
        {
            // The client has had enough.
        }
    }
}
