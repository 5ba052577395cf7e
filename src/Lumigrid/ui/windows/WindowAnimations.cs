namespace Velmora.Ui;

// Each must call every action it is given exactly once, the completion last.
public interface IShowAnimation
{
    void PlayShow(Action showLogic, Action? onComplete);
}

public interface IHideAnimation
{
    void PlayHide(Action hideLogic, Action? onComplete);
}

public interface IWindowTransition
{
    void Transition(Node oldWindow, Node newWindow, Action onComplete);
}
