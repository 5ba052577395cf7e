/*
 * Checks how shared instances are found: an asset through AdditionalData, a component through
 * MonoSingleton, and services through ProjectContext and the active scene's context. The nested
 * classes are the smallest types that can take part, each context binding one string that tells
 * which of them answered. App and scene changes drive the tests: Restart ends a run, Scene.Load
 * and DestroyNow change what is active.
 */
namespace Lumigrid.Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void An_asset_is_found_once_in_each_run()
    {
        var asset = Assets.Register(new AdditionalData());
        List<AdditionalData> found = [];
        AdditionalData.GetInstance(found.Add);
        // Two requests lead to one callback, so found holds a single entry.
        AdditionalData.GetInstance(found.Add);
        Assert.Equal([asset], found);

        app.Restart();
        Assert.Throws<InvalidOperationException>(() => AdditionalData.Instance);
    }

    [Fact]
    public void A_component_is_made_on_demand_outlives_loads_and_ousts_a_second()
    {
        var first = Lonely.Instance;
        var second = Scene.Create("Second").Add<Lonely>();
        app.Frames();
        Assert.False(second.Node.IsAlive);

        Scene.Register("Next", () => new Node("Next"));
        Scene.Load("Next");
        Assert.Same(first, Lonely.Instance);
        // Counted over the whole test, so an extra warning while creating, ousting or loading
        // would fail it.
        Assert.Equal(3, app.Logged.Count(line => line.Kind == LogKind.Warning));
    }

    [Fact]
    public void The_active_scenes_services_come_before_the_projects()
    {
        Assets.Register(new Template<Project>("ProjectContext", () => new Project()));
        Scene.Register("Level", () => new Level("level"));
        Scene.Register("Overlay", () => new Level("overlay"));

        var level = Scene.Load("Level");
        Scene.Load("Overlay", additive: true);
        // An additive load does not make Overlay the active scene, so its service is passed over
        // here, and again once the level is gone, when the project answers. A type bound nowhere
        // gives null, not an exception.
        Assert.Equal("level", ProjectContext.Instance.GetInstance<string>());
        Assert.Null(ProjectContext.Instance.GetInstance<Uri>());

        level.DestroyNow();
        Assert.Equal("project", ProjectContext.Instance.GetInstance<string>());
    }

    private sealed class Lonely : MonoSingleton<Lonely>;

    private sealed class Project : ProjectContext
    {
        protected override void InitContainer() => Bind("project");
    }

    private sealed class Level(string service) : SceneContext
    {
        protected override void InitContainer() => Bind(service);
    }
}
