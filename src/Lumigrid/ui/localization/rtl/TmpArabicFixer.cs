namespace Velmora.Localization;

/// <summary>Mirrors a label while the language is written right to left, without touching its text.</summary>
public sealed class TmpArabicFixer : ModuleTextComponent
{
    public bool NeedArabicScaleInverse = true;
    public bool AutomaticFirstUpdate = true;

    private bool _isInverted;

    protected override bool UpdatesAtStart => AutomaticFirstUpdate;

    protected override void Apply(Label label, LocalizationController controller)
    {
        if (NeedArabicScaleInverse && _isInverted != controller.IsArabic())
        {
            _isInverted = !_isInverted;
            Mirror(label, _isInverted);
        }
    }
}
