/*
 * Sends the style after initialization, on each change, one frame after the bar is shown and when
 * focus returns. Subclasses supply the native calls, and Start is sealed so that OnInitialize has
 * run before the first style is sent.
 */
namespace Velmora.Utils;

/// <summary>The base of an iOS implementation. That system forgets the bar's style, so it is set again at every occasion.</summary>
public abstract class VelUtilsIosBase : VelUtilsBase
{
    public override StatusBarStyle StatusBar
    {
        set
        {
            base.StatusBar = value;
            SetStatusBarStyle();
        }
    }

    public override void ShowStatusBar()
    {
        base.ShowStatusBar();
        ShowStatusBar(true);
        StartRoutine(SetStyleNextFrame());
    }

    public override void HideStatusBar()
    {
        base.HideStatusBar();
        ShowStatusBar(false);
    }

    protected abstract void OnInitialize(bool isLogEnabled);

    protected abstract void SetStatusBarStyle();

    protected abstract void ShowStatusBar(bool isShown);

    protected sealed override void Start(bool isLogEnabled)
    {
        OnInitialize(isLogEnabled);
        SetStatusBarStyle();
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            SetStatusBarStyle();
        }
    }

    /// <summary>
    /// Only text that parses as true counts as a grant: "True" gives true, while "false", "1", an
    /// empty and a null message give false.
    /// </summary>
    protected void OnRequestForNotificationsResult(string message) =>
        RaiseNotificationsResult(bool.TryParse(message, out var isGranted) && isGranted);

    private IEnumerator<Wait> SetStyleNextFrame()
    {
        yield return Wait.NextFrame;
        SetStatusBarStyle();
    }
}
