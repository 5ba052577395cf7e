namespace Lumigrid;

/// <summary>A stack of buttons that rises from the bottom: clear it, add actions from the bottom up, then build it.</summary>
public partial class CustomActionSheet : MenuScreen
{
    public bool _closeAfterClick = true;

    /// <summary>Off, the sheet rises and falls by its <see cref="Height"/> with the times and eases below.</summary>
    public bool _classicAnimation = true;

    public float _customAppearTime = 0.3f;
    public float _customDisappearTime = 0.3f;
    public Ease _appearEase = Ease.OutBack;
    public Ease _disappearEase = Ease.InSine;

    private readonly List<Entry> _actions = [];
    private Entry? _standAloneButtonAction;
    private SheetAction? _actionAfterClose;

    public delegate void SheetAction();

    public virtual float Height => 800;

    /// <summary>
    /// Adds an action above the earlier ones. With <paramref name="localized"/>, the key is already the text to show.
    /// </summary>
    public void AddActionToTop(
        string locKey, SheetAction? action, bool localized = false, Sprite? icon = null, SpecificSettings? settings = null) =>
        _actions.Add(new Entry(locKey, () => Choose(action, settings is { ActionAfterClose: true }), localized, icon, settings));

    /// <summary>Sets the separate cancel button.</summary>
    public void SetStandAloneButton(string locKey, SheetAction? action, Sprite? icon = null, SpecificSettings? settings = null) =>
        _standAloneButtonAction = new Entry(locKey, () => Choose(action, afterClose: false), Localized: false, icon, settings);

    public void PerformDefaultCancel()
    {
        if (_standAloneButton.Node.IsActive)
        {
            _standAloneButton.OnClick();
        }
    }

    public override float AnimateAppear() => _classicAnimation
        ? base.AnimateAppear()
        : GetAnimationTime(AnimationAppearUp(_customAppearTime, -Height, _appearEase));

    public override float AnimateDisappear() => _classicAnimation
        ? base.AnimateDisappear()
        : GetAnimationTime(AnimationDisappearUp(_customDisappearTime, -Height, _disappearEase));

    public override void DisableScreen()
    {
        (var action, _actionAfterClose) = (_actionAfterClose, null);
        action?.Invoke();
        base.DisableScreen();
    }

    private void Choose(SheetAction? action, bool afterClose)
    {
        if (_closeAfterClick)
        {
            CloseMenu();
        }

        if (afterClose)
        {
            _actionAfterClose = action;
        }
        else
        {
            action?.Invoke();
        }
    }

    public sealed class SpecificSettings
    {
        public Font? Font { get; init; }

        /// <summary>Run the action only once the sheet has gone.</summary>
        public bool ActionAfterClose { get; set; }
    }

    private sealed record Entry(string Key, SheetAction Action, bool Localized, Sprite? Icon, SpecificSettings? Settings);
}
