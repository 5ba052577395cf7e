/*
 * Decides what a promoted game's button offers and carries out the click. GetStatusForGame
 * classifies an application id, and ProceedGameClicked reports the click, then leaves the list,
 * opens the installed app, starts a demo or goes to the store. The click event relies on the
 * placement and time that TryShowPromo stored when it opened the list.
 */
namespace Lumigrid;

public abstract partial class BaseVelGamesPromoController
{
    /// <summary>
    /// The first match wins: this game comes before the installed check, and an installed game is
    /// Open even if it has a demo here.
    /// </summary>
    public VelGameStatus GetStatusForGame(string? appScheme) => appScheme switch
    {
        null or "" => VelGameStatus.Get,
        _ when IsThisGame(appScheme) => VelGameStatus.Play,
        _ when _utils.IsAppInstalled(appScheme) => VelGameStatus.Open,
        _ when ContainsPlayableDemo(appScheme) => VelGameStatus.Play,
        _ => VelGameStatus.Get,
    };

    public void ProceedGameClicked(VelGameItemModel model)
    {
        Marketing.Instance.FireAutoEvent("ad_velgames_click", (model, _currentPlacement, (int)Math.Round(Time.Now - _openTime)));
        if (IsThisGame(model.ApplicationScheme))
        {
            VelCrossPromoScreen.LeaveFor(embeddedGame: null);
        }
        else
        {
            HandleGetClick(model);
        }
    }

    public void ProceedGameVisible(VelGameItemModel model) => TrackAdjustUrl(model.ImpressionUrl);

    public bool TryGetGame(VelGameItemModel model)
    {
        // Offline, neither the click address is requested nor the store opened.
        if (!Web.IsReachable)
        {
            MenuController.Instance.OpenPopUp("No Internet");
            return false;
        }

        TrackAdjustUrl(model.ClickUrl);
        _utils.OpenAppInStore(model.ApplicationScheme);
        return true;
    }

    /// <summary>
    /// An override that returns true needs OpenEmbeddedGameScreen overridden too, or the click does
    /// nothing.
    /// </summary>
    protected virtual bool ContainsPlayableDemo(string appScheme) => false;

    protected virtual void OpenEmbeddedGameScreen()
    {
    }

    // Addresses come from remote data, so only web addresses are requested. Nobody reads the answer.
    private static void TrackAdjustUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            WebRequest.Get(url).Send();
        }
    }

    private bool IsThisGame(string appScheme) => appScheme == ThisGameModel?.ApplicationScheme;

    private void HandleGetClick(VelGameItemModel model)
    {
        // Uses the status already set on the model and does not ask the device again.
        if (model.Status == VelGameStatus.Open)
        {
            _utils.OpenApp(model.ApplicationScheme);
        }
        else if (ContainsPlayableDemo(model.ApplicationScheme))
        {
            OpenEmbeddedGameScreen();
        }
        else
        {
            TryGetGame(model);
        }
    }
}
