namespace Lumigrid.Driver;

/// <summary>An app with one canvas whose units are display pixels, for a part shown on its own.</summary>
public class TestStage : TestApp
{
    public TestStage(TestSetup? setup = null)
        : base(setup) => Root = Scene.Add(new Canvas());

    public Node Root { get; }

    public T Show<T>(T part)
        where T : ISceneObject
    {
        part.Edit(node => node.SetParent(Root));
        Frames();
        return part;
    }
}
