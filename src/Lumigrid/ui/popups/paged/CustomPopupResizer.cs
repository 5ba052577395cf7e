namespace Menu.Custom_Popup;

/// <summary>Has the paged pop-up around it grow or shrink until this node is as high as its target.</summary>
public sealed class CustomPopupResizer : Component
{
    public required Node _targetObject;
    public Vector2 _offsets;

    /// <summary>Switched on, with its mask, when the pop-up cannot grow far enough.</summary>
    public ScrollView? _scrollForNotEnoughSpace;

    public float GetPreferredHeight() => _targetObject.Height + _offsets.Y;

    public void Rescale()
    {
        var missing = GetPreferredHeight() - Node.Height;
        if (Math.Abs(missing) < 1 || Node.GetInParents<MenuCustomPopup>() is not { } popUp)
        {
            return;
        }

        popUp.RescaleToContentHeight(missing);
        if (_scrollForNotEnoughSpace is { } scroll)
        {
            scroll.Enabled = scroll.Node.Height < _targetObject.Height;
            scroll.Node.Get<Mask>()?.Enabled = scroll.Enabled;
        }
    }

    protected override void OnStart() => CallAfter(0, Rescale);
}
