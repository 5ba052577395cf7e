using Velmora.Utils;

namespace Velmora.Ui.Utils;

/// <summary>Gives the canvas on its node the reference size for the device and the way it is held.</summary>
public sealed class CanvasScalerUtil : Component
{
    public Vector2 PhoneReferenceResolution { get; set; } = new(375, 667);
    public Vector2 TabletReferenceResolution { get; set; } = new(768, 1024);
    public Vector2 TabletLandscapeReferenceResolution { get; set; } = new(1024, 768);

    public void ApplyReferenceResolution() => Node.Require<Canvas>().ReferenceSize = (ScreenUtils.IsTablet, ScreenUtils.IsLandscape) switch
    {
        (false, _) => PhoneReferenceResolution,
        (true, false) => TabletReferenceResolution,
        (true, true) => TabletLandscapeReferenceResolution,
    };

    protected override void OnCreate() => ApplyReferenceResolution();
}
