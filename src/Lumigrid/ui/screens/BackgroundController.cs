namespace Lumigrid;

/// <summary>Keeps the phone's or the tablet's variant of a background.</summary>
public sealed class BackgroundController : Component
{
    public required Node versionForIPhone;
    public required Node versionForIPad;

    protected override void OnCreate()
    {
        var (kept, unused) = MenuController.IsIPad ? (versionForIPad, versionForIPhone) : (versionForIPhone, versionForIPad);
        kept.SetActive(true);
        unused.Hidden().Destroy();
    }
}
