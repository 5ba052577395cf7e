namespace Lumigrid;

/// <summary>Fades a graphic out, then destroys its own node.</summary>
public sealed class FlashAnimation : Component
{
    public required Graphic targetObject;
    public float lenght;

    protected override void OnStart() => targetObject.TweenAlpha(0, lenght).WithEase(Ease.OutSine).OnComplete(() => Node.Destroy());
}
