namespace Lumigrid;

/// <summary>Shifts its node on a tablet, by orientation. On a phone it removes itself.</summary>
public sealed class TabletTransformer : Component
{
    private TransformData? _originalData;
    private bool _isLandscape;

    public TransformData PortraitShift { get; set; }
    public TransformData LandscapeShift { get; set; }

    /// <summary>The long and the short side of the screen that the shifts were made for. Absent, they apply as they are.</summary>
    public Vector2 ReferenceRatio { get; set; }

    /// <summary>How strongly the shifts follow the screen's own ratio.</summary>
    public float Pow { get; set; }

    private float Multiplier => Math.Abs(ReferenceRatio.Y) < 0.01f
        ? 1
        : (float)Math.Pow(Velmora.Utils.ScreenUtils.ScreenAspect / (ReferenceRatio.X / ReferenceRatio.Y), Pow);

    protected override void OnCreate()
    {
        if (!MenuController.IsIPad)
        {
            DestroyComponent();
            return;
        }

        _originalData = new TransformData(Node.AnchoredPosition, Node.AnchorMax, Node.AnchorMin, Node.SizeDelta);
        Reposition();
    }

    // Polled, since a node of a set size hears nothing when the device turns.
    protected override void OnUpdate()
    {
        if (_isLandscape != Display.IsLandscape)
        {
            Reposition();
        }
    }

    private void Reposition()
    {
        _isLandscape = Display.IsLandscape;
        if (Enabled && _originalData is { } original)
        {
            (original + ((_isLandscape ? LandscapeShift : PortraitShift) * Multiplier)).ApplyTo(Node);
        }
    }

    /// <summary>The position is measured from the anchors, so that it survives a turn of the device.</summary>
    public readonly record struct TransformData(
        Vector2 Position = default, Vector2 MaxAnchor = default, Vector2 MinAnchor = default, Vector2 SizeDelta = default)
    {
        public static TransformData operator *(TransformData data, float by) =>
            new(data.Position * by, data.MaxAnchor * by, data.MinAnchor * by, data.SizeDelta * by);

        public static TransformData operator +(TransformData a, TransformData b) =>
            new(a.Position + b.Position, a.MaxAnchor + b.MaxAnchor, a.MinAnchor + b.MinAnchor, a.SizeDelta + b.SizeDelta);

        public void ApplyTo(Node node) =>
            (node.AnchoredPosition, node.AnchorMax, node.AnchorMin, node.SizeDelta) = (Position, MaxAnchor, MinAnchor, SizeDelta);
    }
}
