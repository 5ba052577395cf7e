/*
 * Shows one action of a sheet as text with an optional icon, and runs it when clicked. The sheet
 * calls Set and then SetPosition on each build, so the same button may be filled many times.
 */
using VZ;

namespace Lumigrid;

public sealed class CustomActionSheetButton : Component
{
    public required Label _text;
    public Image? _icon;

    private CustomActionSheet.SheetAction? _action;

    public void Set(
        string locKey,
        CustomActionSheet.SheetAction? action,
        Sprite? icon,
        CustomActionSheet.SpecificSettings? settings,
        bool localized)
    {
        // A ready text must first clear the key that an earlier Set may have left.
        _text.SetLocalizationKey(localized ? null : locKey);
        if (localized)
        {
            _text.SetTextValueProp(locKey);
        }

        // Without a font in the settings the label keeps its current one.
        _text.Font = settings?.Font ?? _text.Font;
        _action = action;

        // A button given no icon keeps what its image shows.
        if (_icon is not null && icon is not null)
        {
            _icon.Sprite = icon;
        }
    }

    /// <returns>The button's height.</returns>
    public float SetPosition(float y)
    {
        Node.LocalPosition = Node.LocalPosition.WithY(y);
        return Node.Height;
    }

    /// <summary>
    /// Does nothing until Set has supplied an action.
    /// </summary>
    public void OnClick() => _action?.Invoke();
}
