using System.Text;
using System.Text.Json;
using Newtonsoft.Json;

namespace Velmora.Json;

public static partial class StrictJson
{
    // As deep as Newtonsoft goes by default.
    private const int DeepestNesting = 64;

    // The framework's reader takes standard JSON only: no comments, no trailing commas, one value, bounded nesting.
    private static readonly JsonReaderOptions Standard = new() { MaxDepth = DeepestNesting };

    /// <exception cref="JsonReaderException">The text is not exactly one value of standard JSON.</exception>
    public static void CheckSyntax(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), Standard);
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (System.Text.Json.JsonException exception)
        {
            throw new JsonReaderException(exception.Message, exception);
        }
    }
}
