namespace Lumigrid;

/// <summary>An on/off switch bound to a getter and a setter.</summary>
public sealed class MenuButtonToggle : Component
{
    /// <summary>The first target's colour when on and off, then optionally the second's.</summary>
    public Color[] colorsOnOff = new Color[2];

    /// <summary>The second target's place when on and off.</summary>
    public Vector2[] anchorsOnOff = new Vector2[2];

    /// <summary>The track and the knob. Empty rather than two empty places: a check mark has neither, and would throw.</summary>
    public Graphic[] targets = [];

    /// <summary>Those at even places show while on, the others while off.</summary>
    public Node[] targetsOnOff = [];

    private Func<bool>? valueGetter;
    private Action<bool>? valueSetter;
    private bool _disabled;

    public void Configure(Func<bool>? getter, Action<bool>? setter)
    {
        (valueGetter, valueSetter) = (getter, setter);
        UpdateState();
    }

    public void UpdateState()
    {
        if (valueGetter is not null && !_disabled)
        {
            SetState(valueGetter());
        }
    }

    public void SetState(bool on)
    {
        var side = on ? 0 : 1;
        if (targets is [var track, var knob, ..])
        {
            track.Color = colorsOnOff[side];
            knob.Node.AnchoredPosition = anchorsOnOff[side];
            knob.Color = colorsOnOff.Length >= 4 ? colorsOnOff[2 + side] : knob.Color;
        }

        foreach (var (index, target) in targetsOnOff.Index())
        {
            target.SetActive(index % 2 == side);
        }
    }

    public void SetToggle(bool value)
    {
        if (valueGetter?.Invoke() != value || _disabled)
        {
            valueSetter?.Invoke(value);
        }

        UpdateState();
    }

    public void OnToggle()
    {
        if (valueGetter is not null)
        {
            valueSetter?.Invoke(!valueGetter());
        }

        UpdateState();
    }

    /// <summary>While suspended, the look does not follow the value.</summary>
    public void Suspend(bool off)
    {
        _disabled = off;
        Array.ForEach(off ? targetsOnOff : [], target => target.SetActive(false));
        UpdateState();
    }

    /// <summary>The other toggle shows while the value is on, and this one while it is off.</summary>
    public void AddDependantToggle(MenuButtonToggle toggle) => targetsOnOff = [toggle.Node, Node];

    protected override void OnEnable() => UpdateState();
}
