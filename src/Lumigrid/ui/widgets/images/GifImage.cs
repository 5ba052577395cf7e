/*
 * Plays decoded GIF frames by swapping the texture of a view. Loading fills frames, sets Ready and
 * calls Play; OnUpdate then advances whenever frameEnd has passed. Play, Stop, Pause and Resume go
 * through Enter, which only logs a warning when the current state forbids the move.
 */
namespace Lumigrid;

/// <summary>Plays an animated GIF on a texture view.</summary>
public sealed partial class GifImage : Component
{
    private const float LoadingDegreesPerSecond = 30;

    private List<(Texture Texture, float Seconds)> frames = [];
    /// <summary>
    /// The time at which the next frame is due. A pause does not shift it, so after a long one the
    /// next frame comes at the first update.
    /// </summary>
    private double frameEnd;
    private int frameIndex;
    private int loopsPlayed;

    /// <summary>Raised for every assignment, even of the same state.</summary>
    public event Action<State>? OnStateChanged;

    public enum State
    {
        None = 0,
        Loading = 1,
        Ready = 2,
        Playing = 3,
        Pause = 4,
    }

    public TextureView Image { get => field ??= Node.GetOrAdd<TextureView>(); set; }

    public State nowState
    {
        get;
        private set
        {
            // Counts the images in Loading, which the others wait on. Entering adds 1, leaving
            // takes 1, and Loading to Loading adds 0. It needs the old state, so it must come
            // before the field is overwritten.
            NowLoading.Value += (value == State.Loading ? 1 : 0) - (field == State.Loading ? 1 : 0);
            field = value;
            OnStateChanged?.Invoke(value);
        }
    }

    /// <summary>How many times the file asks to be played; 0 is endless.</summary>
    public int loopCount { get; private set; }

    public void Play()
    {
        if (!Enter(State.Playing, nowState == State.Ready, "State is not READY."))
        {
            return;
        }

        loopsPlayed = 0;
        ShowFrame(0);
    }

    /// <summary>
    /// The frame on view stays; a later Play begins again at frame 0.
    /// </summary>
    public void Stop() => Enter(State.Ready, nowState is State.Playing or State.Pause, "State is not Playing and Pause.");

    public void Pause() => Enter(State.Pause, nowState == State.Playing, "State is not Playing.");

    public void Resume() => Enter(State.Playing, nowState == State.Pause, "State is not Pause.");

    protected override void OnUpdate()
    {
        if (nowState == State.Loading && RotateOnLoading)
        {
            Node.Rotation += LoadingDegreesPerSecond * Time.Delta;
        }
        else if (nowState == State.Playing && Time.Now >= frameEnd)
        {
            Advance();
        }
    }

    private bool Enter(State state, bool isAllowed, string warning)
    {
        if (isAllowed)
        {
            nowState = state;
        }
        else
        {
            Log.Warning(warning);
        }

        return isAllowed;
    }

    private void Advance()
    {
        var next = (frameIndex + 1) % frames.Count;
        // The counter rises only at a wrap to frame 0. With loopCount 2, the first wrap makes it 1
        // and plays on; the second makes it 2 and stops on the last frame.
        if (next == 0 && loopCount > 0 && ++loopsPlayed >= loopCount)
        {
            Stop();
        }
        else
        {
            ShowFrame(next);
        }
    }

    private void ShowFrame(int index)
    {
        // A listener may have cleared the image as it began to play.
        if (index < frames.Count)
        {
            (frameIndex, Image.Texture, frameEnd) = (index, frames[index].Texture, Time.Now + frames[index].Seconds);
        }
    }
}
