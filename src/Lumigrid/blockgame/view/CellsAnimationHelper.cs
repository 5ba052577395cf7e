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
        _glintUp = Staggered(cells, duration, TweenGlintUp);

    /// <summary>The colours stay where they are.</summary>
    public void StopHighlightUpCellsAnimation() => _glintUp?.Kill();

    public void StartHighlightDownCellsAnimation(List<FieldCellBehaviour> cells, float duration) =>
        _glintDown = Staggered(cells, duration, TweenGlintDown);

    /// <summary>The colours jump to their end.</summary>
    public void StopHighlightDownCellsAnimation() => _glintDown?.Kill(complete: true);

    /// <summary>The cell lights up from its resting overlay, later the further down the list it is.</summary>
    public static Tween TweenGlintUp(FieldCellBehaviour cell, float oneCellDuration, int cellIdx) =>
        Tween.Between(0, 1, (cellIdx + 1) * oneCellDuration,
            t => cell.Brightness = Color.Lerp(CellBehaviour.BrightnessDefaultColor, cell.HighlightUpColor, t));

    /// <summary>From wherever the overlay stands back to rest, landing on it exactly.</summary>
    public static Tween TweenGlintDown(FieldCellBehaviour cell, float oneCellDuration, int cellIdx) =>
        Tween.To(() => cell.Brightness, color => cell.Brightness = color, CellBehaviour.BrightnessDefaultColor,
                (cellIdx + 1) * oneCellDuration)
            .OnComplete(() => cell.Brightness = CellBehaviour.BrightnessDefaultColor);

    public static Tween TweenChangeColor(List<FieldCellBehaviour> cells, float duration) =>
        Tween.Between(0, 1, duration, t => cells.ForEach(cell => cell.Brightness = Color.Black.WithAlpha(t)))
            .OnComplete(() => cells.ForEach(cell => cell.Brightness = Color.Black));

    /// <summary>A skin at scale 0 hides the cell.</summary>
    public static Tween TweenChangeScaleToZero(List<FieldCellBehaviour> cells, float duration) =>
        Tween.Between(1, 0, duration, t => cells.ForEach(cell => cell.SetLocalScale(t)))
            .OnComplete(() => cells.ForEach(cell => cell.SetLocalScale(0)));

    /// <summary>A free cell's look is its mark's, which the mark takes away with it.</summary>
    public static void ResetBrightnessToDefault(FieldBehaviour field, List<FieldCellBehaviour> cells)
    {
        foreach (var cell in cells)
        {
            if (cell.Settings is { IsFree: false })
            {
                cell.ResetBrightnessToDefault();
            }
        }
    }

    public static void ResetCells(List<FieldCellBehaviour> cells) => cells.ForEach(cell => cell.Reset());

    public void MoveElementToPutPlace(ElementBehaviour element, Vector2 from, Vector2 to, float duration, Action completed) =>
        _glide = Tween.Between(0, 1, duration, t => element.CellsParentPosition = Vector2.Lerp(from, to, t))
            .WithTarget(owner).OnComplete(completed);

    /// <summary>The blocks darken, then shrink away.</summary>
    public void OnRemovingFieldCellsAnim(List<FieldCellBehaviour> cells, float duration, Action completed) =>
        _clearing = Tween.Sequence()
            .Append(TweenChangeColor(cells, duration / 2))
            .Append(TweenChangeScaleToZero(cells, duration / 2))
            .WithTarget(owner)
            .OnComplete(() =>
            {
                ResetCells(cells);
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
    private Sequence Staggered(List<FieldCellBehaviour> cells, float duration, Func<FieldCellBehaviour, float, int, Tween> glint)
    {
        var sequence = Tween.Sequence().WithTarget(owner);
        foreach (var (index, cell) in cells.Index())
        {
            sequence.Insert(0, glint(cell, duration / cells.Count, index));
        }

        return sequence;
    }
}
