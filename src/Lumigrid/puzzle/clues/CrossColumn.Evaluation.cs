namespace Quiltor;

// Judged with every change a stroke makes, so into lists kept for it rather than new ones.
public sealed partial class CrossColumn
{
    private readonly List<IndicatorState> _markedRuns = [];
    private readonly List<int> _ticked = [];
    private readonly List<int> _newlyTicked = [];

    /// <summary>Judges the line after a change, and answers whether it has just become complete.</summary>
    public bool CompareRowMap()
    {
        if (isComplete && !grid.HeartlessMode)
        {
            return false;
        }

        text_mp.KillTweens();
        Image.KillTweens();
        var wasComplete = isComplete;
        isComplete = MarkedMatchesClues();
        var newlyTicked = Tick(isComplete ? AllClues() : CluesInPlace());
        if (isComplete)
        {
            ResetDigitsAnimation();
        }

        UpdateText();
        if (!isComplete && !grid.IsGeneratingNow)
        {
            foreach (var clue in newlyTicked)
            {
                AnimateDigit(clue);
            }

            grid.UnsolvedIndicators -= newlyTicked.Count;
        }

        return isComplete && !wasComplete;
    }

    private bool MarkedMatchesClues()
    {
        var marked = FillRowMap(_markedRuns, byMarked: true);
        if (marked.Count != indicators.Length)
        {
            return false;
        }

        for (var clue = 0; clue < marked.Count; clue++)
        {
            if (!Matches(marked[clue], indicators[clue]))
            {
                return false;
            }
        }

        return true;
    }

    private List<int> AllClues()
    {
        _ticked.Clear();
        for (var clue = 0; clue < indicators.Length; clue++)
        {
            _ticked.Add(clue);
        }

        return _ticked;
    }

    private bool Matches(IndicatorState run, IndicatorState clue) =>
        run.Digit == clue.Digit && (!_isMulticolor || run.Color == clue.Color);

    /// <summary>Ticks exactly these clues, and answers those that were not ticked before.</summary>
    private List<int> Tick(List<int> ticked)
    {
        var fresh = _newlyTicked;
        fresh.Clear();
        foreach (var clue in ticked)
        {
            if (!indicators[clue].Marked)
            {
                fresh.Add(clue);
            }
        }

        for (var clue = 0; clue < indicators.Length; clue++)
        {
            if (indicators[clue].Marked && !ticked.Contains(clue))
            {
                ResetDigitsAnimation();
            }

            indicators[clue].Marked = ticked.Contains(clue);
        }

        return fresh;
    }

    /// <summary>The clues whose runs follow each other from the start of the line, then those that do from its end.</summary>
    private List<int> CluesInPlace()
    {
        var found = _ticked;
        found.Clear();
        var (first, last, nextClue) = (0, Size - 1, 0);
        while (nextClue < indicators.Length && FindSequence(nextClue, first, last - first + 1, step: 1) is > 0 and var used)
        {
            found.Add(nextClue++);
            first += used;
        }

        var lastClue = indicators.Length - 1;
        while (lastClue >= nextClue && FindSequence(lastClue, last, last - first + 1, step: -1) is > 0 and var used)
        {
            found.Add(lastClue--);
            last -= used;
        }

        return found;
    }

    /// <summary>How many of the available cells a clue's run takes, with the crosses before it; 0 when it is not there.</summary>
    private int FindSequence(int clue, int start, int available, int step)
    {
        var used = 0;
        while (used < available && this[start + (used * step)].State == CellState.Crossed)
        {
            used++;
        }

        for (var length = 0; length < indicators[clue].Digit; length++, used++)
        {
            if (used >= available || this[start + (used * step)] is not { State: CellState.Marked } cell
                || (_isMulticolor && cell.PaintedColor != indicators[clue].Color))
            {
                return 0;
            }
        }

        var next = start + (used * step);
        var ends = used == available || this[next].State != CellState.Marked
            || (_isMulticolor && !MatchPaintedColors(step > 0 ? next : next + 1));
        return ends ? used : 0;
    }
}
