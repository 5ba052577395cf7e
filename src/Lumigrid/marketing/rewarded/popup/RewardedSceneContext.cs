/*
 * Starts the rewarded scene by giving the windows manager its localization listener and then
 * opening the pop-up, in that order.
 */
using Velmora.Localization;
using Velmora.Ui;

namespace Velmora.Rewarded;

/// <summary>Opens the pop-up when its scene starts.</summary>
public sealed class RewardedSceneContext : Component
{
    public required WindowsManager WindowsManager { get; init; }

    protected override void OnStart()
    {
        WindowsManager.Initialize(RewardedManagerContext.GetInstance<ILocalizationListener>());
        WindowsManager.Open<RewardedPopupVc>(isPopup: true);
    }
}
