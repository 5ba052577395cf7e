/*
 * Opens the list of games when the placement's rule allows it. Subclasses fill ShowRulesForStates
 * in their constructors, and TryShowPromo consults it, notes placement and time, opens the screen
 * and calls OnCrossPromoOpened if the list really came up. The config is read once, at
 * construction.
 */
using Utils.ExtendedUtils;

namespace Lumigrid;

/// <summary>The variants that open the list of games. Each says at which placements it may.</summary>
public abstract partial class BaseVelGamesPromoController : IPromoController
{
    private readonly IExtendedUtils _utils = GameLoader.LumiUtils;
    private PromoPlacement _currentPlacement;
    private double _openTime;

    protected BaseVelGamesPromoController(GameData gameData)
    {
        GameData = gameData;
        // Must precede FindModel, which searches Config.
        Config = gameData.VelGamesConfig.GetConfig();
        ThisGameModel = FindModel(_utils.GetAppScheme());
    }

    public VelCrossPromoConfig Config { get; }

    /// <summary>Absent when the list leaves this game out.</summary>
    public VelGameItemModel? ThisGameModel { get; }

    protected GameData GameData { get; }

    /// <summary>The list never opens at a placement without a rule.</summary>
    protected Dictionary<PromoPlacement, Func<bool>> ShowRulesForStates { get; } = new()
    {
        [PromoPlacement.StartScreen] = () => true,
    };

    /// <summary>
    /// Runs the rule without opening or recording anything.
    /// </summary>
    public bool CanShowPromo(PromoPlacement placement) => ShowRulesForStates.TryGetValue(placement, out var rule) && rule();

    public virtual bool TryShowPromo(PromoPlacement placement)
    {
        if (!CanShowPromo(placement))
        {
            return false;
        }

        (_currentPlacement, _openTime) = (placement, Time.Now);
        return ShowCrossPromo(placement);
    }

    protected abstract void OnCrossPromoOpened(PromoPlacement placement);

    /// <summary>
    /// Takes the first entry with this id and wraps it in a new model on each call, so a status or
    /// sprite set on one model does not appear on another.
    /// </summary>
    protected VelGameItemModel? FindModel(string appScheme) =>
        Config.apps.Find(app => app.appScheme == appScheme) is { } entry ? new VelGameItemModel(entry) : null;

    private bool ShowCrossPromo(PromoPlacement placement)
    {
        MenuController.Instance.OpenMenu(VelCrossPromoScreen.TemplateName, placement != PromoPlacement.StartScreen);
        // The current screen tells whether the list opened, so subclasses count only real
        // openings.
        var isOpened = MenuController.Instance.CurrentScreen is VelCrossPromoScreen;
        if (isOpened)
        {
            OnCrossPromoOpened(placement);
        }

        Marketing.Instance.FireAutoEvent("ad_velgames_impression", placement);
        return isOpened;
    }
}
