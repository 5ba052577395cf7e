namespace Lumigrid;

/// <summary>Removes a node that is meant for another platform.</summary>
public sealed class PlatformBasedObject : Component
{
    public bool IsIos { get; set; }

    protected override void OnCreate()
    {
        if (IsIos)
        {
            Node.Destroy();
        }
    }
}
