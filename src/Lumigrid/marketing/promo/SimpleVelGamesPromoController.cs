namespace Lumigrid;

/// <summary>Opens the list by itself a set number of times in the app's life, and whenever the player asks.</summary>
public sealed class SimpleVelGamesPromoController : BaseVelGamesPromoController
{
    public const int Unlimited = -1;

    private const string ShownTimesKey = "cross_promo_shown_times";

    private readonly int _timesToShow;

    public SimpleVelGamesPromoController(int timesToShow, GameData gameData)
        : base(gameData)
    {
        _timesToShow = timesToShow;
        ShowRulesForStates[PromoPlacement.Install] = ShowRulesForStates[PromoPlacement.NewSession] = CanShowOnInstall;
    }

    /// <summary>The run's controller, unless that is the ads variant, which has no list to show.</summary>
    public static IPromoController ForList(GameData gameData) => gameData.VelGamesCrossPromoController is AdPromoController
        ? new SimpleVelGamesPromoController(0, gameData)
        : gameData.VelGamesCrossPromoController;

    protected override void OnCrossPromoOpened(PromoPlacement placement)
    {
        if (placement != PromoPlacement.StartScreen)
        {
            GameData.customParams.Add(ShownTimesKey);
        }
    }

    private bool CanShowOnInstall() => _timesToShow < 0 || GameData.customParams[ShownTimesKey] < _timesToShow;
}
