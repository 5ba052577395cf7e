/*
 * Serves both as the promotion that does nothing and as the factory that picks the variant for the
 * run. As a base class it lets AdPromoController override just the two show methods and keep the
 * inert rest. CreateController tests the V3 feature first and only then looks at the two A/B
 * groups.
 */
using AB;

namespace Lumigrid;

/// <summary>Promotes nothing.</summary>
public class DummyPromoController : IPromoController
{
    public VelCrossPromoConfig? Config => null;

    /// <summary>The variant for this player's A/B groups.</summary>
    public static IPromoController CreateController()
    {
        var gameData = GameData.Instance;
        if (Feature.CrossPromoV3.Enabled())
        {
            return new CrossPromoV3Controller(Feature.CrossPromoV3SessionBased.Enabled(), gameData);
        }

        // Either test can select an arm and the first match wins, so "off" in the new test still
        // yields the unlimited list if the old one says all_main. The number is how often the list
        // may open by itself: 0 leaves only the start screen. Players matched by no arm get the
        // ads variant.
        return (AbTestLumi<ab_velgames_new>.Group, AbTestLumi<ab_velgames_old>.Group) switch
        {
            (ab_velgames_new.ab_velgames_new_main_only, _) or (_, ab_velgames_old.ab_velgames_old_main_only) =>
                new SimpleVelGamesPromoController(0, gameData),
            (ab_velgames_new.ab_velgames_new_start1_main, _) or (_, ab_velgames_old.ab_velgames_old_start1_main) =>
                new SimpleVelGamesPromoController(1, gameData),
            (ab_velgames_new.ab_velgames_new_all_main, _) or (_, ab_velgames_old.ab_velgames_old_all_main) =>
                new SimpleVelGamesPromoController(SimpleVelGamesPromoController.Unlimited, gameData),
            (ab_velgames_new.ab_velgames_new_session_main, _) or (_, ab_velgames_old.ab_velgames_old_session_main) =>
                new SessionVelGamesPromoController(gameData),
            (ab_velgames_new.ab_velgames_new_off, _) or (_, ab_velgames_old.ab_velgames_old_off) => new DummyPromoController(),
            _ => new AdPromoController(),
        };
    }

    public virtual bool CanShowPromo(PromoPlacement placement) => false;

    public virtual bool TryShowPromo(PromoPlacement placement) => false;

    public bool TryGetGame(VelGameItemModel model) => false;

    /// <summary>
    /// The answer is the same for any id, null included.
    /// </summary>
    public VelGameStatus GetStatusForGame(string? appScheme) => VelGameStatus.Play;

    public void ProceedGameClicked(VelGameItemModel model)
    {
    }

    public void ProceedGameVisible(VelGameItemModel model)
    {
    }
}
