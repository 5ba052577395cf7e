namespace CustomEvent;

public sealed partial class SeasonalEventMapInfo
{
    /// <summary>Shown only on tablets; hidden in the template, since a phone's scale leaves them as they are.</summary>
    public Node[] _ipadExtension = [];

    /// <summary>For a phone, an upright tablet and a tablet on its side.</summary>
    public Vector3 _scalePhoneTablet = Vector3.One;
    public Node? _layoutResizeBase;

    /// <summary>The widths of <see cref="_layoutResizeBase"/>, in the same order.</summary>
    public Vector3 _withPhoneTablet = Vector3.One;
    public Node[] _anchOnPhone = [];
    public Vector2 _anchOnPhoneVal;

    public float Height => Node.Height * Node.Scale.Y;

    public float TargetScale => _scalePhoneTablet[DeviceKind];

    private static int DeviceKind => !MenuController.IsIPad ? 0 : MenuController.IsLandscape ? 2 : 1;

    public float FixLayoutAndGetHeight()
    {
        if (Math.Abs(Node.Scale.X - TargetScale) > 0.01f)
        {
            Array.ForEach(_ipadExtension, part => part.SetActive(MenuController.IsIPad));
            Node.Scale = new Vector2(TargetScale);
            Array.ForEach(_levels, marker => marker.Node.Scale = new Vector2(1 / TargetScale));
        }

        Array.ForEach(_anchOnPhone, part => part.AnchoredPosition = MenuController.IsIPad ? Vector2.Zero : _anchOnPhoneVal);
        _layoutResizeBase?.Width = _withPhoneTablet[DeviceKind];
        return Height;
    }
}
