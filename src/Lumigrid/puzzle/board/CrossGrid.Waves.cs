/*
 * Plays the wave over a line that has just been solved and crosses its unchecked cells on the way.
 * AnimateColumnSolved starts a tween sequence for each cell, delayed by its distance, and one for
 * the clues, all timed by the same far value. A cell to be crossed stays locked until its turn,
 * when AutoCross changes it and has the other line through it compared. Without a running game or
 * a tutorial lacking a picture, cells change at once.
 */
namespace Quiltor;

// The wave over a solved line.
public sealed partial class CrossGrid
{
    /// <summary>
    /// Seconds the wave takes from one cell to the next.
    /// </summary>
    private const double WaveStep = 0.0231;
    private const double WaveRise = 0.0525;
    private const double WaveHold = 0.02625;
    private const double WaveFall = 0.21;

    /// <summary>Sends a wave outwards from a place on the line, crossing its empty cells when the player wants that.</summary>
    public void AnimateColumnSolved(CrossColumn line, int from)
    {
        var autoCrosses = GameData.Instance.IsAutoCrosses && controller is { IsTutorial: false };
        // At least the distance of the farthest cell, so no delay is negative: for 10 cells from 3
        // it is 7, though the last cell is 6 away.
        var far = Math.Max(line.Size - from, from);
        for (var i = 0; i < line.Size; i++)
        {
            // Painted multicolour cells are left out, because the wave would end by giving them
            // CurrColorDot instead of their own paint.
            if (!IsMulticolor || line[i].State != CellState.Marked)
            {
                WaveOver(line[i], line, Math.Abs(i - from), far, autoCrosses && line[i].State == CellState.Unchecked);
            }
        }

        WaveOverClues(line, far);
        UnsolvedIndicators--;
    }

    /// <summary>
    /// Jumps to the look in which WaveOverClues ends, without lowering UnsolvedIndicators.
    /// </summary>
    public void SetColumnSolvedWithoutAnim(CrossColumn line)
    {
        (line.Image.Color, line.text_mp.Color) = (BoardColors.SolvedClueBackground, BoardColors.SolvedClue);
        line.text_mp.Text = line.text_mp.PlainText;
    }

    private static void WaveOverClues(CrossColumn line, int far)
    {
        var (background, text) = (line.Image, line.text_mp);
        background.KillTweens();
        (background.Color, text.Color) = (BoardColors.WaveClueStart, BoardColors.Clue);
        // The peak comes at far * WaveStep + WaveHold, which for a far of 7 is about 0.188
        // seconds; the cells start to fall at that same moment.
        Tween.Sequence().WithTarget(background)
            .Append(background.TweenColor(BoardColors.WaveCluePeak, (far * WaveStep) + WaveHold).WithEase(Ease.OutSine))
            .Append(background.TweenColor(BoardColors.SolvedClueBackground, WaveFall).WithEase(Ease.InSine))
            .Join(text.TweenColor(BoardColors.SolvedClue, WaveFall).WithEase(Ease.InSine)
                .OnComplete(() => text.Text = text.PlainText));
    }

    private void WaveOver(CrossCell cell, CrossColumn line, int distance, int far, bool crossesIt)
    {
        // Has to come before the lock below, since killing an earlier wave's sequence unlocks the
        // cell.
        cell.image.KillTweens();
        if (crossesIt)
        {
            // Recorded while the cell is still unchecked, before either path crosses it.
            controller?.AddCancellableAction(cell.coord, new GameController.CellStateInfo(cell));
        }

        if (controller is not ({ IsGameActive: true } or { IsTutorial: true, Picture: null }))
        {
            // Also repaints the cell, whose colour a killed tween may have left halfway. A missing
            // controller leads here too.
            cell.SetStateSilent(crossesIt ? CellState.Crossed : cell.State, cell.PaintedColor);
            return;
        }

        // Locked until the wave arrives, so that a stroke running ahead of it cannot make a mistake there.
        cell.Locked = crossesIt;
        var isMarked = cell.State == CellState.Marked;
        var rise = cell.image.TweenColor(isMarked ? BoardColors.WaveOverMarked : BoardColors.WaveOverEmpty, WaveRise)
            .WithEase(Ease.OutSine).WithDelay(distance * WaveStep).OnStart(crossesIt ? () => AutoCross(cell, line) : null);
        // Every cell of the line settles at once, as its clues reach their brightest.
        var fall = cell.image.TweenColor(isMarked ? CurrColorDot : Color.White, WaveFall)
            .WithEase(Ease.InSine).WithDelay(((far - distance) * WaveStep) + WaveHold);
        // The fall's delay counts from the insertion point, so distance cancels out and leaves far
        // * WaveStep + WaveHold. The unlocking covers a wave killed before it arrives.
        Tween.Sequence().Append(rise).Insert(distance * WaveStep, fall).WithTarget(cell.image).OnKill(() => cell.Locked = false);
    }

    /// <summary>
    /// Runs as the cell's rise starts. The silent change raises no onCellUpdated, so the line
    /// crossing the solved one must be compared here: the column for a solved row, the row for a
    /// solved column.
    /// </summary>
    private void AutoCross(CrossCell cell, CrossColumn solved)
    {
        cell.Locked = false;
        cell.SetStateSilent(CellState.Crossed);
        controller?.AnimateOnAutoCrossed(cell);
        (solved.IsRow ? GetCol(cell.coord.X) : GetRow(cell.coord.Y)).CompareRowMap();
    }
}
