using System.Diagnostics.CodeAnalysis;

namespace VZ;

public static partial class LocalizationManager
{
    private static readonly string[] ContentPrefixes = ["15x15", "", "10x10", "20x20"];

    /// <summary>The key's text in the current language, or the key when there is none. Ignores the key's case.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetTranslation(string? key) =>
        !string.IsNullOrEmpty(key) && Provider?.GetTranslation(key) is { Length: > 0 } text
            ? text.Replace(@"\n", "\n", StringComparison.Ordinal)
            : key;

    /// <summary>Finds only keys given in lower case.</summary>
    public static bool HasTranslation([NotNullWhen(true)] string? key) => !string.IsNullOrEmpty(key) && Provider?.HasKey(key) == true;

    /// <summary>The title of a picture, which may be listed under another grid size only.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetTranslationForContent(string? key) => GetTranslation(key is null ? null : ContentKey(key, HasTranslation));

    /// <summary>The key under which a picture's title is listed, as <paramref name="has"/> tells; the key itself when under none.</summary>
    public static string ContentKey(string key, Func<string, bool> has) =>
        !has(key) && key.Split('_') is [_, var name, ..] && !string.IsNullOrWhiteSpace(name)
            ? ContentPrefixes.Select(prefix => $"{prefix}_{name}").FirstOrDefault(has) ?? key
            : key;

    /// <summary>Turns the translators' short tags for orange and green into colour tags.</summary>
    public static string GetTagsProcessed(string text) => text
        .Replace("<o>", "<color=#FE995C>", StringComparison.Ordinal)
        .Replace("</o>", "</color>", StringComparison.Ordinal)
        .Replace("<g>", "<color=#2ABD24>", StringComparison.Ordinal)
        .Replace("</g>", "</color>", StringComparison.Ordinal);
}
