using Velmora.Logging;
using VZ;

namespace Quiltor;

/// <summary>A word from the guide at the end of the tutorial or of the practice.</summary>
public sealed class MenuTutuMessage : MenuScreen
{
    public const string ScreenKey = "Tutorial Message";

    public required Image avatarImage { get; init; }
    public required Label descriptionText { get; init; }
    public required Label buttonText { get; init; }
    public Sprite?[] avaVariants { get; init; } = [];

    public static void Show(string textLoc, int avaVariant, string? buttonLoc = null) =>
        MenuController.Instance.OpenGetMenu<MenuTutuMessage>(ScreenKey)?.Configure(textLoc, avaVariant, buttonLoc);

    /// <summary>An unknown avatar or a blank key keeps what the template has.</summary>
    public void Configure(string? textLoc, int avaVariant, string? buttonLoc)
    {
        if (avaVariant >= 0 && avaVariant < avaVariants.Length)
        {
            avatarImage.Sprite = avaVariants[avaVariant];
        }

        try
        {
            Rekey(descriptionText, textLoc);
            Rekey(buttonText, buttonLoc);
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Screens, $"{exception.Message}\n{exception.StackTrace}");
        }
    }

    private static void Rekey(Label label, string? key)
    {
        if (!string.IsNullOrWhiteSpace(key))
        {
            label.SetLocalizationKey(key);
        }
    }
}
