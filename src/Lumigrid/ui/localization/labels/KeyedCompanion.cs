/*
 * Translates a key into the text of a Label on the same node and repeats this whenever the
 * language is loaded. OnCreate registers the component with LocalizationManager, which calls
 * SetLocalizationDirty after each load, and OnDestroy removes it. Subclasses supply the font and
 * fitting steps.
 */
using System.Globalization;

namespace VZ;

/// <summary>What <see cref="KeyedLabel"/> does, for a label of another type on the same node. An empty key empties it.</summary>
public abstract class KeyedCompanion : AutocachedBehaviour<Label>, ILocalizable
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
    public bool TaggedText { get; set; }
    public bool AllowBecameBestFit { get; set; }
    public string LocalizedString { get; private set; } = "";
    public bool IsLocalizationDirty { get; private set; }

    public virtual void SetLocalizationDirty()
    {
        // While not running, only the flag is set, and OnEnable does the work later; a running
        // component clears it and refreshes now.
        IsLocalizationDirty = !IsRunning;
        if (IsRunning && Cached is { } label)
        {
            LocalizedString = KeyedText.Translate(LocalizationKey, TaggedText);
            // The text and font must be set before fitting, which compares the label's preferred
            // size with its box.
            label.Text = KeyedText.Cased(LocalizedString, SetToUpper);
            UpdateFont(label);
            FitWhenLaidOut();
        }
    }

    public virtual void SetText(string format, params object?[] args) =>
        Cached?.Text = string.Format(CultureInfo.CurrentCulture, format, args);

    protected virtual void UpdateFont(Label label)
    {
    }

    protected abstract void Fit(Label label);

    protected override void OnCreate()
    {
        LocalizationManager.RegisterLocalizable(this);
        // The |= keeps a mark left by a key set before creation. Without a started text service,
        // the first load reaches the component through its registration.
        IsLocalizationDirty |= LocalizationManager.IsInited;
    }

    protected override void OnEnable()
    {
        if (IsLocalizationDirty)
        {
            SetLocalizationDirty();
        }
    }

    protected override void OnStart()
    {
        _isLaidOut = true;
        FitWhenLaidOut();
    }

    protected override void OnDestroy() => LocalizationManager.UnregisterLocalizable(this);

    private void FitWhenLaidOut()
    {
        if (_isLaidOut && Cached is { } label)
        {
            Fit(label);
        }
    }
}
