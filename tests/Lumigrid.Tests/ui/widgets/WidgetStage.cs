namespace Lumigrid.Tests.Widgets;

/// <summary>An app with one canvas whose units are display pixels.</summary>
internal sealed class WidgetStage : TestApp
{
    public WidgetStage(DisplayMetrics? display = null)
        : base(new TestSetup { Display = display ?? DisplayMetrics.Phone }) => Root = Scene.Add(new Canvas());

    public static Vector2 Middle => Display.Size / 2;

    public Node Root { get; }

    public T Show<T>(T part)
        where T : ISceneObject
    {
        part.Edit(node => node.SetParent(Root));
        Frames();
        return part;
    }

    /// <summary>Drags from the middle of the display, and lets the result settle.</summary>
    public void Swipe(float x, float y = 0, double seconds = 0.25)
    {
        Drag(Middle, Middle + new Vector2(x, y), seconds);
        this.Settle();
    }
}
