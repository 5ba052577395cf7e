namespace Lumigrid;

/// <summary>Scales its node for the kind of device and the way it is held.</summary>
public sealed class AutoScaler : Component
{
    public float phoneVertical = 1;
    public float tabletVertical = 1.5f;
    public float tabletHorizontal = 1.25f;

    protected override void OnStart() => Node.Scale = new Vector2(
        !MenuController.IsIPad ? phoneVertical : Display.IsLandscape ? tabletHorizontal : tabletVertical);
}
