/*
 * Gathers platform services: the status bar, the Zendesk screens, the safe area and the first day
 * of the week. The bar's visibility and colour are remembered here, so IsStatusBar returns what
 * was last set and does not ask the system. GetSafeArea throws on a short answer, while
 * GetFirstDayOfWeek falls back to Monday.
 */
using Velmora.Utils;
using Velmora.VelApp;
using Velmora.Zendesk;

namespace VZ;

public static class VelmoraUtils
{
    private static readonly RunLocal<bool> StatusBarShown = new();
    private static readonly RunLocal<bool> StatusBarLight = new();

    /// <summary>Showing the bar applies the colour that was set last; dark before any was.</summary>
    public static bool IsStatusBar
    {
        get => StatusBarShown.Value;
        set
        {
            StatusBarShown.Value = value;
            Action apply = value ? GameLoader.VelUtils.ShowStatusBar : GameLoader.VelUtils.HideStatusBar;
            apply();
            D.Log(D.Tag.Modules, $"Native.showStatusBar({value})");
            if (value)
            {
                SetStatusBarColor(StatusBarLight.Value);
            }
        }
    }

    public static void SetStatusBarColor(bool light)
    {
        // Remembered even while the bar is hidden, so that the next showing can apply it.
        StatusBarLight.Value = light;
        GameLoader.VelUtils.StatusBar = light ? StatusBarStyle.Light : StatusBarStyle.Dark;
    }

    /// <summary>
    /// Both parameters are set at each opening, before the screen appears, so they hold the
    /// purchase status and user id of that moment.
    /// </summary>
    public static void OpenZendesk(bool isHelpCenter)
    {
        var desk = GameLoader.Zendesk;
        desk.SetCustomParameter(TicketFields.PurchaseStatus, Marketing.GetPurchaseStatus());
        desk.SetCustomParameter(TicketFields.UserId, GameLoader.AppController.Vuid);
        if (isHelpCenter)
        {
            desk.ShowHelpCenter();
        }
        else
        {
            desk.ShowUserTickets();
        }
    }

    /// <summary>In pixels.</summary>
    public static Rect GetSafeArea() => Native.Call<int[]>(NativeClasses.Helper, "GetSafeArea") is [var x, var y, var width, var height, ..]
        ? new Rect(x, y, width, height)
        : throw new NativeCallException("GetSafeArea answered fewer than four numbers.");

    public static DayOfWeek GetFirstDayOfWeek()
    {
        try
        {
            return App.Current.Culture.DateTimeFormat.FirstDayOfWeek;
        }
        catch (Exception)
        {
            // A culture that cannot be read must not stop the caller, which gets a usable day
            // either way.
            return DayOfWeek.Monday;
        }
    }
}
