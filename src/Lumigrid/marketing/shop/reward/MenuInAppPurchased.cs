/*
 * Shows a reward in one of two layouts. Both ConfigureInApp overloads go through Show, which keeps
 * the chosen view in _shown, and the base class finds its amount label and the start of the coin
 * flight through that field. One of them has to be called after Open, as there is no label to
 * write to before that.
 */
namespace Lumigrid;

/// <summary>Shows what a purchase or a video has paid: coins alone, or together with lives or the end of the ads.</summary>
public sealed class MenuInAppPurchased : CoinsMenuPoPup
{
    private CoinsView? _shown;

    public required CoinsView Single { get; init; }
    public required CoinsView Multiple { get; init; }
    public required Node LivesPart { get; init; }
    public required Label LivesAmount { get; init; }
    public required Node AdsPart { get; init; }

    protected override Label? CoinsAmountLabel => _shown?.Amount;
    protected override Node? CoinsContainer => _shown?.Picture;

    public static MenuInAppPurchased? Open() => MenuController.Instance.OpenGetMenu<MenuInAppPurchased>(ShopScreens.Reward);

    public void ConfigureInApp(int coins, int lives)
    {
        Show(Multiple, coins, withAds: false);
        LivesAmount.Text = Signed(lives);
    }

    public void ConfigureInApp(BankPackData offer, Sprite? sprite)
    {
        var view = offer.ShowRemoveAds ? Multiple : Single;
        Show(view, offer.coins, offer.ShowRemoveAds);
        // Without a sprite of its own, the pack keeps the picture already there.
        view.Picture.Sprite = sprite ?? view.Picture.Sprite;
    }

    public override void OnBackButton() => CloseScreen();

    private void Show(CoinsView view, int coins, bool withAds)
    {
        // Must come before UpdateRewardAmount, which writes through CoinsAmountLabel and so
        // through this field.
        _shown = view;
        Single.Container.SetActive(view == Single);
        Multiple.Container.SetActive(view == Multiple);
        LivesPart.SetActive(!withAds);
        AdsPart.SetActive(withAds);
        UpdateRewardAmount(coins, animated: false);
    }

    public sealed record CoinsView(Node Container, Image Picture, Label Amount);
}
