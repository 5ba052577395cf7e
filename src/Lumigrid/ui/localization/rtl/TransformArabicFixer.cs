/*
 * Flips its node when the language's direction and the node's recorded state disagree. OnCreate
 * and OnLanguageChange compare the two, and an active node flips at once. For an inactive one the
 * flag stays set until OnEnable.
 */
using Velmora.Extensions;

namespace Velmora.Localization;

/// <summary>Mirrors its node while the language is written right to left. A hidden node waits until it is shown.</summary>
public class TransformArabicFixer : Component
{
    private LocalizationController? _controller;
    private bool _isDirty;
    private bool _alreadyReverted;

    public void UpdateTransform()
    {
        OnUpdateTransform();
        _isDirty = false;
    }

    protected virtual void OnUpdateTransform()
    {
        _alreadyReverted = !_alreadyReverted;
        Node.FlipX();
    }

    protected override void OnCreate()
    {
        _controller = LocalizationController.Instance;
        _controller?.OnLanguageChange += OnLanguageChange;
        OnLanguageChange();
    }

    protected override void OnEnable() => FlipIfDue();

    protected override void OnDestroy() => _controller?.OnLanguageChange -= OnLanguageChange;

    private void OnLanguageChange()
    {
        // Two changes while hidden cancel out: going to Arabic sets the flag, going back clears
        // it, and showing flips nothing.
        _isDirty = (_controller?.IsArabic() ?? false) != _alreadyReverted;
        FlipIfDue();
    }

    private void FlipIfDue()
    {
        if (_isDirty && Node.IsActive)
        {
            UpdateTransform();
        }
    }
}
