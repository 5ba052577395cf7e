namespace UI;

/// <summary>The fonts of each language. The first set also serves every language that no set names.</summary>
public sealed class LocalizedFontsInfo(params LocalizedFontsInfo.FontSet[] customSets)
{
    public FontSet[] CustomSets => customSets;

    public FontSet? GetSetForLocale(string? localeId) =>
        Array.Find(customSets, set => !string.IsNullOrEmpty(localeId) && set.Serves(localeId.Trim())) ?? customSets.FirstOrDefault();

    public sealed class FontSet
    {
        public string Name = "";
        public string[] suitableLocales = [];

        /// <summary>An index means the same style in every set. Styles are told apart by identity, so no font may repeat.</summary>
        public Font[] fontVariant = [];

        internal bool Serves(string localeId) =>
            Array.Exists(suitableLocales, locales => locales.Contains(localeId, StringComparison.OrdinalIgnoreCase));
    }
}
