using Menu;
using VZ;

namespace Menu_Screens;

public abstract partial class BaseMenuSettings
{
    public OptionListItem GenOptionItem(OptionType type, string optionName, string? forceLocaleID = null)
    {
        var rows = Group?.Rows ?? throw new InvalidOperationException("A row needs an open group.");
        var item = optionsTemplates[type].Instantiate(rows);
        item.text.SetLocalizationKey(optionName, forceLocaleID);
        item.ShowIcon(FindIcon(optionName), GetBgColor(optionName));
        item.divider.SetActive(rows.Children.Count != startingChildCount);
        aligner.AddHorizontal(item.divider);
        return item.Named(optionName);
    }

    public OptionListItem GetButton(
        string textKey, Action onClick, bool isLink = false, bool isNewMessage = false, string? forceLocaleID = null)
    {
        var type = isNewMessage ? OptionType.NewMessageButton
            : isLink ? OptionType.Link
            : forceLocaleID is not null ? OptionType.ButtonWithCheckmark
            : OptionType.Button;
        var item = GenOptionItem(type, textKey, forceLocaleID);
        item.button.Clicked.Add(onClick);
        item.linkIndicator?.SetActive(isLink);
        item.textOptionName?.Node.SetActive(false);
        Layout.Rebuild(item.Node);
        if (item.repositionButtonCaption)
        {
            // Out of the row's group the caption keeps the size the group gave it.
            var caption = item.text.Node.Floating();
            (caption.Size, caption.AnchoredPosition) =
                (caption.Size, new Vector2(item.buttonCaptionPosition.X, item.buttonCaptionPosition.Y));
            Layout.Rebuild(item.Node);
        }

        return item;
    }

    public OptionListItem GetToggle(string textKey, Func<bool> getter, Action<bool> setter) =>
        Bound(OptionType.Toggle, textKey, getter, setter);

    public OptionListItem GetCheckMarkToggle(string textKey, Func<bool> getter, Action<bool> setter) =>
        Bound(OptionType.ToggleCheckmark, textKey, getter, setter);

    /// <summary>
    /// The label shows the first key while the value is off, and the second while it is on. With fewer keys it is shown
    /// as it stands, and a screen that wants no label hides it.
    /// </summary>
    public OptionListItem GetBigToggle(string textKey, Action onClick, Func<bool>? getter, IReadOnlyList<string> keys)
    {
        if (getter is not null && keys.Count > 1)
        {
            return ValueRow(textKey, onClick, () => keys[getter() ? 1 : 0]);
        }

        var item = GenOptionItem(OptionType.BigToggle, textKey);
        item.button.Clicked.Add(onClick);
        item.textOptionName?.Node.SetActive(true);
        return item;
    }

    /// <summary>
    /// Without a getter and a dictionary the label is left as it stands. A value without an entry hides the label, where
    /// looking it up would throw and leave the screen half built.
    /// </summary>
    public OptionListItem GetBigToggle(
        string textKey, Action onClick, Func<string>? getter, IReadOnlyDictionary<string, string>? dictionary)
    {
        if (getter is not null && dictionary is not null)
        {
            return ValueRow(textKey, onClick, () => dictionary.GetValueOrDefault(getter()));
        }

        var item = GenOptionItem(OptionType.BigToggle, textKey);
        item.button.Clicked.Add(onClick);
        return item;
    }

    protected OptionListItem GetSoundToggle() => GetToggle("settings_sound", () => Game.IsSoundEnabled, isOn =>
    {
        Game.IsSoundEnabled = isOn;
        ReportSwitch("sound_effects", isOn);
    });

    private Sprite? FindIcon(string optionName) =>
        iconsSet.FirstOrDefault(sprite => sprite?.Name.Contains("ico_" + optionName, StringComparison.Ordinal) == true);

    private OptionListItem Bound(OptionType type, string textKey, Func<bool> getter, Action<bool> setter)
    {
        var item = GenOptionItem(type, textKey);
        item.toggle?.Configure(getter, setter);
        return item;
    }

    private OptionListItem ValueRow(string textKey, Action onClick, Func<string?>? labelKey)
    {
        var item = GenOptionItem(OptionType.BigToggle, textKey);
        item.button.Clicked.Add(onClick);
        ShowValue();
        OnActivateScreen += ShowValue;
        return item;

        void ShowValue() => item.textOptionName?.ShowKey(labelKey?.Invoke());
    }
}
