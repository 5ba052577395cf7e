namespace Velmora.Pool;

/// <summary>A pooled item that shows and hides itself.</summary>
public interface IActivate
{
    /// <summary>Called once, when the pool creates the item.</summary>
    void Init();

    void SetActive(bool active);
}

public interface IFinalize
{
    /// <summary>Called each time the item goes back into its pool.</summary>
    void DoFinalize();
}
