namespace ScrollExtensions;

/// <summary>Turns the scroll view on its node into a strip of pages.</summary>
public sealed partial class SnapScrollRect : Component
{
    public Pagination? paginator;
    public float time = 1;

    /// <summary>A drag ends on the next page in its direction, instead of the nearest.</summary>
    public bool sameDirection;

    /// <summary>The most pages that one drag may pass; 0 sets no limit.</summary>
    public int maxSkip;

    public Ease ease = Ease.OutExpo;
    public int itemsCount = 1;

    /// <summary>Counts the pages for the drag and the wheel, in place of <see cref="itemsCount"/>.</summary>
    public Func<int>? autoCount;

    public int currentIndex;

    private Tween? tweener;
    private float destination;

    public event Action<int>? OnItemCentered;
    public event Action<int>? OnCenteringFinished;

    public ScrollView scrollRect { get => field ??= Node.Require<ScrollView>(); set; }
    public Node Content => scrollRect.Content;
    public Pagination? Paginator => paginator;

    /// <summary>0 on the first page, 1 on the last.</summary>
    public float ScrollValue
    {
        get => scrollRect.GetNormalized(Axis);
        set => scrollRect.SetNormalized(Axis, value);
    }

    private Axis Axis => scrollRect.Horizontal ? Axis.Horizontal : Axis.Vertical;

    /// <summary>A page past the last scrolls to the end.</summary>
    public void Snap(int pos, float durationScale = 1)
    {
        GlideTo((float)pos / Math.Max(1, itemsCount - 1), time * durationScale);
        Select(Math.Min(pos, itemsCount));
    }

    public void MoveNext() => Snap(Math.Min(currentIndex + 1, itemsCount));

    public void MovePrev() => Snap(Math.Max(currentIndex - 1, 0));

    public void Restart()
    {
        StopGliding();
        currentIndex = 0;
    }

    /// <summary>Sizes the strip and shows its first page. Without a width, a page is as wide as the view.</summary>
    public void Setup(int count, float slideWidth = 0)
    {
        itemsCount = count;
        SizeContent(slideWidth > 0 ? slideWidth : Node.Width);
        Snap(0);
    }

    public void SetSlideWidth(float slideWidth)
    {
        SizeContent(slideWidth);
        foreach (var (index, page) in Content.Children.Index())
        {
            page.LocalPosition = CoordForSlide(index);
        }

        Snap(currentIndex);
    }

    /// <summary>The local position of a page's centre, in content whose pivot is its left edge.</summary>
    public Vector2 CoordForSlide(int num)
    {
        var step = itemsCount > 1 ? (Content.SizeDelta.X - Node.Width) / (itemsCount - 1) : 0;
        return new Vector2((Node.Width / 2) + (step * num), 0);
    }

    protected override void OnStart()
    {
        // The wheel turns whole pages here.
        scrollRect.WheelStep = 0;
        paginator?.SetupPagination(itemsCount);
        if (currentIndex == 0)
        {
            Snap(0);
        }
        else
        {
            paginator?.SetPage(currentIndex);
        }
    }

    private void SizeContent(float slideWidth) => Content.SizeDelta = new Vector2(Node.Width + (slideWidth * (itemsCount - 1)), 0);

    private void GlideTo(float value, float seconds)
    {
        // A longer glide left running would outlast this one and end on the wrong page.
        StopGliding();
        destination = Maths.Clamp01(value);
        tweener = Tween.To(() => ScrollValue, now => ScrollValue = now, destination, seconds)
            .WithEase(ease)
            .WithTarget(this)
            .OnComplete(() => OnCenteringFinished?.Invoke(currentIndex));
    }

    private void StopGliding()
    {
        tweener?.Kill();
        tweener = null;
    }

    private void Select(int index)
    {
        currentIndex = index;
        paginator?.SetPage(index);
        OnItemCentered?.Invoke(index);
    }
}
