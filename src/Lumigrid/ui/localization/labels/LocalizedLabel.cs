namespace VZ;

/// <summary>The usual translated label. Its font follows the language, with or without a key.</summary>
public class LocalizedLabel : KeyedLabel
{
    protected override void UpdateFont() => LocalizationManager.UpdateFontIfNeeded(this);

    protected override void Fit() => KeyedText.FitBox(this, AllowBecameBestFit);
}

/// <summary>A translated label that keeps its font and its overflow mode.</summary>
public class LocalizedText : KeyedLabel
{
    protected override void Fit() => KeyedText.FitWidth(this, AllowBecameBestFit);
}
