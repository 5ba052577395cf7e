/*
 * Joins controller and view in one component, which the navigation stack shows, hides and gives
 * input. Init must come first, since Show and Hide use Manager. Being shown and having input are
 * separate states, each with a flag that makes a repeated call harmless to the paired work: the
 * orientation handler, and the saved multi-touch setting. Derived windows add their behaviour in
 * the empty virtual methods.
 */
using Velmora.Localization;
using Velmora.Ui.Utils;

namespace Velmora.Ui;

/// <summary>A window that is its own view.</summary>
public abstract class AbstractWindowViewController : WindowBody, IWindowViewController
{
    /// <summary>
    /// The global setting as it was before this window took input, put back by Unsubscribe.
    /// </summary>
    private bool _wasMultiTouch;

    public abstract string ScreenId { get; }
    public Type ViewType => GetType();
    public SafeAreaBase? SafeArea { get; set; }
    public IWindowTransition? DefaultOpenTransaction { get; set; }
    public IWindowTransition? DefaultCloseTransaction { get; set; }
    public bool IsSubscribed { get; private set; }
    public bool IsShown { get; private set; }

    protected IWindowsManager Manager
    {
        get => field ?? throw new InvalidOperationException($"\"{Name}\" was not opened by a window manager.");
        private set;
    }

    protected ILocalizationListener? Localization { get; private set; }

    public void Init(IWindowsManager manager, IWindowView? view, ILocalizationListener? localization)
    {
        (Manager, Localization) = (manager, localization);
        // Input stays off until Subscribe, even if the window is shown earlier.
        SetInput(false);
        OnInit();
    }

    public Node GetView() => Node;

    public void Subscribe()
    {
        // A second pass would save this window's own multi-touch setting as the one to restore.
        if (IsSubscribed)
        {
            return;
        }

        SetInput(true);
        OnSubscribe();
        (IsSubscribed, _wasMultiTouch) = (true, Input.MultiTouch);
        // Enabled turns multi-touch on and Disabled turns it off; with Ignore the helper leaves it
        // alone, here and in Unsubscribe.
        ApplyMultiTouch(MultiTouch == VelUiMultiTouch.Enabled);
    }

    public void Unsubscribe()
    {
        if (!IsSubscribed)
        {
            return;
        }

        SetInput(false);
        OnUnsubscribe();
        IsSubscribed = false;
        ApplyMultiTouch(_wasMultiTouch);
    }

    public override void Show(bool animate, Action? onComplete = null)
    {
        if (IsShown)
        {
            // The callback still runs, because the stack relies on it to finish its step.
            onComplete?.Invoke();
            return;
        }

        IsShown = true;
        if (Localization is not null)
        {
            // A scale of -1 mirrors the window from left to right for Arabic. It is set on each
            // real showing, so a language change is picked up the next time.
            Node.Scale = new Vector2(Localization.IsArabic() ? -1 : 1, 1);
        }

        Manager.OrientationChanged += OnOrientationChanged;
        base.Show(animate, onComplete);
    }

    public override void Hide(bool animate, Action? onComplete = null)
    {
        if (!IsShown)
        {
            onComplete?.Invoke();
            return;
        }

        // Cleared before the animation ends, so a Show that comes during the hiding is not
        // skipped.
        IsShown = false;
        Manager.OrientationChanged -= OnOrientationChanged;
        base.Hide(animate, onComplete);
    }

    public virtual void AfterShow()
    {
    }

    public virtual void AfterHide()
    {
    }

    protected virtual void OnInit()
    {
    }

    protected virtual void OnSubscribe()
    {
    }

    protected virtual void OnUnsubscribe()
    {
    }

    /// <summary>
    /// Reached only between Show and Hide, while the handler is attached.
    /// </summary>
    protected virtual void OnOrientationChanged(VelScreenOrientation orientation) => SafeArea?.OnRotate(orientation);

    private void ApplyMultiTouch(bool enabled)
    {
        if (MultiTouch != VelUiMultiTouch.Ignore)
        {
            Input.MultiTouch = enabled;
        }
    }
}
