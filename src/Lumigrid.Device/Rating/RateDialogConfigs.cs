/*
 * Supplies the two configurations from which the game's rate dialogs take their texts. Provide
 * registers a function for each, not a finished object, so the Words are turned into strings when
 * the function runs, in the language shown then. The lower-case member names belong to the
 * configuration, and renaming one changes what its reader finds.
 */
namespace Lumigrid.Device;

/// <summary>The game's own rate dialogs take their texts from the configuration, so it is served in the player's language.</summary>
internal static class RateDialogConfigs
{
    private static readonly Words Hello = new("Hello", "Bonjour", "Hallo", "你好");
    private static readonly Words Question = new("Do you like Lumigrid?", "Aimez-vous Lumigrid?", "Gefällt dir Lumigrid?", "你喜歡 Lumigrid 嗎？");
    private static readonly Words Yes = new("Yes", "Oui", "Ja", "喜歡");
    private static readonly Words No = new("No", "Non", "Nein", "不喜歡");
    /// <summary>
    /// Despite its name, this is the message of the first screen in the two-screen dialog.
    /// </summary>
    private static readonly Words Title = new("Rate Lumigrid", "Évaluez Lumigrid", "Bewerte Lumigrid", "為 Lumigrid 評分");
    /// <summary>
    /// Confirms both screens of that dialog, so its text must suit either message.
    /// </summary>
    private static readonly Words Rate = new("Rate", "Évaluer", "Bewerten", "評分");
    private static readonly Words Cancel = new("Cancel", "Annuler", "Abbrechen", "取消");

    /// <summary>
    /// The message of the second screen, which follows a yes on the first.
    /// </summary>
    private static readonly Words Thanks = new(
        "Thank you! Would you rate it in the store too?",
        "Merci! Voulez-vous aussi l’évaluer dans la boutique?",
        "Danke! Magst du es auch im Store bewerten?",
        "謝謝！願意也到商店評分嗎？");

    public static void Provide(CustomConfigModule config)
    {
        // Here ok and cancel are the answers to the question, hence Yes and No.
        config.Provide("custom_rate_dialog_simple", () => new
        {
            enabled = 1,
            start = 5,
            limit = 3,
            interval = 30,
            title = $"{Hello}",
            message = $"{Question}",
            ok = $"{Yes}",
            cancel = $"{No}",
        });

        // Second in line: it is chosen only when the simple dialog is switched off.
        config.Provide("custom_rate_dialog", () => new
        {
            enabled = 1,
            start = 5,
            limit = 3,
            interval = 30,
            first_screen = new { message = $"{Title}", ok = $"{Rate}", cancel = $"{Cancel}" },
            second_screen = new { message = $"{Thanks}", ok = $"{Rate}", cancel = $"{Cancel}" },
        });
    }
}
