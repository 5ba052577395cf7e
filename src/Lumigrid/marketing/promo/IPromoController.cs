namespace Lumigrid;

public enum PromoPlacement
{
    Install,
    NewSession,
    StartScreen,
    ShortNewSession,
    PromoSession,
}

/// <summary>When the maker's other games are shown, and what a click on one does.</summary>
public interface IPromoController
{
    VelCrossPromoConfig? Config { get; }

    bool CanShowPromo(PromoPlacement placement);

    /// <returns>Whether the promotion has taken the screen.</returns>
    bool TryShowPromo(PromoPlacement placement);

    /// <returns>Whether the store was opened.</returns>
    bool TryGetGame(VelGameItemModel model);

    VelGameStatus GetStatusForGame(string? appScheme);

    void ProceedGameClicked(VelGameItemModel model);

    void ProceedGameVisible(VelGameItemModel model);
}
