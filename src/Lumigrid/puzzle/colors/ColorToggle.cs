/*
 * Animates one palette disc between its chosen and unchosen looks. Giving IsOn a new value
 * finishes the sequence still running and starts the opening or the closing one, while giving it
 * the value it already has does nothing. The check mark and the halo are active from the start of
 * an opening until the end of a closing.
 */
namespace Quiltor;

/// <summary>One colour of the palette: a small disc, which grows a check mark and a halo when it is chosen.</summary>
public sealed class ColorToggle : Component
{
    public const float DiscSize = 60;
    public const float HaloSize = 124;

    private const float CheckMarkSize = 102;
    private const double Seconds = 0.3;

    public required Color Color { get; init; }

    public required Shape Disc { get; init; }

    public required Node CheckMark { get; init; }

    public required Node Halo { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // Finished before Opening shows the mark, or the ShowMark(false) that ends a
                // closing could hide it again.
                this.KillTweens(complete: true);
                (value ? Opening() : Closing()).WithTarget(this);
            }
        }
    }

    private static ValueTween<Vector2> Grow(Node node, float from, float to) =>
        node.TweenSizeDelta(new Vector2(to), Seconds).From(new Vector2(from)).WithEase(Ease.OutBack);

    private Sequence Opening()
    {
        ShowMark(true);
        return Tween.Sequence().WithEase(Ease.OutSine)
            .Join(Grow(CheckMark, DiscSize, CheckMarkSize))
            .Join(Grow(Halo, DiscSize, HaloSize))
            .Join(Disc.TweenAlpha(0, Seconds).WithDelay(0.1));
    }

    /// <summary>
    /// The disc takes over at the check mark's present width, 102 when fully open, and shrinks to
    /// 60 while it fades back in.
    /// </summary>
    private Sequence Closing() => Tween.Sequence()
        .Join(Grow(Disc, CheckMark.Width, DiscSize))
        .Join(CheckMark.TweenSizeDelta(Vector2.Zero, Seconds))
        .Join(Halo.TweenSizeDelta(Vector2.Zero, Seconds))
        .Join(Disc.TweenAlpha(1, 0.1).From(0))
        .OnComplete(() => ShowMark(false));

    private void ShowMark(bool isShown)
    {
        CheckMark.SetActive(isShown);
        Halo.SetActive(isShown);
    }
}
