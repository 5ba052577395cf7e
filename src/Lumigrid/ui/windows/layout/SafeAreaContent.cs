using Velmora.Extensions;
using Velmora.Utils;

namespace Velmora.Ui.Utils;

/// <summary>Pulls the top and bottom of its full-screen node inside the system bars.</summary>
public sealed class SafeAreaContent : SafeAreaBase
{
    private Rect? _initialRect;
    private VelScreenOrientation _currentOrientation;

    public bool ManualApply { get; init; }

    public override void Apply()
    {
        var safe = ScreenUtils.ScaledSafeArea(_initialRect ??= Node.Rect);
        (Node.AnchorMin, Node.AnchorMax) = (Node.AnchorMin.WithY(0), Node.AnchorMax.WithY(0));
        Node.SetOffsets(Node.OffsetMin.WithY(safe.Y), Node.OffsetMax.WithY(safe.Top));
        MarkApplied();
    }

    public override void OnRotate(VelScreenOrientation newOrientation)
    {
        if (newOrientation == _currentOrientation)
        {
            return;
        }

        // Measured anew: a phone's canvas keeps its reference size, so its sides do not simply swap.
        (_currentOrientation, _initialRect) = (newOrientation, null);
        Node.Fill();
        this.DelayFrames(Apply, 1);
    }

    protected override void OnStart()
    {
        if (!ManualApply)
        {
            Apply();
        }
    }
}
