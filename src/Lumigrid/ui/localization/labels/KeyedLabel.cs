using System.Globalization;

namespace VZ;

/// <summary>A label that holds a key instead of a text. While hidden, it puts changes off until it is shown.</summary>
public abstract class KeyedLabel : Label, ILocalizable
{
    private bool _isLaidOut;

    public virtual string? LocalizationKey
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SetLocalizationDirty();
            }
        }
    }

    public bool SetToUpper { get; set; }

    /// <summary>The text holds the short colour tags.</summary>
    public bool TaggedText { get; set; }

    /// <summary>A text wider than its box may switch automatic sizing on.</summary>
    public bool AllowBecameBestFit { get; set; }

    /// <summary>The key's text, before it is put in upper case.</summary>
    public string LocalizedString { get; private set; } = "";

    public bool IsLocalizationDirty { get; private set; }

    public virtual void SetLocalizationDirty()
    {
        IsLocalizationDirty = !IsRunning;
        if (!IsRunning)
        {
            return;
        }

        if (!string.IsNullOrEmpty(LocalizationKey))
        {
            LocalizedString = KeyedText.Translate(LocalizationKey, TaggedText);
            Text = KeyedText.Cased(LocalizedString, SetToUpper);
        }

        UpdateFont();
        FitWhenLaidOut();
    }

    /// <summary>Shows the text untranslated, until the next refresh.</summary>
    public virtual void SetText(string format, params object?[] args) => Text = string.Format(CultureInfo.CurrentCulture, format, args);

    protected virtual void UpdateFont()
    {
    }

    protected abstract void Fit();

    protected override void OnCreate()
    {
        LocalizationManager.RegisterLocalizable(this);
        IsLocalizationDirty |= LocalizationManager.IsInited;
    }

    protected override void OnEnable()
    {
        if (IsLocalizationDirty)
        {
            SetLocalizationDirty();
        }
    }

    // Before its first layout a label has no box to measure against.
    protected override void OnStart()
    {
        _isLaidOut = true;
        FitWhenLaidOut();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LocalizationManager.UnregisterLocalizable(this);
    }

    private void FitWhenLaidOut()
    {
        if (_isLaidOut && !string.IsNullOrEmpty(LocalizationKey))
        {
            Fit();
        }
    }
}
