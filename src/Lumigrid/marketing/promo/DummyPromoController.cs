namespace Lumigrid;

public enum PromoPlacement
{
    Install,
    NewSession,
    StartScreen,
    ShortNewSession,
    PromoSession,
}

public interface IPromoController
{
    bool TryShowPromo(PromoPlacement placement);
}

public sealed class DummyPromoController : IPromoController
{
    public static IPromoController CreateController() => new DummyPromoController();

    public bool TryShowPromo(PromoPlacement placement) => false;
}

public sealed class VelGameItemModel;

public sealed class VelCrossPromoScriptableConfig;
