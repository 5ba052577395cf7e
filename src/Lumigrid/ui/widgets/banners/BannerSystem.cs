using ScrollExtensions;

namespace Lumigrid;

/// <summary>The start screen's carousel, with at most one banner of each type.</summary>
public sealed partial class BannerSystem : Component
{
    public required SnapScrollRect scroll;

    /// <summary>The cell that a banner sits in.</summary>
    public required ITemplate<CanvasGroup> holderPrefab;

    private readonly Dictionary<BannerType, Cell> _banners = [];

    public bool IsEmpty => _banners.Count == 0;

    /// <summary>The width at which every banner is in view.</summary>
    public float FullWidth => _banners.Values.Sum(cell => cell.Width) + (2 * BannerCarouselTemplate.EndRoom);

    // Two banners are in view at a time.
    private int PageCount => Math.Max(1, _banners.Count - 1);

    public void AddBanner(ITemplate<BannerView> template, BannerType type)
    {
        if (HasBanner(type))
        {
            return;
        }

        var holder = holderPrefab.Instantiate(scroll.Content);
        var banner = template.Build().At(Anchor.Center).Sized(BannerView.Size.X, BannerView.Size.Y);
        _banners[type] = new Cell(banner, holder, holder.Node.Width);
        holder.Containing(banner);
        AnimateBannerAppear(type);
    }

    public void RemoveBanner(BannerType type)
    {
        AnimateBannerDisappear(type);
        _banners.Remove(type);
    }

    public bool HasBanner(BannerType type) => _banners.ContainsKey(type);

    public T? GetBanner<T>(BannerType type)
        where T : class => _banners.GetValueOrDefault(type)?.Banner.Node.Get<T>();

    protected override void OnStart()
    {
        scroll.autoCount = () => PageCount;
        ShowLastPage();
    }

    protected override void OnRectChanged() => RefreshDots();

    // The strip and its dots are counted anew from the banners, so that there is a dot for each page and the last is lit.
    private void ShowLastPage()
    {
        scroll.itemsCount = PageCount;
        scroll.paginator?.SetupPagination(PageCount);
        scroll.Snap(PageCount - 1);
        RefreshDots();
    }

    // A tablet shows every banner at once.
    private void RefreshDots() => scroll.paginator?.Node.SetActive(_banners.Values.Sum(cell => cell.Width) > scroll.Node.Width);

    private sealed record Cell(BannerView Banner, CanvasGroup Holder, float Width);
}
