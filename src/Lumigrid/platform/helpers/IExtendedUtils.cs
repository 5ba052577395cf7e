namespace Utils.ExtendedUtils;

/// <summary>What the game's own native helper can do. An app scheme is an application id.</summary>
public interface IExtendedUtils
{
    /// <summary>The level from which a rating may be asked for.</summary>
    int RateStart { get; }

    bool IsInternetConnection { get; }
    string? AdvertisingId { get; }
    string? InstallationId { get; }
    string? Vlid { get; }

    void InitUtils(bool isLogEnabled);

    bool AutoRotationEnabled();

    bool IsAppInstalled(string? appScheme);

    /// <summary>Opens the app, or its store page when it is not installed.</summary>
    void OpenApp(string? appScheme);

    void OpenAppInStore(string? appScheme);

    string GetAppScheme();

    void SetAdsStatus();

    void SetNotificationsEnabled(bool enabled);

    /// <summary>0: only the system's settings can grant it. 1: it can be asked for. 2 or more: granted.</summary>
    int GetStoragePermissionState(int defaultValue);

    bool IsEmojiSafe();

    /// <returns>Whether a dialog opens.</returns>
    bool ShowRateDialog(int delayMilliseconds, Action? onComplete);
}
