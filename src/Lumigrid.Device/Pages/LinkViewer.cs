namespace Lumigrid.Device;

/// <summary>Shows store addresses and the game's own pages in the window. Web addresses are left to the browser.</summary>
internal sealed class LinkViewer(DesktopDevice device)
{
    public bool TryOpen(string address)
    {
        if (PageAt(address) is not { } page)
        {
            return false;
        }

        // The game waits for the focus to leave and return, as it would if another app had opened.
        App.Current.Post(() =>
        {
            device.Panels.Show(page with { Closed = () => App.Current.SetFocus(true) });
            App.Current.SetFocus(false);
        });
        return true;
    }

    private Panel? PageAt(string address) => address switch
    {
        "lumigrid://terms" => ConsentPages.Terms,
        "lumigrid://privacy" => ConsentPages.Privacy(device.Settings),
        "lumigrid://licences" => Pages.Licences,
        "lumigrid://about" => Pages.About,
        _ when address.StartsWith("market://", StringComparison.Ordinal) => Pages.Store,
        _ => null,
    };
}
