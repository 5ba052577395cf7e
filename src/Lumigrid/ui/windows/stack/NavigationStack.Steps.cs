/*
 * Runs the hide, show and input calls for each kind of change, for the methods that have already
 * set the list and _top. Return picks between Transit, Uncover and Replace; Dismiss and Drop close
 * a window with no successor. The outgoing window loses input at the start, and the incoming one
 * gains it in the final callback, where _isTransition is also cleared. A callback that never ran
 * would leave the flag set and single pops refused.
 */
namespace Velmora.Ui;

// The ways in which one window gives way to another.
public sealed partial class NavigationStack
{
    private void Reveal(IWindowController window, bool animate = true)
    {
        window.Show(animate, () =>
        {
            _isTransition = false;
            window.Subscribe();
        });
        // Runs as soon as Show returns, so an animation may still be playing, whereas input waits
        // for its end.
        window.AfterShow();
    }

    private void Replace(IWindowController old, IWindowController next)
    {
        old.Unsubscribe();
        // The next window starts to show only once the old one has finished hiding, so the two
        // animations run one after the other.
        old.Hide(animate: true, () =>
        {
            WindowClosed?.Invoke(old);
            Reveal(next);
        });
        old.AfterHide();
    }

    private void Uncover(IWindowController popup, IWindowController below)
    {
        // The window below was never hidden under the pop-up, so it needs no Show, only its
        // AfterShow and its input back.
        below.AfterShow();
        popup.Unsubscribe();
        popup.Hide(animate: true, () =>
        {
            _isTransition = false;
            WindowClosed?.Invoke(popup);
            below.Subscribe();
        });
        popup.AfterHide();
    }

    /// <param name="isPop">A pop reports the old window closed only after its AfterHide.</param>
    private void Return(
        IWindowController old, IWindowController below, IWindowTransition? transition, bool isPop, bool isBelowVisible = false)
    {
        if (transition is not null)
        {
            old.Unsubscribe();
            // The transition works on both views, so a hidden one is shown at once, without its
            // own animation.
            if (!isBelowVisible)
            {
                below.Show(animate: false);
            }

            below.AfterShow();
            Transit(transition, old, below, closeOld: true, isPop);
        }
        else if (isBelowVisible)
        {
            Uncover(old, below);
        }
        else
        {
            Replace(old, below);
        }
    }

    private void Transit(
        IWindowTransition transition, IWindowController old, IWindowController next, bool closeOld, bool isPop = false) =>
        transition.Transition(old.GetView(), next.GetView(), () =>
        {
            _isTransition = false;
            // When a pop-up opens over it, the old window is not closed: it stays shown and is not
            // reported, but still gets AfterHide below.
            if (closeOld)
            {
                old.Hide(animate: false);
            }

            if (closeOld && !isPop)
            {
                WindowClosed?.Invoke(old);
            }

            old.AfterHide();
            if (closeOld && isPop)
            {
                WindowClosed?.Invoke(old);
            }

            next.Subscribe();
        });

    private void Dismiss(IWindowController window)
    {
        // Reports the window closed when its hide animation ends, while Drop hides it at once and
        // reports before returning.
        window.Unsubscribe();
        window.Hide(animate: true, () => WindowClosed?.Invoke(window));
    }

    private void Drop(IWindowController window)
    {
        window.Unsubscribe();
        window.Hide(animate: false);
        WindowClosed?.Invoke(window);
    }
}
