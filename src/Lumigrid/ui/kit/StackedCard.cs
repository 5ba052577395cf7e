namespace Lumigrid;

/// <summary>
/// The card of a pop-up or a sheet. Of those on screen only the newest shows, so that no card peeks out from under another
/// of about its size; the one below comes back when the newer has gone.
/// </summary>
internal sealed class StackedCard : Component
{
    private static readonly RunLocal<List<StackedCard>> Shown = new(() => []);

    private bool _covered;

    protected override void OnEnable()
    {
        var cards = Shown.Value;
        if (cards.Contains(this))
        {
            return;
        }

        if (cards.LastOrDefault() is { } under)
        {
            under.Cover(true);
        }

        cards.Add(this);
    }

    protected override void OnDisable()
    {
        if (!_covered)
        {
            Leave();
        }
    }

    protected override void OnDestroy() => Leave();

    private void Leave()
    {
        var cards = Shown.Value;
        var wasOnTop = cards.LastOrDefault() == this;
        cards.Remove(this);
        if (wasOnTop && cards.LastOrDefault() is { } under)
        {
            under.Cover(false);
        }
    }

    private void Cover(bool covered)
    {
        _covered = covered;
        Node.SetActive(!covered);
    }
}
