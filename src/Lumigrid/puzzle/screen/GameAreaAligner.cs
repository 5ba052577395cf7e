using Velmora.Ads.Lumi;

namespace Quiltor;

/// <summary>Shares out the height of the game area between the board and the controls, clear of the advertising banner.</summary>
public sealed class GameAreaAligner : Component
{
    private const float BottomPanelHeightWithTopLine = 250;
    private const float BottomPanelHeightNoTopLine = 180;

    public required BoardView Board { get; init; }

    public required ControlsView Controls { get; init; }

    // A large board needs every unit of a phone's width for its clues.
    private float SideMargin => MenuController.IsIPad ? Space.Huge : Board.Grid.size.X > 10 ? Space.Small : Space.Medium;

    public void AlignElements()
    {
        if (Node.GetInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        var banner = Marketing.IsAdsRemoved ? 0 : (AdsManagerLumi.Ads?.GetBannerHeight() ?? 0) / canvas.ScaleFactor;
        if (MenuController.IsIPad)
        {
            AlignOnTablet(banner);
        }
        else
        {
            AlignOnPhone(banner);
        }

        Board.Fit();
    }

    private void AlignOnTablet(float banner)
    {
        Node.OffsetMin = new Vector2(0, banner);
        var panel = BottomPanelHeightNoTopLine * Controls.Node.Scale.Y * ControlsTemplate.Enlargement;
        Controls.Across(Anchor.Bottom, Space.Wide);
        Board.Fill(new Insets(SideMargin, Space.Large, SideMargin, panel + (2 * Space.Wide)));
    }

    // A quarter of the spare height goes above the board, a quarter under it, and half under the controls.
    private void AlignOnPhone(float banner)
    {
        var panel = (Controls.HasTopLine ? BottomPanelHeightWithTopLine : BottomPanelHeightNoTopLine) * Controls.Node.Scale.Y;
        var room = new Vector2(Node.Width - (2 * SideMargin), Node.Height - banner - panel);
        var field = Board.SizeWithin(room - new Vector2(0, Space.Huge + Space.Large)).Y;
        var step = (room.Y - field) / 4;
        Board.Across(Anchor.Top, -step, SideMargin).Node.Height = field;

        var topLine = Controls.HasTopLine ? Controls.Palette.Node.Height + Space.Tiny : 0;
        Controls.Across(Anchor.Top, -(step + field + step + topLine));
    }
}
