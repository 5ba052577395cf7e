/*
 * Simulates and draws short-lived pieces in the node's own space. Play emits a burst and opens a
 * period of steady emission; each update then moves the pieces, drops the expired, adds what the
 * rate owes and asks for a redraw. Draw only reads the list, deriving fade and angle from each
 * piece's age. Disabling the component ends emission and clears the pieces.
 */
using System.Runtime.InteropServices;

namespace Lumigrid.Engine;

/// <summary>Throws confetti or sparks from random places in its rectangle.</summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>
    /// The last share of a life spent fading: with 0.15 of it left, opacity is 0.15 / 0.3 = 0.5.
    /// </summary>
    private const float FadingShare = 0.3f;

    private readonly List<Particle> particles = [];
    private float emittingFor;
    /// <summary>
    /// The fraction of a piece carried between frames: a rate of 90 at 60 frames a second owes 1.5,
    /// so one appears and 0.5 waits for the next frame.
    /// </summary>
    private float owed;

    public bool PlayOnEnable { get; set; }

    /// <summary>How many appear at once at the start.</summary>
    public int Burst { get; set; } = 30;

    /// <summary>How many more appear each second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (0.8f, 1.4f);
    public (float Min, float Max) Speed { get; set; } = (300, 900);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Size { get; set; } = (16, 28);

    /// <summary>The most degrees a second that one turns by.</summary>
    public float Spin { get; set; } = 360;

    public float Gravity { get; set; } = 900;

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; } = 1;

    /// <summary>Height over width of each piece.</summary>
    public float Aspect { get; set; } = 0.6f;

    /// <summary>Corner radius as a share of the width; 0.5 with an aspect of 1 makes dots.</summary>
    public float Roundness { get; set; } = 0.15f;

    /// <summary>Drawn in place of the plain pieces.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Must hold at least one colour, as Emit picks from it by index.
    /// </summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsPlaying => emittingFor > 0 || particles.Count > 0;

    public void Play()
    {
        emittingFor = Duration;
        Emit(Burst);
    }

    /// <summary>
    /// Without clearing, no more pieces are emitted by rate, but those in the air live out their
    /// time, as IsPlaying stays true until the last is gone.
    /// </summary>
    public void Stop(bool clear = true)
    {
        emittingFor = 0;
        if (clear)
        {
            particles.Clear();
            Redraw();
        }
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
            particles.Add(new Particle
            {
                Position = Node.Rect.Min + (Node.Size * new Vector2(Rng.Value, Rng.Value)),
                Velocity = new Vector2(cos, sin) * Pick(Speed),
                Spin = Rng.Range(-Spin, Spin),
                Size = Pick(Size),
                Lifetime = Pick(Lifetime),
                Color = Colors[Rng.Range(0, Colors.Count)],
            });
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (var particle in particles)
        {
            var opacity = Maths.Clamp01((1 - (particle.Age / particle.Lifetime)) / FadingShare);
            var color = particle.Color * Color.WithAlpha(Color.A * opacity);
            // A piece's size is its width; the height follows from the aspect, or from the
            // sprite's own proportions.
            var size = new Vector2(1, Sprite is null ? Aspect : Sprite.Size.Y / Sprite.Size.X) * particle.Size;
            painter.Save();
            // Spin sets the starting angle as well as the speed: a piece with spin 90 starts at 90
            // degrees and stands at 180 after one second.
            painter.Turn(particle.Position, particle.Spin * (1 + particle.Age));
            if (Sprite is null)
            {
                painter.FillRect(new Rect(-size / 2, size), color, particle.Size * Roundness);
            }
            else
            {
                // Turn changes the canvas but not the painter's own matrix, so an exact drawing
                // would still count as upright and be snapped.
                painter.DrawSprite(Sprite, new Rect(-size / 2, size), color, greyscale: false, exact: false);
            }

            painter.Restore();
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            CallAfter(0, Play);
        }
    }

    protected override void OnDisable()
    {
        CancelCalls();
        Stop();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var delta = Time.Delta;
        // Particles are structs, so they are changed in place by reference; the list must not grow
        // or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Exponential decay keeps the loss of speed by drag alike at any frame rate.
            particle.Velocity = (particle.Velocity * MathF.Exp(-Drag * delta)) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Age += delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        // A long frame counts for no more than the longest lifetime or the emission time left: at
        // a rate of 100, five seconds with a longest life of 1.4 owe 140. This must read
        // emittingFor before it is reduced below.
        owed += Rate * Math.Min(Math.Min(delta, Lifetime.Max), emittingFor);
        emittingFor = Math.Max(0, emittingFor - delta);
        Emit((int)owed);
        owed %= 1;
        Redraw();
    }

    private static float Pick((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
        public Color Color;
    }
}
