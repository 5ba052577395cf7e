namespace Velmora.Ui;

public interface IBackButtonListener
{
    Action? BackClick { set; }
}

/// <summary>Hands the back key to its listener, which consumes the press when it acts on it.</summary>
public sealed class DefaultBackButtonListener : Component, IBackButtonListener
{
    public Action? BackClick { get; set; }

    protected override void OnUpdate()
    {
        if (BackKey.IsAvailable)
        {
            BackClick?.Invoke();
        }
    }
}
