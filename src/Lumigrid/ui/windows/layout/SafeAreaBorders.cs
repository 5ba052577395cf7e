/*
 * Measures the safe area against FullScreen and makes each bar that is set as thick as the strip
 * outside it. Apply ends in MarkApplied, which raises the event that PercentOfParentHeight waits
 * for before it reads the bottom bar's height.
 */
using Velmora.Utils;

namespace Velmora.Ui.Utils;

/// <summary>Sizes a bar at each edge to what the system hides there.</summary>
public sealed class SafeAreaBorders : SafeAreaBase
{
    public Node? FullScreen { get; set; }
    public Node? Top { get; init; }
    public Node? Bottom { get; init; }
    public Node? Left { get; init; }
    public Node? Right { get; init; }
    public bool AutoApply { get; init; } = true;

    public void SetFullScreen(Node? rect) => FullScreen = rect;

    public override void Apply()
    {
        // Returns without MarkApplied, so listeners keep waiting until a node is set and Apply is
        // called again.
        if (FullScreen is null)
        {
            return;
        }

        var safe = ScreenUtils.ScaledSafeArea(FullScreen);
        // In a height of 800 with safe.Y 30 and safe.Top 760, the top bar gets 40 and the bottom
        // bar 30.
        Top?.Height = FullScreen.Height - safe.Top;
        Bottom?.Height = safe.Y;
        Left?.Width = safe.X;
        Right?.Width = FullScreen.Width - safe.Right;
        MarkApplied();
    }

    protected override void OnStart()
    {
        if (AutoApply)
        {
            Apply();
        }
    }
}
