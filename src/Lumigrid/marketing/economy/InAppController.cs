namespace Lumigrid;

/// <summary>Serves the balance, keeps the state of the offers, and turns purchases and videos into coins and lives.</summary>
/// <param name="parameterName">The balance's key in the remote configuration.</param>
/// <param name="defaultConfig">Used when the remote balance is missing or unreadable.</param>
public sealed partial class InAppController(string parameterName, InAppBalance defaultConfig)
{
    private InAppBalance? _balance;

    /// <summary>The same object for a whole session.</summary>
    public InAppBalance Balance => _balance ??= GetBalance();

    private InAppData Data => field ??= new InAppData("IN_APP_DATA");

    public InAppBalance GetBalance() => LumigridConfigController.GetCustomConfigValue(parameterName, defaultConfig);

    public void OnSessionStarted() => _balance = null;

    public void RemoveAdsClicked() => VelStoreDemo.Instance.PurchaseButton(VelStoreDemo.NoAdsProduct);
}
