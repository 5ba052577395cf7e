/*
 * Keeps a list of items sorted by start, each a tween or a call. The base class turns elapsed time
 * into progress and hands it to Apply, which shows every item the same timeline time; the item
 * then seeks its tween to its own share of it. Set a tween's delay, loops and duration before
 * adding it, because its start and the sequence's Duration are worked out at that moment.
 */
namespace Lumigrid.Engine;

/// <summary>Tweens and calls on one timeline. A tween put in a sequence is played, and killed, only through it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = [];
    private double lastStart;
    private double shownTime;

    internal Sequence()
        : base(0) => Ease = Ease.Linear;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with what was added last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(double at, Tween tween)
    {
        tween.IsNested = true;
        // An endless tween would make Duration infinite, and progress times Duration useless, so
        // it gets a huge finite count.
        tween.Loops = tween.Loops == Forever ? int.MaxValue : tween.Loops;
        // Taken without the delay, so a joined tween counts its own delay from the same moment.
        lastStart = at;
        return Add(new Item(at + tween.Delay, tween, null));
    }

    public Sequence AppendInterval(double seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(lastStart = Duration, action);

    public Sequence InsertCallback(double at, Action action) => Add(new Item(at, null, action));

    private protected override void Apply(float progress)
    {
        var time = progress >= 1 ? Duration : Math.Max(0, progress * Duration);
        // Going back, items are shown last to first, so that where two drive one value the earlier
        // has the final word.
        var backwards = time < shownTime;
        shownTime = time;
        for (var n = 0; n < items.Count && IsAlive; n++)
        {
            items[backwards ? items.Count - 1 - n : n].Show(time);
        }
    }

    // Only where its own time runs evenly: then the next item to start, or the end of the pass, is the next change.
    private protected override double StillnessAt(double time)
    {
        if (Duration <= 0 || time >= TotalDuration || Ease != Ease.Linear || Curve is not null || LoopMode != LoopMode.Restart)
        {
            return 0;
        }

        // With tweens at 0-1 and 3-4, time 1.5 lies in the gap: the next start is 1.5 away, the
        // end of the pass 2.5, so the answer is 1.5.
        var (inPass, next) = (time % Duration, double.PositiveInfinity);
        foreach (var item in items)
        {
            if (item.Start <= inPass && inPass < item.End)
            {
                return 0;
            }

            next = item.Start > inPass ? Math.Min(next, item.Start - inPass) : next;
        }

        return Math.Min(next, Duration - inPass);
    }

    private protected override void Reset()
    {
        // Without this the first step of the next pass would count as backwards.
        shownTime = 0;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].Rewind();
        }
    }

    private protected override void KillParts() => items.ForEach(static item => item.Tween?.Kill());

    private Sequence Add(Item item)
    {
        // Goes after items with an equal start, so those run in the order they were added.
        items.Insert(items.FindLastIndex(earlier => earlier.Start <= item.Start) + 1, item);
        Duration = Math.Max(Duration, item.End);
        return this;
    }

    private sealed class Item(double start, Tween? tween, Action? call)
    {
        private bool isReached;

        public double Start => start;
        public double End => start + (tween?.TotalDuration ?? 0);
        public Tween? Tween => tween;

        /// <summary>
        /// A tween that was killed or lost its target is skipped, while the rest of the sequence
        /// plays on.
        /// </summary>
        private Tween? Live => tween is { IsAlive: true, Target: not ISceneObject { IsAlive: false } } ? tween : null;

        public void Show(double time)
        {
            if (time < start)
            {
                Rewind();
                return;
            }

            if (!isReached)
            {
                // Set before the call, so the call runs once until a rewind to before its start
                // clears the mark.
                isReached = true;
                call?.Invoke();
            }

            // Past its end a tween is shown once more, at its final value, then left alone so that
            // it does not overwrite later tweens of the same value.
            if (Live is { } live && (time < End || !live.IsComplete))
            {
                live.Seek(time < End ? time - start : live.TotalDuration);
            }
        }

        public void Rewind()
        {
            // An item not yet reached has no start values to restore.
            if (isReached)
            {
                isReached = false;
                Live?.Rewind();
            }
        }
    }
}
