using KwadriGameCore.Elements;
using KwadriGameCore.Elements.Cell;

namespace KwadriGameCore.Field;

/// <summary>The board's tweens: the glint, the glide of a dropped piece and the clearing. They end with the owner.</summary>
public sealed class CellsAnimationHelper(Component owner)
{
    private readonly List<Tween> _highlightUpTweens = [];
    private readonly List<Tween> _highlightDownTweens = [];

    // One for each glint-down tween, putting its cell on the end colour.
    private readonly List<Action> _highlightDownComplete = [];

    // The cell of each glint-down tween, so that a fade begun again over it can take it over.
    private readonly List<FieldCellBehaviour> _highlightDownCells = [];
    private Tween? _moveElementToPutPlaceTweener;
    private Tween? _removingFieldCellsAnimSequence;

    /// <summary>All start together and each takes longer than the one before, so the light seems to run along them.</summary>
    public void StartHighlightUpCellsAnimation(FieldBehaviour field, List<FieldCellBehaviour> cells, float cellsCheckingAnimDuration)
    {
        foreach (var (index, cell) in cells.Index())
        {
            _highlightUpTweens.Add(TweenGlintUp(cell, cellsCheckingAnimDuration / cells.Count, index).WithTarget(owner));
        }
    }

    /// <summary>The colours stay where they are.</summary>
    public void StopHighlightUpCellsAnimation()
    {
        _highlightUpTweens.ForEach(tween => tween.Kill());
        _highlightUpTweens.Clear();
    }

    /// <summary>A fade begun again over a cell still fading takes it over from where it stands.</summary>
    public void StartHighlightDownCellsAnimation(FieldBehaviour field, List<FieldCellBehaviour> cells, float cellsCheckingAnimDuration)
    {
        // The earlier fade would end first and put the cell at rest for a frame, before the later one lifts it again.
        for (var i = _highlightDownTweens.Count - 1; i >= 0; i--)
        {
            if (cells.Contains(_highlightDownCells[i]))
            {
                _highlightDownTweens[i].Kill();
                _highlightDownTweens.RemoveAt(i);
                _highlightDownComplete.RemoveAt(i);
                _highlightDownCells.RemoveAt(i);
            }
        }

        foreach (var (index, cell) in cells.Index())
        {
            _highlightDownTweens.Add(TweenGlintDown(cell, cellsCheckingAnimDuration / cells.Count, index).WithTarget(owner));
            _highlightDownComplete.Add(() => SnapToRest(cell));
            _highlightDownCells.Add(cell);
        }
    }

    /// <summary>The colours jump to their end.</summary>
    public void StopHighlightDownCellsAnimation()
    {
        for (var i = 0; i < _highlightDownTweens.Count; i++)
        {
            _highlightDownTweens[i].Kill();
            _highlightDownComplete[i]();
        }

        _highlightDownTweens.Clear();
        _highlightDownComplete.Clear();
        _highlightDownCells.Clear();
    }

    /// <summary>The cell lights up from its resting overlay, later the further down the list it is.</summary>
    public static Tween TweenGlintUp(FieldCellBehaviour cell, float oneCellDuration, int cellIdx) =>
        Tween.Between(0, 1, (cellIdx + 1) * oneCellDuration,
            t => cell.Brightness = Color.Lerp(CellBehaviour.BrightnessDefaultColor, cell.HighlightUpColor, t));

    /// <summary>From wherever the overlay stands back to rest, landing on it exactly.</summary>
    public static Tween TweenGlintDown(FieldCellBehaviour cell, float oneCellDuration, int cellIdx) =>
        Tween.To(() => cell.Brightness, color => cell.Brightness = color, CellBehaviour.BrightnessDefaultColor,
                (cellIdx + 1) * oneCellDuration)
            .OnComplete(() => SnapToRest(cell));

    public static Tween TweenChangeColor(FieldBehaviour field, List<FieldCellBehaviour> cells, float duration) =>
        Tween.Between(0, 1, duration, t => cells.ForEach(cell => cell.Brightness = Color.Black.WithAlpha(t)))
            .OnComplete(() => cells.ForEach(cell => cell.Brightness = Color.Black));

    /// <summary>A skin at scale 0 hides the cell.</summary>
    public static Tween TweenChangeScaleToZero(FieldBehaviour field, List<FieldCellBehaviour> cells, float duration) =>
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

    public static void ResetCells(FieldBehaviour field, List<FieldCellBehaviour> cells) => cells.ForEach(cell => cell.Reset());

    public void MoveElementToPutPlace(ElementBehaviour element, Vector2 from, Vector2 to, float duration, Action completed) =>
        _moveElementToPutPlaceTweener = Tween.Between(0, 1, duration, t => element.CellsParentPosition = Vector2.Lerp(from, to, t))
            .WithTarget(owner).OnComplete(completed);

    /// <summary>The blocks darken, then shrink away.</summary>
    public void OnRemovingFieldCellsAnim(FieldBehaviour field, List<FieldCellBehaviour> cells, float duration, Action completed) =>
        _removingFieldCellsAnimSequence = Tween.Sequence()
            .Append(TweenChangeColor(field, cells, duration / 2))
            .Append(TweenChangeScaleToZero(field, cells, duration / 2))
            .WithTarget(owner)
            .OnComplete(() =>
            {
                ResetCells(field, cells);
                completed();
            });

    public void DoFinalize()
    {
        _moveElementToPutPlaceTweener?.Kill();
        _removingFieldCellsAnimSequence?.Kill();
        StopHighlightUpCellsAnimation();
        StopHighlightDownCellsAnimation();
    }

    // A cell no longer on the board is left alone.
    private static void SnapToRest(FieldCellBehaviour cell)
    {
        if (cell.IsAlive)
        {
            cell.Brightness = CellBehaviour.BrightnessDefaultColor;
        }
    }
}
