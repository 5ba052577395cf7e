namespace Velmora.Localization;

/// <summary>A companion of a label that follows the module's language. It remembers how the template placed the label.</summary>
public abstract class ModuleTextComponent : Component
{
    private LocalizationController? _controller;
    private Label? _label;
    private Vector2 _scale;
    private Vector2 _alignment;

    protected virtual bool UpdatesAtStart => true;

    /// <summary>Brings the label in line with the language now. Does nothing before the component has started.</summary>
    public void UpdateText()
    {
        if (_controller is not null && _label.Exists())
        {
            Apply(_label, _controller);
        }
    }

    protected static void ApplyFont(Label label, LocalizationController controller, ProjectFontStyle style)
    {
        if (controller.Provider.GetActualFile() is LocalizationTextTmpFile { IsNeedUpdateFont: true, TmpFontFile: { } file })
        {
            label.Font = file.Fonts.First(font => font.Style == style).Asset;
        }
    }

    protected abstract void Apply(Label label, LocalizationController controller);

    /// <summary>Undoes, for the label alone, the mirroring of a right-to-left layout around it.</summary>
    protected void Mirror(Label label, bool isMirrored)
    {
        label.Alignment = isMirrored ? ArabicTmpTextHelper.InvertHorizontalTextAlignment(_alignment) : _alignment;
        label.Node.Scale = isMirrored ? _scale.WithX(-_scale.X) : _scale;
    }

    protected override void OnStart()
    {
        _label = Node.GetInChildren<Label>(includeInactive: true);
        (_scale, _alignment) = (_label?.Node.Scale ?? Vector2.One, _label?.Alignment ?? Anchor.Center);
        _controller = LocalizationController.Instance;
        _controller?.OnLanguageChange += UpdateText;
        if (UpdatesAtStart)
        {
            UpdateText();
        }
    }

    protected override void OnDestroy() => _controller?.OnLanguageChange -= UpdateText;
}
