namespace Lumigrid.Engine.Tests;

/// <summary>An app with one canvas whose units are display pixels.</summary>
internal sealed class Stage : TestApp
{
    public Stage() => Root = Scene.Add(new Canvas());

    public Node Root { get; }

    public T Show<T>(T part)
        where T : ISceneObject
    {
        part.Edit(node => node.SetParent(Root));
        Frames();
        return part;
    }

    public static Color PixelAt(Vector2 point)
    {
        using var picture = Renderer.Capture(0.25f);
        return picture.GetPixels()[((int)(point.Y / 4) * picture.Width) + (int)(point.X / 4)];
    }
}
