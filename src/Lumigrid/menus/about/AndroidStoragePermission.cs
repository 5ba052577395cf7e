/*
 * Asks for the storage permission, or points to the system settings, before work that waits for
 * the answer goes on. CreateAndShow decides whether the dialog may appear and runs the callback at
 * once if it may not. Otherwise Show builds the answers for the mode, and each answer runs its
 * action and then reports which button was used. The mode selects the body text, the last answer
 * and the reported type, so Show stores it before anything else.
 */
using System.Globalization;
using Utils.ExtendedUtils;
using VZ;

namespace Lumigrid;

/// <summary>Offers the storage permission before the support desk opens. The desk opens whatever the answer.</summary>
public sealed class AndroidStoragePermission : SelectPopup
{
    public const string ScreenKey = "Android Storage Permission";

    private const string PopupId = "android_storage_permission";
    private const string ShowCountKey = "android_storage_permission_show_count";
    private const string DontAskKey = "storage_permission_dont_ask";

    /// <summary>Never asking again is a check box instead of a button.</summary>
    public bool _dontShowAsToggle;

    public Font _regularFont = Font.Regular;
    public Font _mediumFont = Font.SemiBold;

    private Action? _onComplete;
    private bool _mode;

    public static int ShowCount { get => Prefs.GetInt(ShowCountKey); private set => Prefs.SetInt(ShowCountKey, value); }

    /// <summary>
    /// This is part of a text key as well as a reported value: with _mode true the body is read
    /// from storage_permission_description_allow, so a new name needs a matching text.
    /// </summary>
    private string ModeName => _mode ? "allow" : "settings";

    public static AndroidStoragePermission Build() => SelectTemplate.Around(
        new AndroidStoragePermission { _dontShowAsToggle = true }, Kit.IconTile("download", Palette.Primary, Kit.Pt(56)));

    /// <summary>The first request ever shows nothing.</summary>
    /// <param name="mode">True while the system still asks; false when only its settings can grant it.</param>
    /// <param name="onComplete">What was waiting for the answer.</param>
    public static void CreateAndShow(bool mode, Action onComplete)
    {
        // Showed is read before MarkAsShowed changes it. Swapped, the very first request would
        // already count as shown and could open the dialog.
        var mayShow = Showed(PopupId) && CanShowPopup(PopupId);
        MarkAsShowed(PopupId);
        // The tests stop at the first failure, and each failure ends in the else branch, so the
        // waiting work goes on without a dialog.
        if (mayShow && MenuController.Instance.OpenGetMenu<AndroidStoragePermission>(ScreenKey) is { } dialog
            && dialog.Show(mode))
        {
            // The callback is stored after Show has built the answers. They must therefore read
            // the field when tapped, as Complete and AskSystem do, and not capture its value
            // earlier.
            dialog._onComplete = onComplete;
            dialog.Report("g_allow_storage_open", "cnt", (ShowCount = ShowCount.Plus(1)).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            onComplete();
        }
    }

    public bool Show(bool mode)
    {
        _mode = mode;
        List<VariantParams> answers = [Answer("storage_permission_not_now", _regularFont, "not_now", Complete)];
        if (!_dontShowAsToggle)
        {
            answers.Add(Answer(DontAskKey, _regularFont, "dont_ask", NeverAskAgain));
        }

        answers.Add(Answer(mode ? "storage_permission_allow" : "settings_settings", _mediumFont, ModeName, AskSystem));
        return Show(new SelectPopupParams(PopupId)
        {
            Title = Translate("storage_permission_title"),
            Body = string.Format(
                CultureInfo.CurrentCulture, Translate($"storage_permission_description_{ModeName}"), Translate("app_name")),
            DontShowAgainToggle = true,
            DontShowAgainText = _dontShowAsToggle ? Translate(DontAskKey) : null,
            Actions = answers,
        });
    }

    private static string Translate(string key) => LocalizationManager.GetTranslation(key);

    /// <summary>
    /// Joined delegates run in order, so the report follows the action and is not sent if the
    /// action throws.
    /// </summary>
    private VariantParams Answer(string key, Font font, string reportedAs, Action action) => new()
    {
        Text = Translate(key),
        Font = font,
        Action = action + (() => Report("g_allow_storage_closed", "button", reportedAs)),
    };

    private void Complete() => _onComplete?.Invoke();

    private void NeverAskAgain()
    {
        CanShow = false;
        Complete();
    }

    private void AskSystem()
    {
        // With utilities of another type there is nothing to ask, so the callback runs directly.
        // On Android it is handed on to the system call instead.
        if (GameLoader.LumiUtils is not AndroidExtendedUtils android)
        {
            Complete();
        }
        else if (_mode)
        {
            android.OpenStoragePermissionDialog(_onComplete);
        }
        else
        {
            android.OpenSettings(_onComplete);
        }
    }

    private void Report(string id, string key, string value) =>
        Marketing.Instance.FireCustomEvent(id, new Dictionary<string, string>
        {
            ["type"] = ModeName,
            ["level_count"] = Marketing.Instance.LevelsFinished.ToString(CultureInfo.InvariantCulture),
            [key] = value,
        });
}
