using VZ;

namespace Lumigrid;

public partial class MenuScreen
{
    private bool isClosed;

    /// <summary>Opened, but not yet through its appear animation.</summary>
    internal bool IsAppearing { get; private set; }

    public virtual void Open(bool immediately)
    {
        IsAppearing = true;
        Node.SetActive(true);
        raycaster.Enabled = true;
        OnActivate();
        OnOpen();
        raycaster.Enabled = false;
        if (isClosed)
        {
            return;
        }

        if (immediately)
        {
            appearSeconds = 0;
            Appear();
        }
        else
        {
            Transition.Begin(appearSeconds = AnimateAppear(), appearing: true, Appear);
        }

        AddSoundsForEveryButtonIfNeeded();
    }

    /// <returns>The seconds until the screen is destroyed.</returns>
    public float Hide(bool immediately)
    {
        isClosed = true;
        OnHide();
        raycaster.Enabled = false;
        if (immediately || !Node.IsActive)
        {
            Transition.Abandon();
            DisableScreen();
            return 0;
        }

        var seconds = AnimateDisappear();
        Transition.Begin(seconds, appearing: false, DisableScreen);
        return seconds;
    }

    public void SetBlocked(bool blocked)
    {
        if (blocked)
        {
            OnBlock();
        }
        else
        {
            IsAppearing &= Node.IsActive;
            OnUnblock();
            Node.SetActive(true);
            OnActivate();
        }

        Tweens.Kill(raycaster);
        raycaster.Enabled = !blocked && IsOnTop;
    }

    /// <summary>Runs when the screen opens, and again each time it is uncovered.</summary>
    public virtual void OnActivate()
    {
        if (_statusBarColor != StatusBarColor.DontChange)
        {
            VelmoraUtils.SetStatusBarColor(_statusBarColor == StatusBarColor.Light);
        }
    }

    public virtual void OnOpen()
    {
    }

    public virtual void OnAppear()
    {
        MenuController.Instance.OnNewScreenAppeared();
        GiveInputBack();
    }

    public virtual void OnBlock()
    {
    }

    public virtual void OnUnblock()
    {
    }

    /// <summary>Runs only after an animated close has uncovered the screen.</summary>
    public virtual void OnReturnToScreen()
    {
    }

    public virtual void OnHide()
    {
    }

    /// <summary>Deactivates a covered screen, which stays on the stack.</summary>
    public virtual void HideScreen() => Node.SetActive(false);

    /// <summary>The end of a hide.</summary>
    public virtual void DisableScreen() => Node.Destroy();

    private void Appear()
    {
        IsAppearing = false;
        OnAppear();
    }
}
