namespace VZ;

/// <summary>The texts of one language.</summary>
public sealed class Localization(string langId)
{
    /// <summary>The code that was asked for, not the header of the column that served it.</summary>
    public readonly string langId = langId;

    /// <summary>By lower-case key.</summary>
    public readonly Dictionary<string, string> localizedStrings = [];
}
