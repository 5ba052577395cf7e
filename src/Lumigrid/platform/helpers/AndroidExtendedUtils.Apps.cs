/*
 * Checks whether another app is installed, opens it, or shows its store page. OpenApp asks
 * IsAppInstalled and otherwise turns to OpenAppInStore, and both test the scheme against
 * SchemePattern, so a null or malformed one opens nothing.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Velmora.VelApp;

namespace Utils.ExtendedUtils;

public sealed partial class AndroidExtendedUtils
{
    public string GetAppScheme() =>
        CachedInfo.Get("VEL_UTILS_APP_SCHEME", () => CallNativeWithResult(NativeClasses.Helper, "getAppScheme", ""));

    /// <summary>
    /// A failed native call counts as not installed, which sends OpenApp to the store.
    /// </summary>
    public bool IsAppInstalled(string? appScheme) => IsValid(appScheme) && FalseOnFailure(
        "isAppInstalled", () => CallNativeWithResult(NativeClasses.Helper, "isAppInstalled", false, SchemeText(appScheme)));

    public void OpenApp(string? appScheme)
    {
        if (IsAppInstalled(appScheme))
        {
            CallNative(NativeClasses.Helper, "openApp", SchemeText(appScheme));
        }
        else
        {
            OpenAppInStore(appScheme);
        }
    }

    public void OpenAppInStore(string? appScheme)
    {
        if (IsValid(appScheme))
        {
            Links.Open("market://details?id=" + appScheme);
        }
    }

    // Schemes come from remote data and go unquoted into a request and an address.
    private static bool IsValid([NotNullWhen(true)] string? appScheme) => appScheme is not null && SchemePattern().IsMatch(appScheme);

    /// <summary>
    /// Call only after IsValid: com.example gives {"scheme":com.example}, with nothing escaped.
    /// </summary>
    private static string SchemeText(string? appScheme) => $$"""{"scheme":{{appScheme}}}""";

    /// <summary>
    /// Unlike $, \z also refuses a line break at the end.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9._]+\z")]
    private static partial Regex SchemePattern();
}
