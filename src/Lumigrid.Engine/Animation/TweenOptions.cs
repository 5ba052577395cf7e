namespace Lumigrid.Engine;

/// <summary>Settings chained on to a new tween. A callback replaces the earlier one of its kind.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>A tween eases out quadratically unless told otherwise; a sequence is linear.</summary>
        public T WithEase(Ease ease, float overshoot = Easing.DefaultOvershoot) =>
            Set(tween, () => (tween.Ease, tween.Overshoot) = (ease, overshoot));

        public T WithEase(Curve curve) => Set(tween, () => tween.Curve = curve);

        public T WithDelay(double seconds) => Set(tween, () => tween.Delay = Math.Max(0, seconds));

        /// <summary>The number of passes, or <see cref="Tween.Forever"/>.</summary>
        public T WithLoops(int passes, LoopMode mode = LoopMode.Restart) =>
            Set(tween, () => (tween.Loops, tween.LoopMode) = (passes < 0 ? Tween.Forever : Math.Max(1, passes), mode));

        public T WithId(object id) => Set(tween, () => tween.Id = id);

        /// <summary>Lets it be found by this object, and ends it with a node or component.</summary>
        public T WithTarget(object target) => Set(tween, () => tween.Target = target);

        public T Unscaled(bool unscaled = true) => Set(tween, () => tween.IsUnscaled = unscaled);

        public T Paused() => Set(tween, tween.Pause);

        /// <summary>Stays alive once complete, so that it can be restarted.</summary>
        public T Kept() => Set(tween, () => tween.IsKept = true);

        /// <summary>Runs once: after the delay, or on a completion forced before then.</summary>
        public T OnStart(Action? action) => Set(tween, () => tween.Started = action);

        public T OnUpdate(Action? action) => Set(tween, () => tween.Updated = action);

        public T OnPassEnd(Action? action) => Set(tween, () => tween.PassEnded = action);

        public T OnComplete(Action? action) => Set(tween, () => tween.Completed = action);

        /// <summary>Runs however the tween ends, after completion too.</summary>
        public T OnKill(Action? action) => Set(tween, () => tween.Killed = action);
    }

    private static T Set<T>(T tween, Action change)
    {
        change();
        return tween;
    }
}
