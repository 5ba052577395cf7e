using Lumigrid.Device;

namespace Lumigrid.Bench;

/// <summary>
/// The real game on the desktop device, past its tutorials and with its ads waiting, drawn after each frame that changed
/// the picture, as the window draws it.
/// </summary>
internal sealed class PlayedGame : IDisposable
{
    private static readonly SKRect Area = SKRect.Create(Board.Width, Board.Height);

    private readonly SKCanvas canvas;

    /// <param name="dataFolder">A folder to keep, on today's date; else a temporary one on the driver's.</param>
    public PlayedGame(SKCanvas canvas, string? dataFolder = null)
    {
        this.canvas = canvas;
        App = new TestApp(dataFolder is null
            ? new TestSetup { Boot = Boot }
            : new TestSetup { Boot = Boot, DataFolder = dataFolder, Start = TimeProvider.System.GetLocalNow() });
        App.WaitUntil(() => GameLoader.HasStartedUp, seconds: 30);
        App.Advance(1);
    }

    public TestApp App { get; }

    /// <summary>One frame of sixty a second, and its drawing if it is due; answers whether it drew.</summary>
    public bool Frame()
    {
        App.Frames();
        if (!App.App.NeedsDrawing)
        {
            return false;
        }

        Renderer.Draw(canvas, Area);
        return true;
    }

    /// <summary>Plays frame by frame until the condition holds, and fails when it has not within that much game time.</summary>
    public void PlayUntil(Func<bool> condition, double seconds = 10)
    {
        for (var frames = seconds / TestApp.FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new InvalidOperationException($"Waited {seconds} s in vain.");
            }

            Frame();
        }
    }

    /// <summary>
    /// Frames, each after an act that is told how many came before it, beside their replays; a frame counts when it drew,
    /// and the condition, asked after it, holds.
    /// </summary>
    public ReplayedFrames Measure(Action<int> act, Func<bool>? counts = null)
    {
        var frame = 0;
        return ReplayedFrames.Measure(canvas, () =>
        {
            act(frame++);
            var drew = Frame();
            return (counts?.Invoke() ?? true) && drew;
        }, Record);
    }

    /// <summary>Frames, each after an act, timed on their own: for what has no picture to set beside it.</summary>
    public FrameTimes MeasureAlone(Action act) => FrameTimes.Measure(() =>
    {
        act();
        Frame();
    });

    public void Dispose() => App.Dispose();

    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Renderer.Draw(recorder.BeginRecording(Area), Area);
        return recorder.EndRecording();
    }

    private static void Boot()
    {
        new DeviceState().Set(ConsentModule.ConsentKey, true);
        Prefs.SetString("__td_param_TutorialProgress", "1x0");

        // Without this the block game's start screen opens its tutorial.
        Prefs.SetString("kwadri_tutor_passed", "1");
        DesktopDevice.Install();
        DesktopDevice.Current.Ads.GapStart = double.PositiveInfinity;
        LumigridGame.Boot();
    }
}
