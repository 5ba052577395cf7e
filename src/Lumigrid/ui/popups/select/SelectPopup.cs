/*
 * Asks a question and clones one hidden button for each answer. Show checks whether the player has
 * silenced this dialog id, fills the labels, builds the buttons and records that the dialog was
 * shown. Answer only stores the chosen action and closes the screen; DisableScreen runs it later.
 * The same answer decides, through the toggle, whether the dialog may come up next time.
 */
using System.Globalization;
using VZ;

namespace Lumigrid;

/// <summary>A question with a list of answers. The chosen answer's action runs once the dialog has gone.</summary>
public partial class SelectPopup : MenuScreen
{
    public Label _title = Kit.Heading();
    public Label _body = Kit.Body();
    public SelectPopupButton _originalButton = SelectTemplate.Answer();
    public Toggle? _dontShowAgainToggle;
    public Label? _dontShowAgainText;

    /// <summary>For most answers, then for the last; or, with three, for most, the last but one and the last.</summary>
    public Sprite[] _buttonBackSprites = [];

    public bool _buttonsToUpper;

    private readonly List<SelectPopupButton> _buttons = [];
    private bool _localize;
    /// <summary>
    /// Null until an answer is chosen, so a dialog closed in another way runs nothing.
    /// </summary>
    private Action? _actionToFinish;

    /// <returns>False when the player asked not to see this dialog again; it has then closed itself.</returns>
    public bool Show(SelectPopupParams parameters)
    {
        (_id, _dontShowAgain, _localize) = (parameters.Id, parameters.DontShowAgainToggle, parameters.NeedToLocalize);
        // This must follow the assignment above, since CanShow reads the id and the toggle
        // setting. It is true at once for a dialog without the toggle.
        if (!CanShow)
        {
            CloseMenu();
            return false;
        }

        SetText(_title, parameters.Title);
        SetText(_body, parameters.Body);
        SetText(_dontShowAgainText, parameters.DontShowAgainText);
        _dontShowAgainToggle?.Node.SetActive(_dontShowAgain);
        SetButtons(parameters.Actions ?? []);
        CallAfter(0.1, ApplyLayout);
        MarkAsShowed(_id);
        return true;
    }

    public void ApplyLayout() => Layout.Rebuild(panel);

    /// <summary>Scales the lines between the answers, so that they look equally thin on every device.</summary>
    public float GetMultiplier() => Scaler.ReferenceSize switch
    {
        null => 1,
        _ when MenuController.IsIPad => 1.6f,
        { Y: var height } => MathF.Pow(height / VelmoraUtils.GetSafeArea().Height, 0.25f) / 1.2f,
    };

    public override void DisableScreen()
    {
        _actionToFinish?.Invoke();
        base.DisableScreen();
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        _buttons.ForEach(button => button.FixDivider(GetMultiplier()));
    }

    private void SetButtons(List<VariantParams> variants)
    {
        // Answers of an earlier Show go first, or they would stand beside the new ones.
        _buttons.ForEach(button => button.Hidden().Node.Destroy());
        _buttons.Clear();
        _originalButton.Hidden().FixDivider(GetMultiplier());
        foreach (var (index, variant) in variants.Index())
        {
            var button = _originalButton.Node.Clone(_originalButton.Node.Parent).Require<SelectPopupButton>();
            button.AssignedText.Font = variant.Font ?? button.AssignedText.Font;
            SetText(button.AssignedText, variant.Text, _buttonsToUpper);
            button.AssignedButton.Clicked.Add(() => Answer(variant));
            button.SetBackground(BackgroundFor(variants.Count - 1 - index));
            button.Node.SetActive(true);
            _buttons.Add(button);
        }
    }

    /// <summary>
    /// Counts from the end, so the last answer gets the last of up to three sprites. With three
    /// sprites and four answers the indices are 0, 0, 1, 2; with two sprites, 0, 0, 0, 1. With no
    /// sprites the result is null.
    /// </summary>
    private Sprite? BackgroundFor(int answersAfter) =>
        _buttonBackSprites.ElementAtOrDefault(Math.Max(0, Math.Min(_buttonBackSprites.Length, 3) - 1 - answersAfter));

    private void Answer(VariantParams variant)
    {
        _actionToFinish = variant.Action;
        CloseMenu();
        if (_dontShowAgainToggle is not null)
        {
            // A ticked toggle stores 0, which makes CanShowPopup false; without the toggle setting
            // the setter stores nothing.
            CanShow = !_dontShowAgainToggle.IsOn;
        }
    }

    private void SetText(Label? label, string? source, bool toUpper = false)
    {
        // An empty source leaves the label's text as it was. Upper case comes after the
        // translation, because the source may be a key.
        if (!string.IsNullOrEmpty(source))
        {
            var text = _localize ? LocalizationManager.GetTranslation(source) : source;
            label?.SetTextValueProp(toUpper ? text.ToUpper(CultureInfo.CurrentCulture) : text);
        }
    }

    public sealed class SelectPopupParams(string id)
    {
        public string Id => id;
        public string? Title { get; set; }
        public string? Body { get; set; }
        public bool NeedToLocalize { get; init; }
        public List<VariantParams>? Actions { get; set; } = [];
        public bool DontShowAgainToggle { get; set; }
        public string? DontShowAgainText { get; set; }
    }

    public sealed class VariantParams
    {
        public string? Text { get; set; }
        public Action? Action { get; set; }
        public Font? Font { get; set; }
    }
}
