using System.Text;

namespace Lumigrid.Engine;

/// <summary>
/// Builds texts that are made again and again from the same parts, as a clue line's is while a player drags to and fro,
/// and hands back the string made before for the same characters, so that such a text allocates nothing once seen.
/// </summary>
public sealed class RecentTexts(int capacity)
{
    private readonly List<string> texts = new(capacity);
    private readonly StringBuilder builder = new();

    /// <summary>The builder, empty, for the next text.</summary>
    public StringBuilder Start() => builder.Clear();

    /// <summary>The text built since <see cref="Start"/>, as a string.</summary>
    public string Take()
    {
        for (var index = texts.Count - 1; index >= 0; index--)
        {
            if (builder.Equals(texts[index].AsSpan()))
            {
                return texts[index];
            }
        }

        if (texts.Count == capacity)
        {
            texts.RemoveAt(0);
        }

        var made = builder.ToString();
        texts.Add(made);
        return made;
    }
}
