using System.Buffers;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Lumigrid.Engine;

/// <summary>
/// A text written into lent buffers, of which only the finished string is kept: a board saves its record every few
/// strokes, and a growing builder would leave as much again behind as the text itself.
/// </summary>
internal sealed class LentText : TextWriter
{
    private char[] written = ArrayPool<char>.Shared.Rent(1024);
    private int length;

    /// <summary>Lends the serializer its working buffers too, which it would otherwise make for each writer.</summary>
    public static IArrayPool<char> Pool { get; } = new SharedPool();

    public override Encoding Encoding => Encoding.Unicode;

    public override IFormatProvider FormatProvider => CultureInfo.InvariantCulture;

    public override void Write(char value)
    {
        Reserve(1);
        written[length++] = value;
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(ReadOnlySpan<char> buffer)
    {
        Reserve(buffer.Length);
        buffer.CopyTo(written.AsSpan(length));
        length += buffer.Length;
    }

    public override void Write(string? value) => Write(value.AsSpan());

    public override string ToString() => new(written, 0, length);

    protected override void Dispose(bool disposing)
    {
        if (written.Length > 0)
        {
            ArrayPool<char>.Shared.Return(written);
            (written, length) = ([], 0);
        }

        base.Dispose(disposing);
    }

    private void Reserve(int more)
    {
        if (length + more <= written.Length)
        {
            return;
        }

        var larger = ArrayPool<char>.Shared.Rent(Math.Max(length + more, written.Length * 2));
        written.AsSpan(0, length).CopyTo(larger);
        ArrayPool<char>.Shared.Return(written);
        written = larger;
    }

    private sealed class SharedPool : IArrayPool<char>
    {
        public char[] Rent(int minimumLength) => ArrayPool<char>.Shared.Rent(minimumLength);

        public void Return(char[]? array)
        {
            if (array is not null)
            {
                ArrayPool<char>.Shared.Return(array);
            }
        }
    }
}
