namespace Lumigrid.Device;

/// <summary>One of the device's texts in the game's four languages. As a string it is in the language now shown.</summary>
public sealed record Words(string English, string French, string German, string Chinese)
{
    public static readonly Words Close = new("Close", "Fermer", "Schließen", "關閉");
    public static readonly Words NotNow = new("Not now", "Pas maintenant", "Jetzt nicht", "以後再說");
    public static readonly Words Allow = new("Allow", "Autoriser", "Erlauben", "允許");
    public static readonly Words DontAllow = new("Don’t allow", "Refuser", "Nicht erlauben", "不允許");

    /// <summary>A text that needs no translation, or has had it.</summary>
    public static implicit operator Words(string text) => new(text, text, text, text);

    public override string ToString() => DeviceLocale.Shown.Split('-')[0].ToLowerInvariant() switch
    {
        "fr" => French,
        "de" => German,
        "zh" => Chinese,
        _ => English,
    };
}
