using static Lumigrid.MenuController;

namespace Quiltor;

/// <summary>The row of hearts.</summary>
public sealed class HeartsView : Component
{
    private const double Pause = 0.6;

    /// <summary>As many as a game can have, each in a place of its own so that it can move within the row.</summary>
    public required Image[] Images { get; init; }

    /// <summary>The hearts of a game.</summary>
    public int Count { get; set; } = 3;

    /// <summary>How many are shown full.</summary>
    public int FullCount => InUse.Count(heart => heart.Node.IsActive && heart.Color.WithAlpha(1) == Palette.Heart);

    /// <summary>
    /// The row of places, which centres what it holds: a part put here after the hearts, as the bonus lives are, stays
    /// clear of the counters at the sides.
    /// </summary>
    public required Node Row { get; init; }

    private IEnumerable<Image> InUse => Images.Take(Count);

    public static Tween Bump(Node target, Action done)
    {
        target.KillTweens(complete: true);
        return target.PunchPosition(new Vector2(25, 0), 0.6).OnComplete(done);
    }

    public void Show(bool isShown)
    {
        foreach (var (index, heart) in Images.Index())
        {
            heart.Node.Parent?.SetActive(isShown && index < Count);
        }
    }

    public void SetLives(int lives)
    {
        foreach (var (index, heart) in InUse.Index())
        {
            heart.Node.KillTweens(complete: true);
            heart.Color = (index < lives ? Palette.Heart : Palette.Line).WithAlpha(heart.Alpha);
        }
    }

    public Tween Lose(int index) => Bump(Images[index], () => Images[index].Color = Palette.Line);

    public Sequence RestoreFrom(int first)
    {
        var sequence = Tween.Sequence().AppendInterval(Pause)
            .AppendCallback(() => MenuController.Instance.PlaySound(SoundCode.RestoreHeart));
        foreach (var heart in InUse.Skip(first))
        {
            sequence.AppendCallback(() => heart.Color = Palette.Heart)
                .Append(heart.Node.PunchScale(new Vector2(0.5f), 0.12, 0, 0));
        }

        return sequence.WithTarget(this);
    }

    public void Shrink() => Array.ForEach(Images, heart => heart.Node.Scale = Vector2.Zero);

    public Sequence PopIn()
    {
        var sequence = Tween.Sequence().AppendInterval(Pause);
        foreach (var heart in InUse)
        {
            sequence.Append(heart.Node.TweenScale(1, 0.1).From(new Vector2(1.5f))).Join(heart.TweenAlpha(1, 0.1).From(0));
        }

        return sequence;
    }
}
