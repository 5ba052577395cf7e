/*
 * Fits the card screen to its display and keeps the side cards out of sight while the screen
 * slides. FixLayout adjusts the dots and clocks of shorter phones, while FitTablet sizes
 * everything on a tablet from one of two sets of numbers. FitTablet does nothing until there are
 * cards, so it has to run once they are added as well as when the rect changes.
 */
namespace CustomEvent;

public sealed partial class MenuEventScreen
{
    /// <summary>
    /// Holds for phones; FitTablet replaces it, for example with 2048 * 0.8 = 1638.4 on a wide
    /// landscape tablet.
    /// </summary>
    private float PageWidth { get; set; } = 1043;

    private IEnumerable<EventGrid> OtherCards => _cards.Where(card => card != CurrentCard);

    // The cards beside the current one lie outside the panel, and would trail across the screen below as it slides.
    public override float AnimateAppear()
    {
        var seconds = base.AnimateAppear();
        foreach (var card in _currentCardNumber > 0 ? OtherCards : [])
        {
            if (card.Node.Get<CanvasGroup>() is { } group)
            {
                // The fade fills the last 30% of the slide: if that takes 0.5 seconds, from 0.35
                // to 0.5.
                group.Alpha = 0;
                group.TweenAlpha(1, 0.3 * seconds).WithDelay(0.7 * seconds);
            }
        }

        return seconds;
    }

    public override void OnHide()
    {
        base.OnHide();
        foreach (var card in OtherCards)
        {
            card.Node.SetActive(false);
        }
    }

    /// <summary>Centres the pages again, which the carousel needs whenever its width has changed.</summary>
    public void SpreadPages() => _scroller.SetSlideWidth(PageWidth);

    protected override void FixLayout()
    {
        // Tall phones keep the template's positions, and tablets get theirs from FitTablet.
        if (MenuController.IsIPad || (float)Display.Height / Display.Width >= 1.9f)
        {
            return;
        }

        _scroller.Paginator?.Node.AnchoredPosition = new Vector2(0, -1100);
        if (Display.Width < 700)
        {
            (_clocks.Scale, _clocks.AnchoredPosition) = (new Vector2(1.15f), _clocks.AnchoredPosition.WithY(-54));
            _clocks.GetInChildren<Label>()?.FontSize = 48;
        }
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        FitTablet();
    }

    private void FitTablet()
    {
        if (!MenuController.IsIPad || _cards.Length == 0)
        {
            return;
        }

        var layout = MenuController.IsLandscape ? TabletLayout.Landscape : TabletLayout.Portrait;
        // A display wider than about 1.43 times its height takes 80% of the sizes, so a landscape
        // card of 1210 becomes 968.
        var scale = (float)Display.Height / Display.Width < 0.7f ? 0.8f : 1;
        _scroller.Node.SizeDelta = new Vector2(0, layout.Carousel * scale);
        _scroller.Node.AnchoredPosition = new Vector2(0, 110 * scale);
        (_clocks.AnchoredPosition, _clocks.Scale) = (new Vector2(0, -45), new Vector2(1.2f));
        _scroller.Paginator?.Node.AnchoredPosition = new Vector2(0, layout.Dots * scale);
        _buttonPlay.Node.AnchoredPosition = new Vector2(0, layout.Button * scale);
        Array.ForEach(_cards, card => card.Sized(layout.Card * scale));
        // Set before SpreadPages, which reads it.
        PageWidth = layout.Page * scale;
        SpreadPages();
    }

    private sealed record TabletLayout(float Carousel, float Dots, float Button, float Card, float Page)
    {
        public static readonly TabletLayout Landscape = new(1500, -1350, -70, 1210, 2048);
        public static readonly TabletLayout Portrait = new(1775, -1685, -15, 1450, 1777);
    }
}
