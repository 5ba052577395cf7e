namespace Velmora.Ui.Utils;

/// <summary>Fits part of a window around the system bars.</summary>
public abstract class SafeAreaBase : Component
{
    public event Action? Applied;

    public bool IsApplied { get; private set; }

    public abstract void Apply();

    public virtual void OnRotate(VelScreenOrientation newOrientation)
    {
    }

    protected void MarkApplied()
    {
        IsApplied = true;
        Applied?.Invoke();
    }
}
