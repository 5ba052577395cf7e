/*
 * Cancelling, paying with coins and watching a video all end in CloseWith, which leaves an answer
 * in MenuController and closes the pop-up. The two paying ways go through GiveLiveAndClose, which
 * first records the reward for the game and for the closing animation. With isAboutHint set, the
 * same class offers a hint instead: it has other texts and answers, and takes no coins.
 */
namespace Quiltor;

/// <summary>
/// Offers lives, or a hint, to a player who has run out. The game screen reads the answer when it is uncovered.
/// </summary>
public sealed partial class MenuNoLives : MenuPoPup
{
    public const int LivesForAd = 1;
    public const int LivesForCoins = 3;

    public bool isAboutHint;
    public AdsButton? rewarded;
    public CoinsCounter? coinsContainer;

    private int? _coinsPrice;
    private bool _needsToAnimateReward;

    /// <summary>The seconds played when the pop-up was last activated.</summary>
    public float GameDuration { get; private set; }

    /// <summary>
    /// Read once per pop-up and then kept, so the price on the button and the price charged cannot
    /// drift apart.
    /// </summary>
    public int CoinsPrice => _coinsPrice ??= GameData.Instance.InAppController.Balance.Economics.OutOfLivesPrice;

    /// <summary>
    /// Null unless the active "Game" screen is a MenuGame, so callers have to cope with having no
    /// game.
    /// </summary>
    private static GameController? Game =>
        MenuController.Instance.GetActiveScreen("Game") is MenuGame ? GameController.Current : null;

    public override void OnActivate()
    {
        base.OnActivate();
        GameDuration = Game?.Data?.LevelDuration ?? 0;

        // Where lives are for sale, removing the ads does not make them free.
        rewarded?.Activate(
            isAboutHint ? "game_hint" : "game_life", checkRemoveAds: isAboutHint || !Feature.InApps.Enabled(), OnAdShown);
        rewarded?.SetupButtonLabel(ShopText.Of(isAboutHint ? "no_hints_video" : "no_lives_video"));
    }

    public override void OnAppear()
    {
        base.OnAppear();
        if (isAboutHint)
        {
            return;
        }

        MenuController.Instance.PlaySound(MenuController.SoundCode.NoLivesScreen);
        if (Feature.InApps.Enabled())
        {
            coinsContainer?.AnimateAppear();
        }

        ShowLivesBought();
    }

    /// <summary>
    /// The back key cancels a hint offer only. When lives are offered it does nothing, and the
    /// player has to choose a button.
    /// </summary>
    public override void OnBackButton()
    {
        if (isAboutHint)
        {
            OnCancelPressed();
        }
    }

    public void OnRestoreLivesPressed()
    {
        if (!isAboutHint)
        {
            Marketing.Instance.FireAutoEvent("g_getmorelives");
        }

        rewarded?.TryShowAd();
    }

    public void OnBuyWithCoinsPressed()
    {
        // A price of zero or less means that lives are not for sale. NoLivesTemplate applies the
        // same test before it adds the button.
        if (isAboutHint || CoinsPrice <= 0 || !Feature.InApps.Enabled())
        {
            return;
        }

        // Too few coins lead to the bank, and nothing is charged.
        if (GameData.Instance.CoinsAmount < CoinsPrice)
        {
            OpenMenu(ShopScreens.Bank);
            return;
        }

        GameData.Instance.SubstractCoins(CoinsPrice, CoinsBalanceData.CreateSimpleData("out of lives"));
        GiveLiveAndClose(LivesForCoins, "coin");
    }

    public void OnCancelPressed()
    {
        if (!isAboutHint && Game is { } game)
        {
            Marketing.Instance.FireAutoEvent("g_outoflives_action_restart", game);
        }

        CloseWith(isAboutHint ? "Cancel Hint" : "Restart");
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            Node.SetActive(true);
        }
    }

    private void OnAdShown() => GiveLiveAndClose(LivesForAd, "rewarded");

    private void GiveLiveAndClose(int amount, string placement)
    {
        if (!IsOnTop)
        {
            return;
        }

        // Both values must be in place before CloseWith, because AnimateDisappear reads the flag
        // while the pop-up closes.
        _needsToAnimateReward = true;
        GameData.Instance.OutOfLivesReward = amount;
        if (!isAboutHint && Game is { } game)
        {
            Marketing.Instance.FireAutoEvent("g_outoflives_action_getlives", (game, amount, placement));
        }

        CloseWith(isAboutHint ? "Add Hint" : "Add Lives");
    }

    private void CloseWith(string answer)
    {
        // The answer is set before closing, so it is there when the game screen is uncovered.
        MenuController.Instance.ParamToOpenScreen = answer;
        CloseMenu();
    }
}
