/*
 * Shows the gift's amount and lets the player double it once by a video. OnActivate gives
 * AdsButton the callbacks DoubleReward and DoubleRewardFailed, and isDoubled decides which amount
 * and buttons are shown. Claiming adds no coins; it reports the amount and closes the screen.
 */
using Quiltor;
using VZ;

namespace Lumigrid;

/// <summary>The coin gift of a milestone, which a video doubles. The gift itself is on the balance before this opens.</summary>
public sealed class MenuRewardForPassedLevels : CoinsMenuPoPup
{
    private const string DoublingPlacement = "gift for passing levels opened x2";
    private const double RevealDelay = 0.65;

    public required AdsButton adsButton;
    public required Node coinsContainer;
    public required Node particlesContainer;
    public required Node presentContainer;
    public required Label coinsAmount;
    public required Node claimButton;

    private bool isDoubled;

    protected override Label CoinsAmountLabel => coinsAmount;
    protected override Node CoinsContainer => coinsContainer;

    private static int Gift => GameData.Instance.CoinsForPassedLevels;
    /// <summary>
    /// A gift of 50 shows as 100 once doubled.
    /// </summary>
    private int Amount => isDoubled ? 2 * Gift : Gift;

    // Runs again when a dialog over it closes, which may be after the doubling.
    public override void OnActivate()
    {
        base.OnActivate();
        ShowButtons();
        adsButton.Activate("gift_pass_levels", checkRemoveAds: false, DoubleReward, DoubleRewardFailed);
        UpdateButton();
        UpdateRewardAmount(Amount, animated: false);
    }

    public override void OnAppear()
    {
        base.OnAppear();
        particlesContainer.SetActive(true);
        // The coins travel from the gift to their own place after 0.65 to 0.75 seconds, while
        // their growth starts at 0.65 and ends at 1.4. They grow from the zero scale that the
        // template sets.
        coinsContainer.TweenAnchoredPosition(presentContainer.AnchoredPosition, 0.7).From()
            .WithDelay(RevealDelay + Rng.Range(0, 0.1f)).WithEase(Ease.OutBack);
        coinsContainer.TweenScale(1, 0.75).WithDelay(RevealDelay).WithEase(Ease.OutBack);
    }

    /// <summary>
    /// Going back counts as claiming, so it is reported in the same way.
    /// </summary>
    public override void OnBackButton() => OnClaimPressed();

    public void UpdateButton() => adsButton.SetupButtonLabel(LocalizationManager.GetTranslation("btn_claim2"));

    public void OnDoubleButtonPressed() => adsButton.TryShowAd();

    public void DoubleReward()
    {
        // A repeated callback must not pay a second time.
        if (isDoubled)
        {
            return;
        }

        // Set first, because Amount and ShowButtons read it.
        isDoubled = true;
        UpdateRewardAmount(Amount, animated: true);
        // Adds the second share alone, as the first is on the balance already: 50 more for a gift
        // of 50, not 100.
        GameData.Instance.AddCoins(Gift, CoinsBalanceData.CreateAdData(DoublingPlacement, success: true));
        ShowButtons();
    }

    /// <summary>
    /// isDoubled stays false, so the double button remains on offer.
    /// </summary>
    public void DoubleRewardFailed() =>
        GameData.Instance.SendBalanceEvent(Gift, CoinsBalanceData.CreateAdData(DoublingPlacement, success: false));

    public void OnClaimPressed()
    {
        // The event carries the current game, so it is sent only while the Game screen is open;
        // the dialog closes either way.
        if (MenuController.Instance.IsScreenOpened("Game"))
        {
            Marketing.Instance.FireAutoEvent("gift_pass_levels_action_getit", (GameController.Current, Amount));
        }

        CloseScreen();
    }

    private void ShowButtons()
    {
        buttonAction.Node.SetActive(!isDoubled);
        buttonCancel.Node.SetActive(!isDoubled);
        claimButton.SetActive(isDoubled);
    }
}
