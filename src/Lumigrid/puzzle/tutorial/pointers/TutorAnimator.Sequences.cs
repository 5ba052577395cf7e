namespace Quiltor;

public sealed partial class TutorAnimator
{
    private const int LastCell = 4;
    private const string Bold = "<b>";
    private const string Unbold = "</b>";

    private static Vector2 PlaceOf(GameTutorial tutorial, int x) => tutorial.grid.GetCell(x, 0).Node.WorldRect.Center;

    // The board steps down to a fixed place below where it rests, not a step further from wherever it stands: a step
    // loaded again, as when a pop-up over the tutorial closes, would otherwise take it down over the controls. Only the
    // board moves: the tutorial's parent holds the whole page, and moving it would push the mode switch and the hint
    // button off the bottom of the screen for the rest of the lesson.
    private static Sequence ShowColumns(TutorialStage stage, float d) => Tween.Sequence()
        .Append(stage.Board.Grid.ColumnsPanel.TweenAnchoredY(MenuController.IsIPad ? -300 : -200, d).From())
        .Join(stage.Holder.TweenAnchoredY(-TutorialStage.ColumnsDrop, d));

    private Sequence GetAnimationForMode(GameTutorial tutorial, TutorMode aMode, float d) => aMode switch
    {
        TutorMode.TurnDot => Turn(tutorial, toFill: true, d),
        TutorMode.TurnCross => Turn(tutorial, toFill: false, d),
        TutorMode.HowToDraw => HowToDraw(tutorial, d),
        TutorMode.Questions => PunchPath(0.2f, 0.3f * d, times: 3),
        TutorMode.TouchFirst => StartAt(PlaceOf(tutorial, 0)).AppendInterval(0.75 * d).Append(Tap(d)),
        TutorMode.PulseRow => PulseRow(d),
        TutorMode.ArrowToAppear => Arrow(d),
        TutorMode.ShowColumns => ShowColumns(tutorial.Stage, d),
        TutorMode.FillRow => StartAt(PlaceOf(tutorial, 0)).AppendInterval(0.1)
            .Append(Target.TweenPosition(PlaceOf(tutorial, LastCell), 0.9 * d))
            .Join(Target.TweenRotation(-60, 0.8 * d)),
        _ => Tween.Sequence(),
    };

    // Upright and at full size too: a sequence rebuilt mid-turn or mid-tap would take the hand's tilt or shrink as where
    // its turn and its taps start, and every later pass would show the hand that way.
    private Sequence StartAt(Vector2 place)
    {
        (Target.Position, Target.Rotation, Target.Scale) = (place, 0, Vector2.One);
        return Tween.Sequence();
    }

    private Tween Tap(float d) => Target.PunchScale(new Vector2(-0.2f), 0.25 * d, vibrato: 0);

    private Sequence Turn(GameTutorial tutorial, bool toFill, float d)
    {
        tutorial.Mode = !toFill;
        var sides = tutorial.Controls.ModeIndicators;
        var (from, to) = toFill ? (sides[1], sides[0]) : (sides[0], sides[1]);
        return StartAt(from.WorldRect.Center).Append(Target.TweenPosition(to.WorldRect.Center, 0.5 * d)).AppendInterval(0.25 * d)
            .Append(Tap(d));
    }

    private Sequence HowToDraw(GameTutorial tutorial, float d)
    {
        var row = tutorial.CellsIn(new CellRect(0, 0, LastCell + 1)).ToList();
        var rewinds = false;
        tutorial.Mode = false;
        return Tween.Sequence()
            .AppendCallback(() =>
            {
                // Each pass but the first starts by taking back what the last one drew.
                if (rewinds)
                {
                    (tutorial.Mode, Target.Rotation) = (false, 0);
                    row.ForEach(cell => cell.SetStateSilent(CellState.Unchecked));
                }

                rewinds = true;
            })
            .Append(Turn(tutorial, toFill: true, 0.3f * d))
            .AppendCallback(() => tutorial.Mode = true)
            .Append(Target.TweenPosition(PlaceOf(tutorial, 0), 0.2 * d))
            .AppendInterval(0.1)
            .Append(Target.TweenPosition(PlaceOf(tutorial, LastCell), 0.4 * d))
            .Join(Target.TweenRotation(-60, 0.35 * d))
            .Join(Tween.Between(0, row.Count, 0.4 * d, Mark))
            .AppendCallback(() => tutorial.Mode = false);

        void Mark(float place) => row.ElementAtOrDefault(Maths.RoundToInt(place))?.SetStateSilent(CellState.Marked);
    }

    private Sequence PunchPath(float strength, float seconds, int times) => path
        .Select(node => node.PunchScale(new Vector2(strength), seconds, vibrato: 0).WithLoops(times))
        .Aggregate(Tween.Sequence(), (all, punch) => all.Join(punch));

    private Sequence PulseRow(float d)
    {
        // The number stands at the right end of its label, and should swell where it is.
        Array.ForEach(path, node => node.Pivot = new Vector2(0.9f, 0.5f));
        var pulse = PunchPath(0.5f, 0.95f * d, times: 1);
        if (path.FirstOrDefault() is not { } first)
        {
            return pulse;
        }

        var clue = first.Get<Label>();
        clue?.Text = $"{Bold}{clue.Text}{Unbold}";
        return pulse.OnKill(() =>
        {
            first.Scale = Vector2.One;
            clue?.Text = clue.Text.StartsWith(Bold, StringComparison.Ordinal)
                && clue.Text.EndsWith(Unbold, StringComparison.Ordinal) ? clue.Text[Bold.Length..^Unbold.Length] : clue.Text;
        });
    }

    private Sequence Arrow(float d)
    {
        var turn = Tween.Sequence().Append(Target.TweenRotation(Target.Rotation, d).From(-15));
        return Target.Get<Graphic>() is { } shown ? turn.Join(shown.TweenAlpha(shown.Alpha, 0.9 * d).From(0)) : turn;
    }
}
