/*
 * Turns the sheet's list of actions into placed buttons. Build hides what an earlier build showed,
 * then stacks upwards from _startPosition: the cancel button if one is set, then each action in
 * the order it was added. Place fills a button and returns its height, which moves y on to the
 * next, and FitGround finally stretches the ground around them all.
 */
namespace Lumigrid;

public partial class CustomActionSheet
{
    public CustomActionSheetButton _topButton = ActionSheetTemplate.Action(roundTop: true, roundBottom: false);
    /// <summary>
    /// Serves only as the pattern for CopyMiddleButton, and stays hidden itself.
    /// </summary>
    public CustomActionSheetButton _middleButton = ActionSheetTemplate.Action(roundTop: false, roundBottom: false);
    public CustomActionSheetButton _bottomButton = ActionSheetTemplate.Action(roundTop: false, roundBottom: true);
    public CustomActionSheetButton _singleButton = ActionSheetTemplate.Action(roundTop: true, roundBottom: true);
    public CustomActionSheetButton _standAloneButton = ActionSheetTemplate.Cancel();
    public float _startPosition;
    public float _stanAloneButtonMargin = 15;

    /// <summary>Under the buttons, and the gaps between them.</summary>
    public Shape? _ground;

    private readonly List<CustomActionSheetButton> _middleButtons = [];

    public void ClearSheet()
    {
        _actions.Clear();
        _standAloneButtonAction = null;
        HideButtons();
    }

    public void Build()
    {
        HideButtons();
        var y = _startPosition;
        if (_standAloneButtonAction is { } cancel)
        {
            // With a start of 0, a margin of 8 and buttons 56 high, cancel stands at 8 and the
            // first action at 72, which leaves a gap of 8 between them.
            y += Place(_standAloneButton, cancel, y + _stanAloneButtonMargin) + (2 * _stanAloneButtonMargin);
        }

        foreach (var (index, entry) in _actions.Index())
        {
            y += Place(ButtonAt(index), entry, y);
        }

        var lowest = _startPosition + (_standAloneButtonAction is null ? 0 : _stanAloneButtonMargin);
        // With no actions, y still includes the gap above cancel, so that is taken off. In the
        // example above, two actions give a bottom of 8 and a top of 184, hence a ground 192 high
        // that starts at 0.
        FitGround(lowest, _actions.Count > 0 ? y : y - _stanAloneButtonMargin);
    }

    private void FitGround(float bottom, float top)
    {
        if (_ground is { } ground)
        {
            ground.Node.SizeDelta = new Vector2(0, top - bottom + (2 * _stanAloneButtonMargin));
            ground.Node.LocalPosition = ground.Node.LocalPosition.WithY(bottom - _stanAloneButtonMargin);
        }
    }

    private static float Place(CustomActionSheetButton button, Entry entry, float y)
    {
        button.Node.SetActive(true);
        button.Set(entry.Key, entry.Action, entry.Icon, entry.Settings, entry.Localized);
        return button.SetPosition(y);
    }

    /// <summary>
    /// One action gets the button rounded at both ends. Four get the bottom button, two middle
    /// copies and the top button.
    /// </summary>
    private CustomActionSheetButton ButtonAt(int index) => index switch
    {
        0 => _actions.Count == 1 ? _singleButton : _bottomButton,
        _ => index == _actions.Count - 1 ? _topButton : CopyMiddleButton(),
    };

    private CustomActionSheetButton CopyMiddleButton()
    {
        var copy = _middleButton.Node.Clone(_middleButton.Node.Parent);
        // Taking the pattern's place among its siblings keeps the copy after the ground in their
        // order.
        copy.SiblingIndex = _middleButton.Node.SiblingIndex;
        _middleButtons.Add(copy.Require<CustomActionSheetButton>());
        return _middleButtons[^1];
    }

    private void HideButtons()
    {
        // Copies are made anew by each build, so the old ones must go first or they would pile up.
        _middleButtons.ForEach(button => button.Hidden().Node.Destroy());
        _middleButtons.Clear();
        // PerformDefaultCancel looks at whether the cancel button is active, so a sheet built
        // without one ignores that call.
        Array.ForEach(
            [_topButton, _middleButton, _bottomButton, _singleButton, _standAloneButton], button => button.Node.SetActive(false));
    }
}
