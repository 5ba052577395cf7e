/*
 * Moves the content by drag, wheel and glide, with Correction giving the way back to its ends. A
 * drag places the content relative to where it was grabbed, while the wheel only adds to
 * wheelLeft, which Glide pays out over frames along with Velocity.
 */
namespace Lumigrid.Engine;

public partial class ScrollView
{
    private const float RestingSpeed = 6;
    private const float RubberStiffness = 0.55f;
    private const float WheelRate = 18;

    private Vector2 grabbedAt;
    private Vector2 contentWhenGrabbed;
    private Vector2 wheelLeft;

    public virtual bool WantsDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    public void OnDragPossible(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        (IsDragging, grabbedAt, contentWhenGrabbed) = (true, Viewport.ToLocal(pointer.Position - pointer.Delta), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        // Reckoned from the grab rather than the last frame, so the rubber resistance does not
        // compound.
        var wanted = contentWhenGrabbed + ((Viewport.ToLocal(pointer.Position) - grabbedAt) * Axes);
        var back = Correction(wanted - Content.AnchoredPosition);
        var room = Vector2.Max(Viewport.Size, Vector2.One);
        // Resistance grows with the pull and stays short of the viewport's size: 100 units past
        // the end of a 500 unit viewport show as about 49.5.
        var stretch = room * back * RubberStiffness / ((Vector2.Abs(back) * RubberStiffness) + room);
        Content.AnchoredPosition = wanted + back - (Movement == ScrollMovement.Elastic ? stretch : Vector2.Zero);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer, float notches)
    {
        Velocity = Vector2.Zero;
        wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * notches * WheelStep;
        // Cuts the distance at the end: with 50 units left, a notch of 220 becomes 50. Subtracting
        // the present correction leaves an existing overshoot to the spring.
        wheelLeft += Correction(wheelLeft) - Correction(Vector2.Zero);
    }

    private void Glide(float delta)
    {
        // The exponential share alone would never reach zero, so the last unit is moved whole.
        var turned = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * delta));
        wheelLeft -= turned;

        // Past an end the content loses its speed quickly while the spring draws it back.
        var isPastEnd = Correction(Vector2.Zero) != Vector2.Zero;
        var kept = isPastEnd ? MathF.Exp(-3 * delta / Elasticity) : MathF.Pow(DecelerationRate, delta);
        Velocity = Inertia && (Velocity * kept).Length() > RestingSpeed ? Velocity * kept * Axes : Vector2.Zero;
        Content.AnchoredPosition += turned + (Velocity * delta);

        var back = Correction(Vector2.Zero);
        if (back != Vector2.Zero)
        {
            var springs = Movement == ScrollMovement.Elastic && back.Length() > 0.5f;
            Content.AnchoredPosition += springs ? back * (1 - MathF.Exp(-1.2f * delta / Elasticity)) : back;
            Velocity = springs ? Velocity : Vector2.Zero;
        }
    }
}
