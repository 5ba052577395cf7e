/*
 * Opens and closes a banner's cell by tweening its holder's width, while the card pops or shrinks
 * inside. Both methods look the banner up in _banners and do nothing without an entry, so a
 * disappearance must start before the entry is removed, as in RemoveBanner.
 */
namespace Lumigrid;

public sealed partial class BannerSystem
{
    private const double PopDelay = 0.1;

    public void AnimateBannerAppear(BannerType type)
    {
        if (_banners.GetValueOrDefault(type) is not var (banner, holder, width))
        {
            return;
        }

        // Finishes an animation still running on this banner, so that the size read below is the
        // resting one and not a stretched one. A card 500 wide then starts its pop at 600.
        Tweens.Complete(banner);
        (holder.Alpha, holder.Interactable) = (0, false);
        var size = banner.Node.SizeDelta;
        Tween.Sequence()
            .Append(TweenWidth(holder, width).From(0).OnStart(ShowLastPage))
            .Insert(PopDelay, banner.Node.TweenSizeDelta(size, 0.3).From(size.WithX(size.X * 1.2f)).WithEase(Ease.OutBack))
            .Insert(PopDelay, banner.Node.TweenScale(1, 0.4).From(new Vector2(0.4f)).WithEase(Ease.OutBack))
            .Insert(PopDelay, holder.TweenAlpha(1, 0.2))
            .OnComplete(() => holder.Interactable = true)
            .WithTarget(banner);
    }

    public void AnimateBannerDisappear(BannerType type)
    {
        if (_banners.GetValueOrDefault(type) is not var (banner, holder, _))
        {
            return;
        }

        Tweens.Complete(banner);
        (holder.Alpha, holder.Interactable) = (1, false);
        Tween.Sequence()
            .Append(banner.Node.TweenScale(0.2f, 0.4).From(Vector2.One).WithEase(Ease.Linear))
            .Join(holder.TweenAlpha(0, 0.2))
            .Append(TweenWidth(holder, 0))
            .OnComplete(() =>
            {
                holder.Node.Destroy();
                // Pages are counted from _banners, which RemoveBanner has already shortened by
                // now.
                ShowLastPage();
            })
            .WithTarget(banner);
    }

    private static ValueTween<float> TweenWidth(Node holder, float end) =>
        Tween.To(() => holder.Width, width => holder.Width = width, end, 0.3).WithEase(Ease.OutExpo);
}
