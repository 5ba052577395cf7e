using KwadriGameCore.Elements;
using Velmora.Ads.Lumi;

namespace Lumigrid;

/// <summary>Makes the board as large as the tray under it and the advertising banner allow.</summary>
public sealed class BlockAreaAligner : Component
{
    private const float LargestBoard = 580 * Kit.Point;

    public required Node Board { get; init; }
    public required Node Tray { get; init; }

    protected override void OnRectChanged()
    {
        var scale = Node.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        var height = Node.Height - (Marketing.IsAdsRemoved ? 0 : (AdsManagerLumi.Ads?.GetBannerHeight() ?? 0) / scale);

        // The pointer is this far under a piece on the bottom row, so the tray is never lower than the lift.
        var tray = Math.Max(ElementBehaviour.Lift, BlockBoardTemplate.SlotSide) + Space.Huge;
        var side = Math.Max(0, Math.Min(LargestBoard, Math.Min(Node.Width - (2 * Space.Margin), height - tray)));
        var above = Math.Max(0, height - side - tray) / 3;
        Board.At(Anchor.Top, 0, -above).Size = new Vector2(side);
        Tray.At(Anchor.Top, 0, -above - side).Size = new Vector2(side, tray + above);
    }
}
