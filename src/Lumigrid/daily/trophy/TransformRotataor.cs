/*
 * Advances both motions by the frame's time, so their pace does not depend on the frame rate; an
 * angularSpeed of -0.3 gives -0.3 * 50 = -15 degrees a second.
 */
namespace Velmora.DailyChallenge.View;

/// <summary>Spins the rays behind a cup, and makes the cup breathe.</summary>
public sealed class TransformRotataor : Component
{
    private const float DegreesPerSpeed = 50;

    private float vawe;

    public (Node Rect, float angularSpeed)[] rotations { get; init; } = [];
    public Node? briefTransform { get; init; }
    public bool breifing { get; set; }
    public float speed { get; init; }
    public float briefRange { get; init; }

    protected override void OnUpdate()
    {
        foreach (var (rect, angularSpeed) in rotations)
        {
            rect.Rotation += angularSpeed * Time.Delta * DegreesPerSpeed;
        }

        if (breifing)
        {
            // Wrapping at a full turn leaves the sine unchanged and keeps the phase small, so it
            // loses no float precision over time.
            vawe = (vawe + (Time.Delta * speed)) % MathF.Tau;
            briefTransform?.Scale = new Vector2(1 + (briefRange * MathF.Sin(vawe)));
        }
    }
}
