using System.Globalization;
using VZ;

namespace Quiltor;

/// <summary>The parts of the game screen that only classic mode shows.</summary>
public sealed class ClassicModeControls
{
    // As many counts as a stroke along the longest line passes, there and back.
    private readonly RecentTexts _dots = new(capacity: 48);

    /// <summary>Stands where the hearts would.</summary>
    public required Node Holder { get; init; }

    public required Label DotsCounter { get; init; }

    /// <summary>Warns that all the cells are used up and some are wrong.</summary>
    public required Node OverflowIndicator { get; init; }

    /// <summary>For the layout without the zoom buttons, and for the one with them.</summary>
    public required Button[] UndoButtons { get; init; }

    public void ShowDots(int marked, int solids, bool overflows)
    {
        _dots.Start().Append(CultureInfo.InvariantCulture, $"{marked}/{solids}");
        DotsCounter.SetTextValue(_dots.Take());
        OverflowIndicator.SetActive(overflows);
        if (overflows)
        {
            // Past the end of the count, from the counter's left edge.
            OverflowIndicator.AnchoredPosition = new Vector2(Layout.Measure(DotsCounter.Node, Axis.Horizontal).Preferred + 33, 1);
        }
    }

    /// <summary>The places of the undo buttons, kept while undo is allowed, so that the controls beside them stay put.</summary>
    public required Node[] UndoSlots { get; init; }

    public void ShowUndo(bool withZoom, bool isAllowed, bool isShown)
    {
        UndoSlots[0].SetActive(isAllowed && !withZoom);
        UndoSlots[1].SetActive(isAllowed && withZoom);
        UndoButtons[0].Node.SetActive(isAllowed && isShown && !withZoom);
        UndoButtons[1].Node.SetActive(isAllowed && isShown && withZoom);
    }
}
