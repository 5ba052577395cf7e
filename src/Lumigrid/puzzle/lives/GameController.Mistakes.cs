using Controllers.Feature.Goals;
using Controllers.Feature.Rates.Config;
using static Lumigrid.MenuController;

namespace Quiltor;

public partial class GameController
{
    /// <summary>The mistaken cell whose reveal is under way.</summary>
    private CrossCell? _revealing;

    /// <summary>The cell has refused a change and kept its state.</summary>
    public void OnMistake(CrossCell cell)
    {
        if (IsHeartlessMode)
        {
            return;
        }

        TouchCanceled = true;
        _fillBlocksCount += cell.isSolid ? 1 : 0;
        if (IsTutorial || Data is not { } record)
        {
            return;
        }

        AdvanceGoal(GoalType.tg_lvls_mistakes);
        AdvanceGoal(GoalType.tg_fill_blocks);
        Report("g_gamescreen_mistake");
        // A bonus life pays for the mistake in full, so the lives left, whatever they are, are not looked at.
        if (CanUseBonusLives && BonusHearts is { } bonus)
        {
            LoseBonusLife(bonus);
            Screens.PlaySound(SoundCode.Mistake);
            ExplodeFieldFromCell(cell);
            return;
        }

        record.liveBalance = Math.Max(record.liveBalance - 1, 0);
        Hearts.Lose(record.liveBalance);
        SaveAsRevealed(cell);
        Screens.PlaySound(SoundCode.Mistake);
        ExplodeFieldFromCell(cell);
        if (record.liveBalance <= 0)
        {
            OnLivesFinished();
        }
    }

    /// <summary>Hides the flash, and sizes it for the board's cells.</summary>
    protected void ResetErrorIndicator()
    {
        ErrorIndicator.SetActive(false);
        ErrorIndicator.Scale = new Vector2(10f / grid.size.X);
    }

    private static Sequence Flash(Node ring, float scale, double fadeSeconds, double growSeconds, Ease ease) => Tween.Sequence()
        .Join(ring.Require<Shape>().TweenAlpha(0, fadeSeconds).From(0.25f).WithEase(ease))
        .Join(ring.TweenScale(scale, growSeconds).From(Vector2.One).WithEase(ease));

    // A mistake touches the picture for good: leaving during the reveal must warn of the lost board like any change.
    // Every save until the reveal ends writes the cell as revealed, so quitting then neither gives the life back nor
    // loses the cell it paid for.
    private void SaveAsRevealed(CrossCell cell)
    {
        _isUntouched = false;
        _revealing = cell;
        SaveCurrentGame();
    }

    /// <summary>The board is solved, or will be once the solid cell under its reveal has settled.</summary>
    private bool IsOwedFinish => grid.IsSolved || (_revealing is { isSolid: true } && SolidsTotal - GetAmountOfRight() == 1);

    private void OnLivesFinished()
    {
        if (IsOwedFinish)
        {
            return;
        }

        Report("g_outoflives");
        if (IsApplicationQuit)
        {
            return;
        }

        if (Feature.ShowLivesBought.Enabled() && Picture is { } picture)
        {
            UsersBoughtLivesForThisLevel = RatesData.GetLivesBought(picture);
        }

        Screens.OpenMenu("No Lives");
    }

    /// <summary>Flashes the cell red, then lets it settle into what it should have been.</summary>
    private void ExplodeFieldFromCell(CrossCell cell)
    {
        _revealing = cell;
        IsDisabledDrawing = true;
        cell.image.KillTweens();
        (cell.border.Enabled, cell.border.Color) = (false, grid.CurrColorBorder);
        ErrorIndicator.SetActive(true);
        ErrorIndicator.Position = cell.Node.Position;

        Graphic mark = cell.isSolid ? cell.border : cell.icon;
        var fill = !cell.isSolid ? Color.White : IsMulticolor ? cell.CellColor : grid.CurrColorDot;
        var markFade = mark.TweenAlpha(mark.Alpha, 0.5).From(0).WithEase(Ease.InOutSine).OnStart(() => mark.Enabled = true);
        Tween.Sequence().WithTarget(this)
            .Append(cell.image.TweenColor(grid.CurrColorError, 0.3).WithEase(Ease.InOutSine))
            .Join(Flash(ErrorIndicator.Children[0], 5.6f, 0.3, 0.5, Ease.InOutSine))
            .Join(Flash(ErrorIndicator.Children[1], 3.2f, 0.4, 0.4, Ease.OutSine).WithDelay(0.09))
            .Append(cell.image.TweenColor(fill, 0.5).WithEase(Ease.InOutSine).WithDelay(0.5))
            .Join(markFade)
            .OnKill(() => EndReveal(cell));
    }

    private void EndReveal(CrossCell cell)
    {
        if (!IsAlive)
        {
            return;
        }

        IsDisabledDrawing = false;
        _revealing = null;
        ErrorIndicator.SetActive(false);
        noSoundNextTouch = true;
        cell.ApplyColor();
        noSoundNextTouch = false;
        RefreshPenIndicator();
        OnCellEditStop?.Invoke();
    }
}
