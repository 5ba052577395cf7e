namespace Lumigrid;

/// <summary>
/// A message with an action and a way out, filled from a settings row. It starts with the standard parts, so a derived
/// screen's template places those it wants and replaces or ignores the rest.
/// </summary>
public partial class MenuPoPup : MenuScreen
{
    public readonly Signal onAction = new();

    /// <summary>Raised by the cancel button and the back key.</summary>
    public readonly Signal onCancel = new();

    public Label caption = Kit.Heading();
    public Label description = Kit.Body();
    public Label textxOnIcon = Kit.Headline();
    public Image icon = new();
    public MenuButton buttonAction;
    public MenuButton buttonCancel;
    public Button? buttonClose;
    public float delayToAppear;
    public bool closeBeforeAction;
    public bool dontCloseOnAction;

    private Node? _mainObject;

    public MenuPoPup()
    {
        buttonAction = Kit.PrimaryButton(onClick: OnActionButtonPressed);
        buttonCancel = Kit.TextButton(onClick: OnCancelButtonPressed);
    }

    public virtual void OnActionButtonPressed()
    {
        if (dontCloseOnAction)
        {
            onAction.Invoke();
        }
        else
        {
            CloseWith(onAction);
        }
    }

    public virtual void OnCancelButtonPressed()
    {
        if (buttonCancel.Node.IsActive)
        {
            CloseWith(onCancel);
        }
    }

    public override void OnBackButton() => OnCancelButtonPressed();

    public T? GetMainObject<T>()
        where T : class => _mainObject?.Get<T>();

    public T? GetPrefabObject<T>()
        where T : class => GetMainObject<T>();

    public override float AnimateAppear() =>
        IsDelaySkipped ? 0 : GetAnimationTime(AnimationAppearPopUp().WithDelay(delayToAppear));

    public override float AnimateDisappear() => GetAnimationTime(AnimationDisappearFade());

    private void CloseWith(Signal answer)
    {
        if (closeBeforeAction)
        {
            CloseMenu();
            answer.Invoke();
        }
        else
        {
            answer.Invoke();
            CloseMenu();
        }
    }
}
