/*
 * Shows the time left for the starter pack, counting to the end given to Init, and opens the offer
 * when pressed.
 */
namespace Lumigrid;

/// <summary>The starter pack's banner on the start screen.</summary>
public sealed class TimedPack(Label caption, SeasonalEventTextCountdown countdown) : BannerView
{
    public override Label Caption => caption;

    public void Init(DateTime endTime) => countdown.UpdateManualTime(endTime);

    public void OnBannerPressed()
    {
        MenuController.PlayButtonSound();
        GameData.Instance.InAppController.OpenPopup(InAppController.InAppPopupType.StarterPack);
    }
}
