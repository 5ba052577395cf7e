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
        return Open(view, PanelKit.Dialog(panel, view.Choose));
    }

    /// <summary>Shows a card of a module's own making. Nothing closes it but <see cref="PanelView.Close"/>.</summary>
    public PanelView Show(Node card, Action? onBack) => Open(new PanelView { Back = onBack }, card);

    private PanelView Open(PanelView view, Node card)
    {
        open.LastOrDefault()?.SetCovered(true);
        open.Add(view);
        view.Closed = (() => Forget(view)) + view.Closed;
        Scene.KeepAcrossLoads(Scene.Add(PanelKit.Modal(card).With(view)));
        return view;
    }

    private void Forget(PanelView view)
    {
        open.Remove(view);
        open.LastOrDefault()?.SetCovered(false);
    }
}
