namespace Quiltor;

/// <summary>Turns its node steadily.</summary>
public sealed class AutoMovement : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rotationSpeed;

    /// <summary>Spreads the children evenly around the circle, like rays.</summary>
    public void PlaceAround()
    {
        foreach (var (index, child) in Node.Children.Index())
        {
            child.Rotation = 360f / Node.Children.Count * index;
        }
    }

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + (rotationSpeed * Time.Delta)) % 360;
}
