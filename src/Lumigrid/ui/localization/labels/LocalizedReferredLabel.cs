namespace VZ;

/// <summary>The companion form of <see cref="LocalizedLabel"/>.</summary>
public class LocalizedReferredLabel : KeyedCompanion
{
    /// <summary>A language whose fonts are used instead of the current one's. The text stays in the current language.</summary>
    public string? forceLocalizationID;

    protected override void UpdateFont(Label label) => LocalizationManager.UpdateFontIfNeeded(label, forceLocalizationID);

    protected override void Fit(Label label) => KeyedText.FitBox(label, AllowBecameBestFit);
}

/// <summary>The companion form of <see cref="LocalizedText"/>.</summary>
public class LocalizedReferredText : KeyedCompanion
{
    protected override void Fit(Label label) => KeyedText.FitWidth(label, AllowBecameBestFit);
}
