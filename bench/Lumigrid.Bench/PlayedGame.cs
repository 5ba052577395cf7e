using Lumigrid.Device;

namespace Lumigrid.Bench;

/// <summary>
/// The real game on the desktop device, past its tutorials and with its ads waiting, drawn after each frame that changed
/// the picture, as the window draws it.
/// </summary>
internal sealed class PlayedGame : IDisposable
{
    private readonly SKCanvas canvas;

    public PlayedGame(SKCanvas canvas)
    {
        this.canvas = canvas;
        App.WaitUntil(() => GameLoader.HasStartedUp, seconds: 30);
        App.Advance(1);
    }

    public TestApp App { get; } = new(new TestSetup { Boot = Boot });

    /// <summary>One frame of sixty a second, and its drawing if it is due.</summary>
    public void Frame()
    {
        App.Frames();
        if (App.App.NeedsDrawing)
        {
            Renderer.Draw(canvas, SKRect.Create(Board.Width, Board.Height));
        }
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

    /// <summary>Frames, each after an act that is told how many came before it.</summary>
    public FrameTimes Measure(Action<int> act)
    {
        var frame = 0;
        return FrameTimes.Measure(() =>
        {
            act(frame++);
            Frame();
        });
    }

    public void Dispose() => App.Dispose();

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
