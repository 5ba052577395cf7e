namespace Quiltor;

/// <summary>
/// The panel under the board: the switch between crossing and filling, the hint button, and what only some pictures need.
/// </summary>
public sealed class ControlsView : Component
{
    /// <summary>Holds all the controls; it slides in while the panel keeps its place.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>The track of the switch, which its two sides cover.</summary>
    public required Shape ModeSwitch { get; init; }

    /// <summary>The knob on the fill side, then the one on the cross side.</summary>
    public required Node[] ModeIndicators { get; init; }

    /// <summary>The switch's two sides, fill then cross: the parents of the mode indicators, and each a button that flips the mode.</summary>
    public Node[] ModeSwitchers => [.. ModeIndicators.Select(indicator => indicator.Parent ?? indicator)];

    public required HintButton Hint { get; init; }

    public required ColorsPanel Palette { get; init; }

    /// <summary>The rows of buttons on either side of the switch.</summary>
    public required Node LeftSide { get; init; }

    public required Node RightSide { get; init; }

    public MenuButtonToggle? CursorButton { get; set; }

    /// <summary>The one line of controls, which is as wide as its contents want.</summary>
    public Node Row => LeftSide.Parent ?? Node;

    /// <summary>On a phone the palette is a line of its own above the other controls.</summary>
    public bool HasTopLine => Palette.Node.ActiveSelf && !MenuController.IsIPad;

    public void ShowMode(bool fills, bool isHintMode)
    {
        ModeIndicators[0].SetActive(fills && !isHintMode);
        ModeIndicators[1].SetActive(!fills && !isHintMode);
        Hint.Indicator.SetActive(isHintMode);
    }

    /// <summary>Beside the board, on a turned tablet, where no empty side need keep the switch in the middle.</summary>
    public bool StandsBeside
    {
        get;
        set
        {
            field = value;
            FitSides();
        }
    }

    public void ShowPalette(bool isShown)
    {
        Palette.Node.SetActive(isShown);
        FitSides();
    }

    // On a tablet the palette stands in the row, where the empty side would part it from the switch.
    private void FitSides()
    {
        var bare = StandsBeside || (Palette.Node.ActiveSelf && MenuController.IsIPad);
        LeftSide.Wishes = LeftSide.Wishes with { MinWidth = bare ? 0 : RightSide.Wishes.MinWidth };
    }

    public Sequence SlideIn() => Tween.Sequence().AppendInterval(0.4)
        .Append(Group.Node.TweenAnchoredY(0, 0.3).From(-500).WithEase(Ease.OutBack))
        .Join(Group.TweenAlpha(1, 0.3).From(0));
}
