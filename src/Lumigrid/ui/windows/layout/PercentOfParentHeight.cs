/*
 * Places the node at a percentage of its parent's height, counted from the parent's bottom edge,
 * and adds the height of the safe area's bottom bar. Calculate does the placing. It runs on start,
 * when a setting changes on a running component, when the orientation changes while
 * ChangeOnLandscape is set, and once more when a safe area that was not ready is applied.
 */
namespace Velmora.Ui.Utils;

/// <summary>Keeps its node a share of the way up its parent, above the safe area's bottom bar.</summary>
public sealed class PercentOfParentHeight : Component
{
    private IWindowsManager? _windowsManager;
    private bool _isSubscribed;

    public SafeAreaBorders? SafeArea { get; init; }
    public float Percent { get; set => Change(ref field, value); }
    public bool ChangeOnLandscape { get; set => Change(ref field, value); }
    public float PercentOnLandscape { get; set => Change(ref field, value); }

    public void Calculate()
    {
        // Until the safe area is applied its bar counts as 0, so the result is provisional and is
        // redone on Applied. The flag keeps repeated calls from adding the handler twice.
        if (SafeArea is { IsApplied: false } && !_isSubscribed)
        {
            SafeArea.Applied += OnSafeAreaApplied;
            _isSubscribed = true;
        }

        if (Node.Parent is not { Height: var height })
        {
            return;
        }

        // Without a manager the comparison is null == false, which is false, so Percent is used.
        var isTurned = ChangeOnLandscape && _windowsManager?.Orientation.HasFlag(VelScreenOrientation.Portrait) == false;
        var bar = SafeArea is { IsApplied: true, Bottom: { } bottom } ? bottom.Height : 0;
        // With Percent 25, a height of 800 and a bar of 40, y is 240; an AnchorMin.Y of 0.5 then
        // makes the anchored position 240 - 400 = -160.
        var y = ((isTurned ? PercentOnLandscape : Percent) * height / 100) + bar;
        Node.AnchoredPosition = Node.AnchoredPosition.WithY(y - (height * Node.AnchorMin.Y));
    }

    protected override void OnStart()
    {
        _windowsManager = Node.GetInParents<IWindowsManager>();
        _windowsManager?.OrientationChanged += FollowOrientation;
        Calculate();
    }

    protected override void OnDestroy()
    {
        _windowsManager?.OrientationChanged -= FollowOrientation;
        SafeArea?.Applied -= OnSafeAreaApplied;
    }

    private void OnSafeAreaApplied()
    {
        SafeArea?.Applied -= OnSafeAreaApplied;
        _isSubscribed = false;
        Calculate();
    }

    private void FollowOrientation(VelScreenOrientation orientation)
    {
        if (ChangeOnLandscape)
        {
            Calculate();
        }
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        // Compared before storing, and stored before Calculate, which reads the properties again.
        var isNew = !stored.Equals(value);
        stored = value;
        if (isNew && IsRunning)
        {
            Calculate();
        }
    }
}
