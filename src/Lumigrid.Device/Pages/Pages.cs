/*
 * Holds the texts of the device's information panels as shared, immutable records. A caller passes
 * one to PanelStack.Show, which builds the dialog; only then does each Words become a string, so a
 * panel follows the language shown at that moment. LinkViewer opens some of them by address, on a
 * copy made with its own Closed action, which leaves the shared record as it was. None sets
 * buttons, so each gets the default Close button and also closes on the back key.
 */
namespace Lumigrid.Device;

/// <summary>What stands in the window where a phone would open another app.</summary>
internal static class Pages
{
    public static readonly Panel Store = new(
        new Words("No store here", "Pas de boutique ici", "Hier gibt es keinen Store", "這裡沒有商店"),
        new Words(
            "On a phone, this would open the app store. This version has none, and nothing has left this computer.",
            "Sur un téléphone, la boutique d’applications s’ouvrirait. Cette version n’en a pas, et rien n’a quitté cet ordinateur.",
            "Auf einem Telefon würde sich jetzt der App-Store öffnen. Diese Version hat keinen, und nichts hat diesen Computer verlassen.",
            "在手機上，這會開啟應用程式商店。此版本沒有商店，也沒有任何資料離開這台電腦。"));

    /// <summary>
    /// The bold tags and line breaks are markup within the text, so a change to one language's
    /// layout needs the same change in the other three.
    /// </summary>
    public static readonly Panel Help = new(
        new Words("Help", "Aide", "Hilfe", "說明"),
        new Words(
            "<b>How do I play?</b>\nEach number is a run of filled cells in its row or column. Leave a gap between runs.\n\n<b>Is my game saved?</b>\nYes, as you play.\n\n<b>Can I write to someone?</b>\nThis version has no support desk, so no message leaves this computer.",
            "<b>Comment jouer?</b>\nChaque nombre est une suite de cases pleines dans sa ligne ou sa colonne. Laissez un espace entre les suites.\n\n<b>Ma partie est-elle enregistrée?</b>\nOui, au fil du jeu.\n\n<b>Puis-je écrire à quelqu’un?</b>\nCette version n’a pas de service d’aide : aucun message ne quitte cet ordinateur.",
            "<b>Wie spiele ich?</b>\nJede Zahl steht für eine Folge gefüllter Felder in ihrer Zeile oder Spalte. Dazwischen bleibt eine Lücke.\n\n<b>Wird mein Spiel gespeichert?</b>\nJa, während du spielst.\n\n<b>Kann ich jemandem schreiben?</b>\nDiese Version hat keinen Support, keine Nachricht verlässt diesen Computer.",
            "<b>怎麼玩？</b>\n每個數字代表該行或該列中一段連續填滿的格子，各段之間須留空格。\n\n<b>遊戲會儲存嗎？</b>\n會，遊玩時自動儲存。\n\n<b>可以聯絡客服嗎？</b>\n此版本沒有客服中心，不會有訊息離開這台電腦。"));

    /// <summary>
    /// Help's last answer says the same about the support desk, so the two must change together.
    /// </summary>
    public static readonly Panel Messages = new(
        new Words("No messages", "Aucun message", "Keine Nachrichten", "沒有訊息"),
        new Words(
            "This version has no support desk, so no message leaves this computer and none arrives.",
            "Cette version n’a pas de service d’aide : aucun message ne quitte cet ordinateur et aucun n’y arrive.",
            "Diese Version hat keinen Support. Keine Nachricht verlässt diesen Computer, und keine kommt an.",
            "此版本沒有客服中心，不會送出或收到任何訊息。"));

    /// <summary>
    /// The plain string title converts to a Words with the same text in all four languages.
    /// </summary>
    public static readonly Panel About = new(
        "Lumigrid",
        new Words(
            "Picture puzzles by Velmora. This version has no web site or social page, so there is nothing to open.",
            "Des casse-têtes en images, par Velmora. Cette version n’a ni site Web ni page sociale à ouvrir.",
            "Bilderrätsel von Velmora. Diese Version hat keine Website und kein soziales Profil, das sich öffnen ließe.",
            "Velmora 出品的圖像解謎遊戲。此版本沒有可開啟的網站或社群專頁。"));

    /// <summary>
    /// Only the title is translated; the body is one string, joined first and then converted, and
    /// reads the same in every language.
    /// </summary>
    public static readonly Panel Licences = new(
        new Words("Licences", "Licences", "Lizenzen", "授權條款"),
        "<b>Inter</b>\nSIL Open Font License 1.1\n\n<b>SDL</b>\nzlib\n\n<b>Skia</b>\nBSD 3-Clause\n\n<b>SVG.NET</b>\nMS-PL\n\n"
        + "<b>.NET, Json.NET, HarfBuzz, SDL3-CS, SkiaSharp, Svg.Skia</b>\nMIT");

    /// <summary>
    /// Kept as a field because only the body differs from one problem to the next.
    /// </summary>
    private static readonly Words NotApplied = new(
        "Settings not applied", "Réglages non appliqués", "Einstellungen nicht übernommen", "未套用設定");

    /// <summary>
    /// Cuts the data folder out of the message, so that a path such as "/data/device.json" under
    /// "/data" reads "device.json". Trimming before the separator is added gives exactly one,
    /// whether or not the folder's name ends in it. A problem without that path stays as it is, and
    /// is shown untranslated.
    /// </summary>
    public static Panel SettingsNotApplied(string problem) =>
        new(NotApplied, problem.Replace(Path.TrimEndingDirectorySeparator(Folders.Persistent) + Path.DirectorySeparatorChar, ""));
}
