namespace Velmora.DailyChallenge.View;

public sealed class Paginator : Component
{
    public required PaginatorPage[] pages { get; init; }

    public void Init(int count)
    {
        foreach (var (index, dot) in pages.Index())
        {
            dot.Node.SetActive(index < count);
        }

        SetPage(0);
    }

    public void SetPage(int page)
    {
        foreach (var dot in pages)
        {
            if (dot == pages.ElementAtOrDefault(page))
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
