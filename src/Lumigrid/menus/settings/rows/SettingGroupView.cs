using VZ;

namespace Menu;

/// <summary>
/// A box of settings rows between a rounded top and bottom, with an optional description under it. The card and the two
/// corners lead the box's children until it is finished, so the first row is always its fourth child.
/// </summary>
public sealed class SettingGroupView : Component
{
    public required Node _topCorner;
    public required Node _bottomCorner;

    /// <summary>Held out of the box until it is finished, then put last.</summary>
    public required Node _description;

    public required Label descriptionText;

    /// <summary>Behind the rows and the corners, for the soft shadow that every card has; it ends with the bottom corner.</summary>
    public required Node card;

    public bool _hasDescription;

    /// <summary>Where the rows go.</summary>
    public Node Rows => Node;

    public void SetDescription(string? descKey)
    {
        _hasDescription = !string.IsNullOrEmpty(descKey);
        if (_hasDescription)
        {
            descriptionText.SetLocalizationKey(descKey);
            _description.SetActive(true);
        }
    }

    public void FinishGroup()
    {
        _bottomCorner.MoveToFront();
        _topCorner.MoveToFront();
        if (!_hasDescription)
        {
            _description.SetActive(false);
            return;
        }

        _description.SetParent(Node);
        _description.MoveToFront();

        // The bottom corner spans the box's foot, which the description now takes; it goes up to close the rows.
        var from = _bottomCorner.AnchoredPosition;
        Tween.After(0.1, () =>
        {
            var rise = new Vector2(0, Layout.Measure(_description, Axis.Vertical).Preferred);
            _bottomCorner.AnchoredPosition = from + rise;
            card.OffsetMin = rise;
        });
    }
}
