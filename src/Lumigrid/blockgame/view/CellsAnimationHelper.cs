using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;

namespace KwadriGameCore.Field;

/// <summary>The board's tweens: the glint, the glide of a dropped piece and the clearing. They end with the owner.</summary>
public sealed class CellsAnimationHelper(Component owner)
{
    private Tween? _glide;
    private Tween? _clearing;
    private Tween? _glintUp;
    private Tween? _glintDown;

    public void StartHighlightUpCellsAnimation(List<FieldCellBehaviour> cells, float duration) =>
        _glintUp = Glint(cells, duration, cell => cell.HighlightUpColor);

    /// <summary>The colours stay where they are.</summary>
    public void StopHighlightUpCellsAnimation() => _glintUp?.Kill();

    public void StartHighlightDownCellsAnimation(List<FieldCellBehaviour> cells, float duration) =>
        _glintDown = Glint(cells, duration, _ => CellBehaviour.BrightnessDefaultColor);

    /// <summary>The colours jump to their end.</summary>
    public void StopHighlightDownCellsAnimation() => _glintDown?.Kill(complete: true);

    public void MoveElementToPutPlace(ElementBehaviour element, Vector2 from, Vector2 to, float duration, Action completed) =>
        _glide = Tween.Between(0, 1, duration, t => element.CellsParentPosition = Vector2.Lerp(from, to, t))
            .WithTarget(owner).OnComplete(completed);

    /// <summary>The blocks darken, then shrink away.</summary>
    public void OnRemovingFieldCellsAnim(List<FieldCellBehaviour> cells, float duration, Action completed) =>
        _clearing = Tween.Sequence()
            .Append(Tween.Between(0, 1, duration / 2, t => cells.ForEach(cell => cell.Brightness = Color.Black.WithAlpha(t))))
            .Append(Tween.Between(1, 0, duration / 2, t => cells.ForEach(cell => cell.SetLocalScale(t))))
            .WithTarget(owner)
            .OnComplete(() =>
            {
                cells.ForEach(cell => cell.Reset());
                completed();
            });

    public void DoFinalize()
    {
        _glide?.Kill();
        _clearing?.Kill();
        StopHighlightUpCellsAnimation();
        StopHighlightDownCellsAnimation();
    }

    // All start together and each takes longer than the one before, so the light seems to run along them.
    private Sequence Glint(List<FieldCellBehaviour> cells, float duration, Func<FieldCellBehaviour, Color> end)
    {
        var glint = Tween.Sequence().WithTarget(owner);
        foreach (var (index, cell) in cells.Index())
        {
            var seconds = (index + 1) * duration / cells.Count;
            glint.Insert(0, Tween.To(() => cell.Brightness, color => cell.Brightness = color, end(cell), seconds));
        }

        return glint;
    }
}
