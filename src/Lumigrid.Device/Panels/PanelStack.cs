namespace Lumigrid.Device;

/// <summary>The open panels. The newest is the only one seen, and takes every click and the back key.</summary>
public sealed class PanelStack
{
    private readonly List<PanelView> open = [];

    public bool IsShowing => open.Count > 0;

    public PanelView Show(Panel panel)
    {
        var view = new PanelView { Closed = panel.Closed };
        view.Back = panel.ClosesOnBack ? view.Close : null;
        return Open(view, PanelKit.Modal(PanelKit.Dialog(panel, view.Choose)));
    }

    /// <summary>
    /// Shows an ad of a module's own making. Nothing closes it but <see cref="PanelView.Close"/>. Like an ad on a phone, it
    /// fills the screen: no edge of a pop-up under it shows.
    /// </summary>
    public PanelView Show(Node card, Action? onBack) => Open(new PanelView { Back = onBack }, PanelKit.FullScreen(card));

    private PanelView Open(PanelView view, Node layer)
    {
        open.LastOrDefault()?.SetCovered(true);
        open.Add(view);
        view.Closed = (() => Forget(view)) + view.Closed;
        Scene.KeepAcrossLoads(Scene.Add(layer.With(view)));
        return view;
    }

    private void Forget(PanelView view)
    {
        open.Remove(view);
        open.LastOrDefault()?.SetCovered(false);
    }
}
