namespace Lumigrid.Engine;

// Conversions between the node's own space, its parent's, and the world, which is the display's pixels.
public sealed partial class Node
{
    /// <summary>The pivot's place, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot's place on the display.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Display pixels per local unit.</summary>
    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The upright box around the node on the display.</summary>
    public Rect WorldRect => Rect.Transform(LocalToWorld);

    public Matrix3x2 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - Parent.Pivot);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 worldPoint) => LocalToWorld.GetDeterminant() != 0 && Rect.Contains(ToLocal(worldPoint));

    private void PlaceAt(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var toParent))
        {
            return;
        }

        var local = world * toParent;
        var (across, up) = (new Vector2(local.M11, local.M12), new Vector2(local.M21, local.M22));
        var mirror = Scale.X < 0 ? -1 : 1;
        Scale = new Vector2(across.Length() * mirror, up.Length() * (local.GetDeterminant() < 0 ? -mirror : mirror));
        Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y * mirror, across.X * mirror));
        LocalPosition = local.Translation;
    }
}
