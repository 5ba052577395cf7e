namespace Velmora.DailyChallenge.View;

public sealed class Paginator : Component
{
    private int _pageNumber;

    public required PaginatorPage[] pages { get; init; }

    public void Init(int count)
    {
        _pageNumber = count;
        foreach (var dot in pages.Skip(count))
        {
            dot.Node.SetActive(false);
        }

        SetPage(0);
    }

    /// <summary>Only the dots in use take part: one hidden keeps the size it had.</summary>
    public void SetPage(int page)
    {
        foreach (var (index, dot) in pages.Take(_pageNumber).Index())
        {
            if (index == page)
            {
                dot.SwitchOn();
            }
            else
            {
                dot.SwitchOff();
            }
        }
    }
}
