/*
 * Plays a star's flight from a board cell to the counter. AnimateStar chains the slide, if the
 * counter is not yet shown, the flight and the count. A silent counter or a cell without a star
 * skips the flight but still counts.
 */
using Quiltor;

namespace Menu.Tournaments;

public sealed partial class StarsController
{
    /// <summary>Flies the cell's star to the counter, sliding that in first if need be, and counts it.</summary>
    public void AnimateStar(CrossCell cell)
    {
        var sequence = _isShown ? Tween.Sequence().WithTarget(this) : AppearSequence();
        if (!_isSilent && cell.star is { } star)
        {
            AppendFlight(sequence, star.Node);
        }

        // Reads _collected when the sequence ends, so overlapping flights each add to the count of
        // that moment. The clamp keeps 5 of 5 at 5.
        sequence.OnComplete(() => SetStarsProgress(Math.Max(0, Math.Min(_collected + 1, _total)), _total));
    }

    private void AppendFlight(Sequence sequence, Node from)
    {
        var star = _starTemplate.Build().Hidden().Node;
        // The template's size is saved now because TakeOff overwrites it with the cell's, and the
        // flight must end at it.
        var (place, sizeAtCounter) = (from.WorldRect, star.SizeDelta);
        star.SetParent(_starsContainer);

        // Swinging the pivot out and back bends the straight move into an arc.
        sequence.AppendCallback(TakeOff)
            .Append(star.PunchScale(new Vector2(1.05f), 0.25, vibrato: 0, elasticity: 0))
            .Append(star.TweenAnchoredPosition(Vector2.Zero, 0.5).WithEase(Ease.OutQuad))
            .Join(star.TweenSizeDelta(sizeAtCounter, 0.5))
            .Join(Tween.Sequence()
                .Append(Swing(new Vector2(0.5f - (2 * Rng.Value), 0)).WithEase(Ease.OutSine))
                .Append(Swing(Anchor.Center).WithEase(Ease.InOutSine)))
            .AppendCallback(() => star.Destroy());

        Tween Swing(Vector2 pivot) => Tween.To(() => star.Pivot, value => star.Pivot = value, pivot, 0.2);

        // Runs after any slide, so the cell's star stays visible until the flight starts. Dividing
        // by the container's scale turns a world size into a local one: 60 at scale 2 becomes 30.
        void TakeOff()
        {
            from.SetActive(false);
            star.SetActive(true);
            (star.Position, star.SizeDelta) = (place.Center, place.Size / _starsContainer.WorldScale);
        }
    }
}
