namespace Lumigrid;

public sealed class SelectPopupButton : Component
{
    public Image? _background;
    public Node? _divider;

    // Copies are made from a button that is already fitted, so the first size seen is the one to scale from.
    private static readonly RunLocal<Vector2?> _originalSizeDelta = new();

    public required Button AssignedButton { get; init; }
    public required Label AssignedText { get; init; }

    public void FixDivider(float multiplier) =>
        _divider?.SizeDelta = (_originalSizeDelta.Value ??= _divider.SizeDelta) * multiplier;

    public void SetBackground(Sprite? sprite) => _background?.Sprite = sprite;
}
