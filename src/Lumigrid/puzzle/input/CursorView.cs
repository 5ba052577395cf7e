using System.Globalization;

namespace Quiltor;

/// <summary>What accompanies a stroke: a bubble that counts its cells, and the cursor's sign of what a tap would do.</summary>
public sealed class CursorView
{
    private const double SwitchSeconds = 0.1;

    public required Label Counter { get; init; }

    /// <summary>Lets the cursor be steered from beside the board.</summary>
    public required Node TouchAreaExtra { get; init; }

    public required Node Indicator { get; init; }

    public required Node FillIcon { get; init; }

    public required Node CrossIcon { get; init; }

    public string CounterText => Counter.Text is "" ? "-" : Counter.Text;

    public void ShowCounter(int count, bool isVisible)
    {
        Counter.Text = count.ToString(CultureInfo.InvariantCulture);
        Counter.Node.SetActive(isVisible);
    }

    public void MoveCounter(Vector2 onDisplay) => Counter.Node.Position = onDisplay;

    public void HideCounter() => Counter.Node.SetActive(false);

    public void ShowMode(bool fills, bool isVisible)
    {
        ScaleTo(FillIcon, fills);
        ScaleTo(CrossIcon, !fills);

        // The icons turn into each other; the sign itself comes and goes at once.
        Indicator.KillTweens();
        Indicator.Scale = new Vector2(isVisible ? 1 : 0);
    }

    private static void ScaleTo(Node node, bool isShown)
    {
        node.KillTweens();
        node.TweenScale(isShown ? 1 : 0, SwitchSeconds);
    }
}
