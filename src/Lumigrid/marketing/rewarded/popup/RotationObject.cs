/*
 * Turns a node without end while it is enabled, restarting from zero each time and stopping when
 * disabled.
 */
namespace Velmora.Rewarded;

/// <summary>Spins its node clockwise in real time.</summary>
public sealed class RotationObject : Component
{
    private Sequence? _sequence;

    public float CycleTime { get; init; } = 1;

    protected override void OnEnable()
    {
        _sequence?.Kill();
        Node.Rotation = 0;
        // The halves run 0 to -180 and -180 to -360, which looks like 0, so the loop has no jump.
        _sequence = Tween.Sequence().Append(HalfTurn(0)).Append(HalfTurn(-180)).WithLoops(Tween.Forever).Unscaled();
    }

    protected override void OnDisable() => _sequence?.Kill();

    private Tween HalfTurn(float from) =>
        Tween.Between(from, from - 180, CycleTime / 2, angle => Node.Rotation = angle).WithEase(Ease.Linear);
}
