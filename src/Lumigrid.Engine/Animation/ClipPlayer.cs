namespace Lumigrid.Engine;

/// <summary>A keyframed animation: curves that drive values, and calls at set times.</summary>
[Serializable]
public sealed class Clip(string name)
{
    private readonly List<(Action<float> Set, Curve Curve)> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;
    public bool Loops { get; init; }

    /// <summary>The trigger that starts this clip.</summary>
    public string? Trigger { get; init; }

    /// <summary>The clip that follows this one.</summary>
    public string? Next { get; init; }

    public float Length => tracks.Select(track => track.Curve.Duration).Concat(events.Select(entry => entry.Time)).Append(0).Max();

    public Clip Track(Action<float> set, params (float Time, float Value)[] keys) => Track(set, new Curve(keys));

    public Clip Track(Action<float> set, Curve curve)
    {
        tracks.Add((set, curve));
        return this;
    }

    public Clip Event(float time, Action call)
    {
        events.Add((time, call));
        return this;
    }

    internal Sequence Start()
    {
        var length = Length;
        Sample(0);
        var sequence = Tween.Sequence().Append(Tween.Between(0, length, length, Sample).WithEase(Ease.Linear));
        events.ForEach(entry => sequence.InsertCallback(entry.Time, entry.Call));
        return sequence.WithLoops(Loops ? Tween.Forever : 1);
    }

    private void Sample(float time)
    {
        foreach (var (set, curve) in tracks)
        {
            set(curve.Evaluate(time));
        }
    }
}

/// <summary>Plays one of its clips at a time, chosen by name or by trigger.</summary>
public sealed class ClipPlayer : Component
{
    private Sequence? playing;
    private string? pendingTrigger;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip played whenever the player is enabled.</summary>
    public string? Initial { get; set; }

    /// <summary>The clip played last; it stays current once it has ended.</summary>
    public Clip? Current { get; private set; }

    public bool IsPlaying => playing is { IsPlaying: true };

    public void Play(string name) => Play(Clips.Find(clip => clip.Name == name), name);

    /// <summary>A trigger set while the player is switched off waits until it is switched on.</summary>
    public void SetTrigger(string trigger)
    {
        if (Enabled)
        {
            Play(Clips.Find(clip => clip.Trigger == trigger), trigger);
        }
        else
        {
            pendingTrigger = trigger;
        }
    }

    public void Stop() => playing?.Kill();

    /// <summary>Ends the running clip at its last frame, so that what it moves comes to rest.</summary>
    public void Finish() => playing?.Kill(complete: true);

    protected override void OnEnable()
    {
        if (pendingTrigger is { } trigger)
        {
            pendingTrigger = null;
            SetTrigger(trigger);
        }
        else if (Initial is not null)
        {
            Play(Initial);
        }
    }

    protected override void OnDisable() => Stop();

    private void Play(Clip? clip, string wanted)
    {
        if (clip is null)
        {
            Log.Error($"\"{Name}\" has no clip for \"{wanted}\".");
        }
        else if (Enabled && Node.IsActive)
        {
            Stop();
            Current = clip;
            playing = clip.Start().WithTarget(this).OnComplete(clip.Next is { } next ? () => Play(next) : null);
        }
    }
}
