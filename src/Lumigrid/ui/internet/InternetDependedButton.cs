namespace Lumigrid;

/// <summary>Greys out a button while the device is offline, unless ads were removed.</summary>
public sealed class InternetDependedButton : Component
{
    public required Button button;
    public Graphic? buttonTF;
    public Graphic? buttonBG;
    public Image? buttonIcon;
    public Sprite? noInetIcon;
    public Color noInetBgColor = BaseColors.ButtonDisabledBody;
    public Color noInetTextColor = Palette.Muted;
    public Node[] objectsToDisable = [];

    private (Sprite? Icon, Color Background, Color Text)? onlineLook;

    /// <summary>Puts the check on a kit button.</summary>
    public static MenuButton On(MenuButton target)
    {
        // The offline colours are the whole look; the usual fading on top of them would leave nothing to read.
        target.Button.Tints = target.Button.Tints with { Disabled = Color.White };
        return target.With(new InternetDependedButton
        {
            button = target.Button,
            buttonTF = target.Caption,
            buttonBG = target.Base,
            objectsToDisable = target.Shadow is { Node.ActiveSelf: true } shadow ? [shadow] : [],
        });
    }

    protected override void OnStart()
    {
        onlineLook = (buttonIcon?.Sprite, buttonBG?.Color ?? default, buttonTF?.Color ?? default);
        Refresh();
    }

    protected override void OnEnable() => GameData.Instance.Ticker.Tick += Refresh;

    protected override void OnDisable() => GameData.Instance.Ticker.Tick -= Refresh;

    private void Refresh()
    {
        if (onlineLook is not var (icon, background, text))
        {
            return;
        }

        var isUsable = Marketing.IsAdsRemoved || NoInternetChecker.IsInternetReachable;
        button.Interactable = isUsable;
        buttonIcon?.Sprite = isUsable ? icon : noInetIcon ?? icon;
        buttonBG?.Color = isUsable ? background : noInetBgColor;
        buttonTF?.Color = isUsable ? text : noInetTextColor;
        Array.ForEach(objectsToDisable, node => node.SetActive(isUsable));
    }
}
