using static Lumigrid.MenuController;

namespace Quiltor;

// Filling or crossing.
public partial class GameController
{
    public bool IsMarkMode { get; private set; } = true;

    /// <summary>True to fill and false to cross. Setting it ends hint mode.</summary>
    public bool Mode
    {
        get => IsMarkMode;
        set => (IsMarkMode, IsHintMode) = (value, false);
    }

    public void ToggleMode()
    {
        if (!IsResult)
        {
            SetDrawMode(!IsMarkMode);
        }
    }

    /// <summary>In hint mode neither side of the switch is chosen, so the click picks the side it is on.</summary>
    public void OnClickToggleMode()
    {
        if (IsResult)
        {
            return;
        }

        var leavesHintMode = IsHintMode;
        SetDrawMode(leavesHintMode ? Controls.ModeSwitch.Node.ToLocal(Input.PointerPosition).X > 0 : !IsMarkMode);
        if (leavesHintMode && !IsTutorial && Feature.InApps.Enabled() && HintsTotal <= 0)
        {
            Report("gamescreen_hint_ad_spent_premium_cancel");
        }
    }

    public void SetDrawMode(bool mode)
    {
        var changes = IsHintMode || mode != IsMarkMode;
        Mode = mode;
        if (!changes)
        {
            return;
        }

        Screens.PlaySound(Game.IsNoVibroSwitchMode ? SoundCode.CtrlChanged_NoVibro : SoundCode.CtrlChanged);
        if (!IsTutorial && IsJustAfterMistake)
        {
            Report("g_gamescreen_misklick_2sec");
        }
    }
}
