/*
 * Shows and hides a window's node, through an animation when one is wanted and present, otherwise
 * at once. Both ways end in ShowLogic or HideLogic, which call SetVisible, so a derived class can
 * change what being visible means without touching the rest.
 */
namespace Velmora.Ui;

/// <summary>The node of a window. An animation on that node is played, and a canvas on it switches its input.</summary>
public abstract class WindowBody : Component
{
    public bool IsStatusBar { get; set; }
    public VelUiMultiTouch MultiTouch { get; set; }

    public virtual void Show(bool animate, Action? onComplete = null)
    {
        if (animate && Node.Get<IShowAnimation>() is { } animation)
        {
            // The completion callback goes to the animation alone; handing it to ShowLogic as well
            // could run it twice.
            animation.PlayShow(() => ShowLogic(null), onComplete);
        }
        else
        {
            ShowLogic(onComplete);
        }
    }

    public virtual void Hide(bool animate, Action? onComplete = null)
    {
        if (animate && Node.Get<IHideAnimation>() is { } animation)
        {
            animation.PlayHide(() => HideLogic(null), onComplete);
        }
        else
        {
            HideLogic(onComplete);
        }
    }

    protected virtual void ShowLogic(Action? onComplete)
    {
        SetVisible(true);
        // Drawn over its siblings each time it is shown, whatever their earlier order.
        Node.MoveToFront();
        onComplete?.Invoke();
    }

    protected virtual void HideLogic(Action? onComplete)
    {
        SetVisible(false);
        onComplete?.Invoke();
    }

    private protected virtual void SetVisible(bool visible) => Node.SetActive(visible);

    /// <summary>
    /// Without a canvas on the node this does nothing.
    /// </summary>
    private protected void SetInput(bool enabled) => Node.Get<Canvas>()?.Raycasts = enabled;
}
