namespace Lumigrid;

public partial class MenuScreen
{
    public bool IsOnTop => MenuController.Instance.CurrentScreen == this;

    public virtual void HandleBackButton()
    {
        if (raycaster.Enabled && allowSystemBackButton)
        {
            OnBackButton();
        }
    }

    public virtual void OnBackButton() => CloseMenu();

    /// <summary>
    /// Runs the action after that time, at the earliest in the next frame, unless the screen is deactivated first.
    /// </summary>
    public void PostponeAction(Action? action, float time)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(time);
            action?.Invoke();
        }
    }

    public void PostponeAndBlockRaycast(Action? action, float time) => StartRoutine(BlockRaycastRoutine(action, time));

    /// <summary>Holds input off for that time, then runs the action.</summary>
    public IEnumerator<Wait> BlockRaycastRoutine(Action? action, float time)
    {
        for (float waited = 0; waited < time; waited += Time.Delta)
        {
            raycaster.Enabled = false;
            yield return Wait.NextFrame;
        }

        GiveInputBack();
        action?.Invoke();
    }

    /// <summary>Unblocks the screen; it takes input once the screen that closes over it is gone.</summary>
    internal void Uncover(float seconds)
    {
        SetBlocked(false);
        TakeShadeBack(seconds);
        if (seconds > 0 && Node.IsActive)
        {
            raycaster.Enabled = false;
            PostponeAction(Return, seconds);
        }

        void Return()
        {
            GiveInputBack();
            OnReturnToScreen();
        }
    }

    // The screen may have been covered or closed while it waited.
    private void GiveInputBack() => raycaster.Enabled = IsOnTop;
}
