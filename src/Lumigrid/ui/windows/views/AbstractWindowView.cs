namespace Velmora.Ui;

/// <summary>The view of a window whose controller is a plain object. With a canvas group it stays active while hidden.</summary>
public abstract class AbstractWindowView : WindowBody, IWindowView
{
    private CanvasGroup? _canvasGroup;
    private Action? _finalizeCallback;
    private Node? _parent;

    public VelScreenOrientation Orientation { get; set; } = VelScreenOrientation.Everything;

    public virtual void Init() => (_canvasGroup, _parent) = (Node.Get<CanvasGroup>(), Node.Parent);

    public virtual void Subscribe() => SetInput(true);

    public virtual void Unsubscribe()
    {
        SetInput(false);
        OnUnsubscribe();
    }

    /// <summary>The callback runs when the view is destroyed.</summary>
    public void SetFinalizeCallback(Action? callback) => _finalizeCallback = callback;

    protected abstract void OnUnsubscribe();

    protected override void OnDestroy() => _finalizeCallback?.Invoke();

    protected override void ShowLogic(Action? onComplete)
    {
        if (_parent is not null && Node.Parent != _parent)
        {
            Node.SetParent(_parent);
        }

        base.ShowLogic(onComplete);
    }

    private protected override void SetVisible(bool visible)
    {
        if (_canvasGroup is { } group)
        {
            (group.Alpha, group.Interactable, group.CatchesPointer) = (visible ? 1 : 0, visible, visible);
        }
        else
        {
            base.SetVisible(visible);
        }
    }
}
