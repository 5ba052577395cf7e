using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore;

public sealed partial class KwadrinoTutorial
{
    /// <summary>The pointing hand with the copy of the piece; its pivot is the fingertip.</summary>
    public required CanvasGroup hand;

    public required CanvasGroup handContainer;

    private bool _isDragStarted;

    // Where the hand sets out from, beside the slot in the display's own units: at twice its size it comes down onto
    // the slot from there, and so never reaches past the display's edge.
    private static readonly Vector2 SetOut = new(1, -1);

    public void CancelHandAnimation()
    {
        hand.KillTweens();
        (hand.Alpha, _isDragStarted) = (0, true);
    }

    private void StartHandAnimation(Vector2Int target)
    {
        if (_isDragStarted)
        {
            return;
        }

        var (piece, cell) = (elementsButtonsManager.Buttons[1].CellsParent, fieldBehaviour.GetCell(target.x, target.y).Node);
        handContainer.Node.Children.ToList().ForEach(copy => copy.DestroyNow());
        var pieceCell = piece.Clone(handContainer).Tree(includeInactive: false).Skip(1).FirstOrDefault()?.Width ?? cell.Width;
        var growth = cell.Width / pieceCell;
        hand.KillTweens();
        (hand.Alpha, handContainer.Alpha, handContainer.Node.Scale) = (0, 0, new Vector2(0.5f));
        (hand.Node.Position, hand.Node.Scale) = (piece.Position + SetOut, new Vector2(2));
        Tween.Sequence()
            .AppendInterval(0.5)
            .Append(MoveHand(piece, 0.2))
            .Join(hand.Node.TweenScale(1, 0.2))
            .Join(hand.TweenAlpha(1, 0.2))
            .Append(handContainer.TweenAlpha(0.75f, 0.6))
            .Join(handContainer.Node.TweenScale(growth, 0.4))
            .Append(MoveHand(cell, 1))
            .AppendInterval(0.5)
            .Append(hand.TweenAlpha(0, 0.2))
            .AppendInterval(1)
            .WithTarget(hand)
            .OnComplete(() => StartHandAnimation(target));
    }

    // The goal is looked up as the hand goes, because the screen may still be sliding in or be turned.
    private Tween MoveHand(Node goal, double seconds)
    {
        var start = Vector2.Zero;
        return Tween.Between(0, 1, seconds, t => hand.Node.Position = Vector2.Lerp(start, goal.Position, t))
            .OnStart(() => start = hand.Node.Position);
    }
}
