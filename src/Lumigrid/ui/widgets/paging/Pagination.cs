/*
 * Clones a hidden pattern dot once per page and recolours the clones as the page changes.
 * SetupPagination replaces the dots and lights none, so SetPage has to follow it.
 */
namespace ScrollExtensions;

/// <summary>A centred row of dots, one for each page.</summary>
public sealed class Pagination : Component
{
    public required Node indicatorPrefab;
    public float distance;

    /// <summary>The current page's dot, then the others.</summary>
    public Color[] colors = new Color[2];

    private Graphic[] indicators = [];

    public IReadOnlyList<Graphic> Indicators => indicators;

    public void SetupPagination(int amount)
    {
        Array.ForEach(indicators, dot => dot.Node.DestroyNow());
        indicatorPrefab.SetActive(false);
        // Steps are centred on 0: three dots get -1, 0 and 1, four get -1.5 to 1.5, each times
        // distance. A negative amount gives no dots.
        indicators = [.. Enumerable.Range(0, Math.Max(amount, 0)).Select(index => AddDot(((1 - amount) / 2f) + index))];
    }

    /// <summary>
    /// A number outside the row lights no dot.
    /// </summary>
    public void SetPage(int number)
    {
        foreach (var (index, dot) in indicators.Index())
        {
            dot.Color = colors[index == number ? 0 : 1];
        }
    }

    private Graphic AddDot(float stepsFromCenter)
    {
        var dot = indicatorPrefab.Clone(indicatorPrefab.Parent).Require<Graphic>();
        dot.Node.SetActive(true);
        dot.Node.AnchoredPosition = indicatorPrefab.AnchoredPosition.WithX(stepsFromCenter * distance);
        dot.Color = colors[1];
        return dot;
    }
}
