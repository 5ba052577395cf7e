using VZ;

namespace Lumigrid;

public enum ColorsScheme
{
    Blue,
    White,
    BlueFade,
    WhiteFade,
    Disabled,
}

/// <summary>A button with a caption, an optional second line and an optional small button at its side.</summary>
public class MenuButton : Component
{
    public required Label Caption;
    public Label? Subtext;
    public Button? SubButton;
    public required Button Button;
    public Graphic? Base;
    public Graphic? Shadow;

    public Image? Icon => Button.Node.GetInChildren<Image>(includeInactive: true);

    /// <summary>A key wins over the plain text. Without either, the second line is hidden.</summary>
    public MenuButton SetCaption(string? captionLoc, string? subtextLoc = null, string? caption = null, string? subtext = null)
    {
        Write(Caption, captionLoc, caption);
        if (Subtext is not null)
        {
            var hasSubtext = !string.IsNullOrEmpty(subtextLoc) || !string.IsNullOrEmpty(subtext);
            if (hasSubtext)
            {
                Write(Subtext, subtextLoc, subtext);
            }

            Subtext.Node.SetActive(hasSubtext);
        }

        RefreshState();
        return this;
    }

    public MenuButton SetupColors(ColorsScheme scheme) => scheme switch
    {
        ColorsScheme.Blue => Paint(Color.White, BaseColors.MainBlue, BaseColors.Shadow),
        ColorsScheme.White => Paint(BaseColors.MainBlue, Color.White, BaseColors.ShadowForWhite),
        ColorsScheme.BlueFade => Paint(Color.White, BaseColors.MainBlueHalf, BaseColors.Shadow),
        ColorsScheme.WhiteFade => Paint(BaseColors.MainBlueHalf, Color.White.WithAlpha(0.5f), BaseColors.ShadowForWhite),
        ColorsScheme.Disabled => Paint(BaseColors.ButtonDisabledCaption, BaseColors.ButtonDisabledBody, BaseColors.Shadow),
        _ => this,
    };

    public MenuButton Paint(Color text, Color body, Color shadow)
    {
        SetColor(Caption, text);
        SetColor(Subtext, text);
        SetColor(Icon, text);
        SetColor(Base, body);
        SetColor(Shadow, shadow);
        return this;
    }

    public static void SetColor(Graphic? graphic, Color color) => graphic?.Color = color;

    /// <summary>Puts an inline picture beside the caption, which then no longer follows the language.</summary>
    public void SetIcon(string iconName, bool left = true, bool tint = false)
    {
        if (Caption is LocalizedLabel label)
        {
            var text = label.LocalizationKey is { Length: > 0 } key ? LocalizationManager.GetTranslation(key) : label.Text;
            var tag = $"<sprite name=\"{iconName}\" {(tint ? "tint" : "")}>";
            Write(label, null, left ? $"{tag} {text}" : $"{text} {tag}");
        }
    }

    /// <summary>Shows the side button, or hides it when there is no icon. Without a handler it is only a picture.</summary>
    public MenuButton SetupButton(Sprite? icon, Action? onClick)
    {
        if (SubButton is null)
        {
            return this;
        }

        var wasShown = SubButton.Node.ActiveSelf;
        SubButton.Node.SetActive(icon is not null);
        if (icon is not null)
        {
            if (SubButton.Node.GetInChildren<Image>() is { } image)
            {
                image.Sprite = icon;
                image.SetNativeSize(Kit.Point);
            }

            // Reused with a handler, a side button that was once only a picture must take the click again.
            SubButton.Interactable = onClick is not null;
            if (onClick is not null)
            {
                SubButton.Clicked.Clear();
                SubButton.Clicked.Add(onClick);
            }
        }

        if (SubButton.Node.ActiveSelf != wasShown)
        {
            RefreshState();
        }

        return this;
    }

    public void RefreshState()
    {
        // The line's own switch, not its activity: a button is set up in its template before it is in the scene.
        Caption.Node.AnchoredPosition = new Vector2(0, Subtext is { Node.ActiveSelf: true } ? 22 : 0);
        Caption.Node.MarkLayoutDirty();
        if (SubButton is not null)
        {
            var margins = SubButton.Node.ActiveSelf ? -250 : -150;
            Caption.Node.SizeDelta = Caption.Node.SizeDelta.WithX(margins);
            Subtext?.Node.SizeDelta = Subtext.Node.SizeDelta.WithX(margins);
        }
    }

    private static void Write(Label label, string? key, string? text)
    {
        label.SetLocalizationKey(null);
        label.SetTextValueProp(string.IsNullOrEmpty(key) ? text ?? "" : LocalizationManager.GetTranslation(key));
    }
}
