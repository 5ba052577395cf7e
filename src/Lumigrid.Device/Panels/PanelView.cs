/*
 * Ties together an open panel's input, fade and end. PanelStack sets Back and Closed before adding
 * it to a layer; OnCreate then grabs the input and fades in. Close releases the grab, destroys the
 * node and runs Closed.
 */
namespace Lumigrid.Device;

/// <summary>A panel while it is open.</summary>
public sealed class PanelView : Component
{
    private const double FadeSeconds = 0.15;

    private readonly CanvasGroup group = new() { Alpha = 0 };
    private IDisposable? grab;

    internal Action? Back { get; set; }
    internal Action? Closed { get; set; }

    public void Close()
    {
        // The grab doubles as the open flag, so a second Close does nothing and Closed runs once.
        if (grab is null)
        {
            return;
        }

        grab.Dispose();
        grab = null;
        group.KillTweens();
        Node.SetActive(false);
        Node.Destroy();
        Closed?.Invoke();
    }

    internal void Choose(PanelAction action)
    {
        // Runs before Close, so that Closed can read what the action set, as RateModule's does.
        Log.Guard(action.Run);
        if (!action.KeepsOpen)
        {
            Close();
        }
    }

    internal void SetCovered(bool isCovered)
    {
        // A fade still running would bring a covered panel back into view.
        group.KillTweens();
        group.Alpha = isCovered ? 0 : 1;
    }

    protected override void OnCreate()
    {
        grab = Input.Grab(() => Back?.Invoke());
        Node.Add(group).TweenAlpha(1, FadeSeconds).Unscaled();
    }
}
