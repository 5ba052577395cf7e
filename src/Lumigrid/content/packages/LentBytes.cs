using System.Buffers;

namespace Lumigrid;

/// <summary>A resource's bytes in a buffer lent from the shared pool; disposing gives the buffer back.</summary>
public readonly ref struct LentBytes(byte[]? buffer, int length)
{
    /// <summary>Empty for a resource that is missing.</summary>
    public ReadOnlySpan<byte> Span => buffer is null ? [] : buffer.AsSpan(0, length);

    public void Dispose()
    {
        if (buffer is not null)
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
