namespace Lumigrid;

public partial class MenuPoPup
{
    private const int ContentPlace = 3;

    public void Configure(PopUpSettings settings)
    {
        caption.ShowKey(settings.caption);
        description.ShowKey(settings.text);
        _mainObject = settings.prefab?.Invoke();
        _mainObject?.SetParent(caption.Node.Parent);
        _mainObject?.SiblingIndex = ContentPlace;
        ShowIcon(settings.icon is null ? null : Art.Load(settings.icon), settings.icon_text);
        Offer(buttonAction, settings.action_text, onAction, settings.onAction);
        Offer(buttonCancel, settings.close_text, onCancel, settings.onClose);
        ShowCloseButton(settings.showCloseButton);
        dontTrackParamFrom = !settings.trackParamFrom;
        (dontCloseOnAction, closeBeforeAction, delayToAppear) =
            (settings.dontCloseOnAction, settings.closeBeforeAction, settings.delay);
        ConfigureSpecificConditions(settings.Name);
    }

    public void ConfigureSpecificConditions(string screenName)
    {
        if (screenName == "No Lives" && !Marketing.IsRewardedReady("game_life"))
        {
            buttonAction.Node.SetActive(false);
        }
    }

    private static void Offer(MenuButton button, string? key, Signal signal, Action? handler)
    {
        button.Caption.ShowKey(key);
        button.Node.SetActive(!string.IsNullOrEmpty(key));
        if (button.Node.ActiveSelf && handler is not null)
        {
            signal.Add(handler);
        }
    }

    private void ShowIcon(Sprite? sprite, string? text)
    {
        icon.Sprite = sprite;
        icon.Node.SetActive(sprite is not null);

        // Art is drawn in points, so its own size is the size it was drawn for.
        icon.SetNativeSize(Kit.Point);
        textxOnIcon.Saying(text ?? "").Node.SetActive(!string.IsNullOrEmpty(text));
    }

    private void ShowCloseButton(bool shown)
    {
        buttonClose?.Node.SetActive(shown);
        if (shown && buttonClose?.Node.GetInParents<LayoutGroup>() is { } group)
        {
            group.Padding = group.Padding with { Top = group.Padding.Top + (int)(0.4f * group.Padding.Top) };
        }
    }

    /// <summary>One named pop-up. A part whose field is empty is left out; the texts are keys.</summary>
    public sealed class PopUpSettings
    {
        public required string Name;
        public string? caption;
        public string? text;
        /// <summary>The name of its art, read once it is shown: the pop-ups are set up at boot, before the splash screen.</summary>
        public string? icon;

        /// <summary>Builds content to show under the text.</summary>
        public Func<Node>? prefab;

        /// <summary>Written over the icon as it stands.</summary>
        public string? icon_text;

        public string? action_text;
        public string? close_text;
        public float delay;

        /// <summary>Needed when an event opens a screen, which would otherwise be the one to close.</summary>
        public bool closeBeforeAction;

        public bool dontCloseOnAction;
        public bool trackParamFrom;
        public bool showCloseButton;
        public Action? onAction;
        public Action? onClose;
    }
}
