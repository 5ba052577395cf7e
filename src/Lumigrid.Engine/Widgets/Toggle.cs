namespace Lumigrid.Engine;

/// <summary>A control that a click turns on and off.</summary>
public class Toggle : Control, IClickHandler
{
    [Serialized]
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                Changed.Invoke(value);
            }
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        Mark?.SetActive(value);
    }

    public void OnPointerClick(PointerEvent pointer) => IsOn ^= IsUsable;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetSilently(isOn);
    }
}
