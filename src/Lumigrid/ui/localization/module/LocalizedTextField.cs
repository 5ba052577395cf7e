namespace Velmora.Localization;

/// <summary>Shows a key's text from the module, and leaves the font alone.</summary>
public class LocalizedTextField : ModuleTextComponent
{
    public string Key = "";
    public bool NeedArabicScaleInverse = true;
    public bool NeedArabicFix = true;

    protected virtual bool UsesEasternDigits(LocalizationController controller) => true;

    protected override void Apply(Label label, LocalizationController controller)
    {
        var (text, isArabic) = (controller.GetValueByKey(Key), controller.IsArabic());
        if (NeedArabicScaleInverse)
        {
            Mirror(label, isArabic);
        }

        label.Text = isArabic && NeedArabicFix
            ? ArabicSupport.FixCleanText(text, showDiacritics: false, UsesEasternDigits(controller))
            : text;
    }
}

/// <summary>Shows a key's text from the module, in the language's font of a style.</summary>
public sealed class LocalizedTmpTextField : LocalizedTextField
{
    public bool NeedUpdateFonts = true;
    public bool UseHinduIfPossible = true;
    public ProjectFontStyle FontStyle;

    protected override bool UsesEasternDigits(LocalizationController controller) => UseHinduIfPossible && controller.UseHindu;

    protected override void Apply(Label label, LocalizationController controller)
    {
        if (NeedUpdateFonts)
        {
            ApplyFont(label, controller, FontStyle);
        }

        base.Apply(label, controller);
    }
}

/// <summary>Sets only the font, for a label whose text comes from code.</summary>
public sealed class LocalizedTmpFont : ModuleTextComponent
{
    public ProjectFontStyle FontStyle;

    protected override void Apply(Label label, LocalizationController controller) => ApplyFont(label, controller, FontStyle);
}
