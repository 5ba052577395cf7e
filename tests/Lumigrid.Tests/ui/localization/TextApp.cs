/*
 * Runs the text service on two in-memory tables, so tests know every key and word. The base class
 * runs Boot, which installs what labels need and starts LocalizationManager on the main table; the
 * event table waits until a test merges it.
 */
using VZ;

namespace Lumigrid.Tests.Localization;

/// <summary>A run with the text service over two small tables, and nothing else of the game.</summary>
internal sealed class TextApp(string locale = "en-CA") : TestApp(new TestSetup { Boot = Boot, Locale = locale })
{
    // The irregular cells are deliberate input: a line before the header, a key with spaces and a
    // capital, a blank French cell and rows shorter than the header.
    private static readonly Dictionary<string, string> Resources = new()
    {
        ["main"] = """
            notes
            key,en-CA,fr-CA,de,zh-TW,tr,qq_ZZZZZ
             Title ,Play,Jouer,Spielen,開始,Oyna,?
            lines,a\nb, ,c
            tagged,<o>Win</o>,,<o>Sieg</o>
            15x15_cat,Cat
            10x10_cat,Kitten
            """,
        ["event"] = "key,en-CA,de\ntitle,Sledge,Schlitten",
    };

    public static Node Show(params ReadOnlySpan<Node?> nodes) => Scene.Add(new Node("Page", nodes));

    // The helper reports the host's locale, so the constructor's argument decides the first
    // language. An unknown table name yields null.
    private static void Boot()
    {
        Native.Register("com.velmora.lumigrid.engine.LumiEngineUtils", new Helper());
        PlatformSetup.Install();
        Assets.Register(new GameData());
        GameFonts.Install();
        LocalizationManager.Init(new CsvLocalizationProvider("main", Resources.GetValueOrDefault));
    }

    private sealed class Helper
    {
        public string GetLocale() => App.Current.Host.Locale;
    }
}
