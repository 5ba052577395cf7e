namespace Lumigrid;

/// <summary>A card of the start screen's carousel.</summary>
public abstract class BannerView : Component
{
    /// <summary>The size the carousel gives every banner. It shows two at a time.</summary>
    public static readonly Vector2 Size = new(500, 440);

    public abstract Label Caption { get; }
}
