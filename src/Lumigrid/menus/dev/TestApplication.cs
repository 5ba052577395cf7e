/*
 * Loads a picture and its level data on each update while it runs. The button flips _started,
 * which OnUpdate reads. OnCreate counts the levels once, so a loader that is not ready by then
 * leaves the count at zero and nothing is loaded.
 */
namespace Lumigrid;

/// <summary>Loads one hard picture after another, one a frame, to show up leaks in the content loader.</summary>
public sealed class TestApplication : Component
{
    private const string Levels = "LMX/1/4/1";
    private const string Textures = "LMX/1/4/2";

    public required MenuButton _button;
    public required TextureView _img;

    private uint _index = 1;
    private uint _count;
    private bool _started;

    public void OnButtonClicked()
    {
        // Read before the flip, so the caption names what the next click will do.
        _button.Caption.Text = _started ? "Start" : "Stop";
        _started = !_started;
    }

    protected override void OnCreate()
    {
        _count = LMDataLoader.Instance.Initialized ? LMDataLoader.Instance.CategoryCount(Levels) : 0;
        _button.Button.Clicked.Add(OnButtonClicked);
    }

    protected override void OnUpdate()
    {
        if (!_started || _count == 0)
        {
            return;
        }

        // Freed before the reference is overwritten; OnDestroy frees the last one.
        _img.Texture?.Dispose();
        _img.Texture = LMDataLoader.Instance.ResourceTexture($"{Textures}/{_index}");
        _ = LMDataLoader.Instance.ResourceLevelData($"{Levels}/{_index}");
        _index = _index < _count ? _index + 1 : 0;
    }

    protected override void OnDestroy() => _img.Texture?.Dispose();
}
