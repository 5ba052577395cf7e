/*
 * Counts the bytes passed on to the inner stream and throws before a write that would exceed the
 * limit, so a body of undeclared length cannot grow without end. Each write, blocking or not,
 * first goes through Take, which keeps the one running total. The stream only writes forward:
 * reading, seeking and resizing throw.
 */
namespace Lumigrid.Engine;

/// <summary>Writes through to a stream, and refuses the write that would take it past a length.</summary>
internal sealed class BoundedStream(Stream inner, long largest) : Stream
{
    private long written;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => written;

    public override long Position
    {
        get => written;
        set => throw new NotSupportedException();
    }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        Take(buffer.Length);
        inner.Write(buffer);
    }

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        WriteAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
    {
        // The count rises before the inner write has finished, so Length may briefly run ahead of
        // what has arrived.
        Take(buffer.Length);
        return inner.WriteAsync(buffer, cancellationToken);
    }

    public override void Flush() => inner.Flush();

    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    /// <summary>
    /// Reaching the limit exactly is allowed. With a largest of 10 and 8 written, 2 more pass,
    /// while 3 throw with the total still 8 and nothing forwarded.
    /// </summary>
    private void Take(int count)
    {
        if (written + count > largest)
        {
            throw new HttpRequestException($"The answer is larger than the {largest} bytes allowed");
        }

        written += count;
    }
}
