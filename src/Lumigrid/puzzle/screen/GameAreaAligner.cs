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
        Layout.Flush();
        var panel = BottomPanelHeightNoTopLine * Controls.Node.Scale.Y * ControlsTemplate.Enlargement;
        var under = new Vector2(Node.Width - (2 * SideMargin), Node.Height - Space.Large - panel - (2 * Space.Wide));

        // A turned tablet has height to spare for nothing: its controls may stand beside the board, if it grows there.
        Controls.StandsBeside = Display.IsLandscape;
        var controls = Layout.Measure(Controls.Row, Axis.Horizontal).Preferred * ControlsTemplate.Enlargement * Controls.Node.Scale.X;
        var beside = new Vector2(under.X - controls - Space.Wide, Node.Height - Space.Large - Space.Wide);
        if (Display.IsLandscape && Board.SizeWithin(beside).Y > Board.SizeWithin(under).Y)
        {
            AlignBeside(Board.SizeWithin(beside), controls, panel);
            return;
        }

        Controls.StandsBeside = false;
        Controls.Across(Anchor.Bottom, Space.Wide);
        Board.Fill(new Insets(SideMargin, Space.Large, SideMargin, panel + (2 * Space.Wide)));
    }

    // The two side by side in the middle, the controls level with the bottom of the board.
    private void AlignBeside(Vector2 board, float controls, float panel)
    {
        var left = (Node.Width - board.X - Space.Wide - controls) / 2;
        Board.Fill(new Insets(left, Space.Large, Node.Width - left - board.X, Node.Height - Space.Large - board.Y));
        var width = controls / Controls.Node.Scale.X;
        Controls.Edit(node => (node.AnchorMin, node.AnchorMax, node.Pivot) = (Vector2.Zero, Vector2.Zero, Anchor.Center))
            .Node.Width = width;
        Controls.Node.AnchoredPosition =
            new Vector2(left + board.X + Space.Wide + (controls / 2), Node.Height - Space.Large - board.Y + (panel / 2));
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
