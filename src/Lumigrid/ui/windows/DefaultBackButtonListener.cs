namespace Velmora.Ui;

public interface IBackButtonListener
{
    Action? BackClick { set; }
}

public sealed class DefaultBackButtonListener : Component, IBackButtonListener
{
    public Action? BackClick { get; set; }

    protected override void OnUpdate()
    {
        if (BackKey.IsAvailable && BackClick is not null)
        {
            BackKey.Consume();
            BackClick();
        }
    }
}
