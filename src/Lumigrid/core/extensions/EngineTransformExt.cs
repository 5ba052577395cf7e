/*
 * Changes one axis of a node's position or scale by reading the whole vector, replacing or adding
 * to one part, and assigning it back, so the other axis keeps its value.
 */
namespace Velmora.Extensions;

public static class EngineTransformExt
{
    public static void SetPositionX(this Node node, float value) => node.Position = node.Position.WithX(value);

    public static void SetPositionY(this Node node, float value) => node.Position = node.Position.WithY(value);

    public static void AddPositionX(this Node node, float value) => node.Position += new Vector2(value, 0);

    public static void AddPositionY(this Node node, float value) => node.Position += new Vector2(0, value);

    public static void SetScaleX(this Node node, float value) => node.Scale = node.Scale.WithX(value);

    public static void SetScaleY(this Node node, float value) => node.Scale = node.Scale.WithY(value);

    /// <summary>
    /// Negates the current scale, keeping its size: 1.5 becomes -1.5, and a second call restores
    /// it.
    /// </summary>
    public static void FlipX(this Node node) => node.SetScaleX(-node.Scale.X);

    public static void FlipY(this Node node) => node.SetScaleY(-node.Scale.Y);
}
