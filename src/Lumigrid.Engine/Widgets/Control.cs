namespace Lumigrid.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The tint of a control's target in each state.</summary>
public readonly record struct StateTints(Color Normal, Color Hovered, Color Pressed, Color Disabled)
{
    public static readonly StateTints Default =
        new(Color.White, new Color(0.9f, 0.92f, 0.96f), new Color(0.81f, 0.84f, 0.91f), Color.White.WithAlpha(0.5f));

    public Color this[ControlState state] => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Something the player operates. It catches the pointer in its node's rectangle and shows hover and press.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private bool isHovered;
    private bool isPressed;
    private Tween? scaling;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState(instant: false);
        }
    } = true;

    /// <summary>The graphic that is tinted.</summary>
    public Graphic? Target { get; set; }

    public StateTints Tints { get; set; } = StateTints.Default;
    public float FadeDuration { get; set; } = 0.1f;

    /// <summary>A node, usually a child, that shrinks a little while the control is pressed.</summary>
    public Node? Face { get; set; }

    public float PressedScale { get; set; } = 0.96f;

    /// <summary>Running and interactable, in groups that are too.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllAbove(Node, static group => group.Interactable);

    public ControlState State => this switch
    {
        { Interactable: false } => ControlState.Disabled,
        { isHovered: true, isPressed: true } => ControlState.Pressed,
        { isHovered: true } => ControlState.Hovered,
        _ => ControlState.Normal,
    };

    public virtual void OnPointerDown(PointerEvent pointer) => Track(ref isPressed, isHovered = true);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(ref isPressed, false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(ref isHovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(ref isHovered, false);

    protected virtual void ShowState(ControlState state, bool instant) => Target?.FadeTint(Tints[state], instant ? 0 : FadeDuration);

    protected override void OnEnable() => RefreshState(instant: true);

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        ScaleFace();
    }

    private void Track(ref bool flag, bool value)
    {
        flag = value;
        RefreshState(instant: false);
    }

    private void RefreshState(bool instant)
    {
        if (IsRunning)
        {
            ShowState(State, instant);
            ScaleFace();
        }
    }

    // A face that was never pressed is left alone, as the game may be animating it.
    private void ScaleFace()
    {
        var isDown = State == ControlState.Pressed;
        if (Face is not null && (isDown || scaling is not null))
        {
            scaling?.Kill();
            scaling = Scale(Face, isDown);
        }
    }

    // On its own, so that a control shown or hovered without a press makes no closure.
    private Tween Scale(Node face, bool isDown) =>
        face.TweenScale(isDown ? PressedScale : 1, FadeDuration).Unscaled().OnComplete(() => scaling = isDown ? scaling : null);
}
