using Controllers.Feature.Goals;
using VZ;
using static Lumigrid.MenuController;

namespace Quiltor;

// Classic mode: no lives, and in their place undo and a count of the marked cells.
public partial class GameController
{
    /// <summary>For each stroke, what its cells were before it, each cell once, in the order the stroke reached them.</summary>
    private readonly Stack<List<(Vector2Int Coord, CellStateInfo Before)>> undoQueue = [];
    private bool startUndoSequence = true;

    public bool IsHeartlessMode
    {
        get;
        private set
        {
            field = value;
            Data?.gameMode = value ? 1 : 0;
        }
    }

    /// <summary>On a tablet the palette takes the undo button's place.</summary>
    public bool IsUndoAllowed => !(IsMulticolor && IsIPad);

    public void AddCancellableAction(Vector2Int coord, CellStateInfo before)
    {
        if (!IsHeartlessMode)
        {
            return;
        }

        // An undo that lands while a stroke is still drawn may have emptied the stack, which then has no step to add to.
        if (startUndoSequence || undoQueue.Count == 0)
        {
            // Sized for a whole line, which is as far as a stroke goes, so that it does not grow while the finger moves; a
            // list, searched by hand, keeps a stroke in half the room of a table, and the history keeps every stroke.
            undoQueue.Push(new List<(Vector2Int, CellStateInfo)>(Math.Max(grid.size.X, grid.size.Y)));
            startUndoSequence = false;
        }

        var stroke = undoQueue.Peek();
        for (var i = 0; i < stroke.Count; i++)
        {
            if (stroke[i].Coord == coord)
            {
                return;
            }
        }

        stroke.Add((coord, before));
    }

    public void OnClickUndo()
    {
        if (!IsHeartlessMode || !AcceptsStrokes || !undoQueue.TryPop(out var stroke))
        {
            return;
        }

        foreach (var (coord, before) in stroke.Where(entry => grid.HasCell(entry.Coord)))
        {
            grid.GetCell(coord).image.KillTweens(complete: true);
            grid.GetCell(coord).SetStateSilent(before.State, before.Color);
        }

        RefreshClassicModeData(byPlayer: false);
        Array.ForEach(grid.Columns, line => line.CompareRowMap());
    }

    private static void SwitchToStandardMode()
    {
        Game.IsHeartlessMode = false;
        Game.DailyLevelData?.progress.ResetCurrentProgress(false);
        Game.EventLevelData?.SetSavedGame(null, 0);
        if (SecretLevelsData.IsSecretLevel)
        {
            SecretLevelsData.Data.SaveCurrentProgress(null, 0);
        }

        Screens.ParamToOpenScreen = "Restart";
        Marketing.Instance.FireAutoEvent("g_gamemode_standard");
    }

    private void SetupForHeartlessState()
    {
        undoQueue.Clear();
        (startUndoSequence, grid.HeartlessMode) = (true, IsHeartlessMode);
        Hearts.Show(!IsHeartlessMode);
        Classic?.Holder.SetActive(IsHeartlessMode);
        RefreshLayout();
    }

    private void SetupUndoButtons() =>
        Classic?.ShowUndo(withZoom: ZoomEnabled, isAllowed: IsUndoAllowed && IsHeartlessMode, isShown: undoQueue.Count > 0);

    private void RefreshClassicModeData(bool byPlayer)
    {
        if (!IsHeartlessMode || Classic is null || Data is not { } record)
        {
            return;
        }

        var (marked, wrong) = (GetAmountOf(CellState.Marked), GetAmountOfWrong());
        var isStuck = marked >= SolidsTotal && wrong > 0;
        Classic.ShowDots(marked, SolidsTotal, overflows: isStuck);
        SetupUndoButtons();
        if (!isStuck)
        {
            record.Stats[LevelState.IsNoSolutionShown] = false;
        }
        else if (byPlayer && !record.Stats[LevelState.IsNoSolutionShown])
        {
            ShowBetter(Classic.OverflowIndicator);
            record.noSolutionShown = true;
            ShowNoSolutionScreen(wrong);
        }
    }

    /// <summary>Draws the eye to a part of the screen with a shake of its size.</summary>
    public static void ShowBetter(Node item)
    {
        item.KillTweens(complete: true);
        item.PunchScale(new Vector2(0.4f), 0.9, vibrato: 6, elasticity: 0.8f).WithDelay(0.1);
    }

    private void ShowNoSolutionScreen(int mistakes)
    {
        var popUp = Screens.OpenGetMenu<MenuPoPup>(PuzzleSetup.NoSolutionScreen);

        // Building this event sets the record's flag that keeps the pop-up from coming again.
        Report("g_solutionnotfound");
        if (popUp is null)
        {
            return;
        }

        popUp.textxOnIcon.SetLocalizationKey(null);
        popUp.textxOnIcon.SetTextValue($"{LocalizationManager.GetTranslation("game_mistakes")?.Trim()} {mistakes}");
        popUp.onAction.Add(SwitchToStandardMode);
        Tween.After(popUp.delayToAppear, () => Screens.PlaySound(SoundCode.NoLivesScreen));
    }

    /// <summary>What a cell held; its colour is white unless it was marked.</summary>
    public readonly record struct CellStateInfo(CellState State, Color Color)
    {
        public CellStateInfo(CrossCell cell)
            : this(cell.State, cell.PaintedColor)
        {
        }
    }
}
