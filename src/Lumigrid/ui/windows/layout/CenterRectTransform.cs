namespace Velmora.Ui.Utils;

/// <summary>Keeps its node midway between two bars, which share its parent, as they move.</summary>
public sealed class CenterRectTransform : Component
{
    private const float SmallestMove = 0.01f;

    // None until the first placement, so that bars which start at zero are still centred between.
    private (float Top, float Bottom)? _previous;

    public Node? TopBorder { get; set; }
    public Node? BottomBorder { get; set; }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (TopBorder is not { } top || BottomBorder is not { } bottom || Node.Parent is not { Height: var height })
        {
            return;
        }

        var (topY, bottomY) = (top.AnchoredPosition.Y, bottom.AnchoredPosition.Y);
        if (_previous is { } before && Math.Abs(topY - before.Top) < SmallestMove && Math.Abs(bottomY - before.Bottom) < SmallestMove)
        {
            return;
        }

        _previous = (topY, bottomY);
        var upper = topY + (height * top.AnchorMax.Y) - (top.Height * (1 - top.Pivot.Y));
        var lower = bottomY + (height * bottom.AnchorMin.Y) + (bottom.Height * (1 - bottom.Pivot.Y));
        Node.AnchoredPosition = Node.AnchoredPosition.WithY(((upper + lower) / 2) - (height * Node.AnchorMin.Y));
    }
}
