using KwadriGameCore.Elements.Cell;
using KwadriGameCore.Field;
using VZ;
using Vector2Int = ProjectVectors.Vector2Int;

namespace KwadriGameCore;

public sealed partial class KwadrinoTutorial
{
    private const float MessageRise = 100;

    // The outline's width is a share of the room that the text leaves around its letters for one.
    private const float OutlineRoom = 4 * Kit.Point;
    /// <summary>The ink of the message's underlined twin and of its outline.</summary>
    public static readonly Color MessageOutline = Color.FromBytes(10, 5, 60);

    public required CanvasGroup messagesCanvasGroup;
    public required Label messageTF;

    /// <summary>The outline under the message, which it carries along.</summary>
    public required Label underlineMessageTF;

    /// <summary>One text key a step, shown once its group has cleared.</summary>
    public required string[] messagesKeys;

    // The views of the previous cells, which are empty now, carry the blocks to this step's places. Once a view has hidden
    // its block again, the board's grid puts it back in its own place.
    private Sequence AnimateFieldCreate(Vector2Int[] newPositions)
    {
        var movers = _prevCells.ConvertAll(cell => fieldBehaviour.GetCell(cell.x, cell.y));
        movers.ForEach(mover => mover.SetSkinOpacity(0));
        var slide = Tween.Sequence().AppendInterval(1.25);
        foreach (var (i, to) in newPositions.Index().Take(movers.Count))
        {
            var (mover, home, block) = (movers[i], _fieldBack[_prevCells[i].x, _prevCells[i].y], fieldBehaviour.GetCell(to.x, to.y));
            block.SetSkinOpacity(0);
            slide.Insert(0, Tween.Between(0, 0.75f, FadeSeconds, mover.SetSkinOpacity))
                .Insert(0.2, Tween.Between(0, 1, 0.8, share => Carry(mover, home.Node, block.Node, share)))
                .Insert(1, Tween.Between(0.75f, 1, FadeSeconds, mover.SetSkinOpacity).OnComplete(() =>
                {
                    mover.SetSkinOpacity(0);
                    Array.ForEach(newPositions, at => fieldBehaviour.GetCell(at.x, at.y).SetSkinOpacity(1));
                }));
        }

        return slide;

        // From the square under the view's own place to the cell's, both where the board lays them now, which a turned
        // screen may change on the way.
        static void Carry(CellBehaviour mover, Node from, Node to, float share) =>
            mover.Node.Position = Vector2.Lerp(from.Position, to.Position, share);
    }

    private void SolveFieldAndNextStep()
    {
        maskedShade.TweenAlpha(0, FadeSeconds);
        MenuController.Instance.PlaySound(MenuController.SoundCode.Streak0);
        fieldBehaviour.RemoveFieldCellsByAnimation(_removingCells, () => Praise(_currentStep - 1));
    }

    private void Praise(int step)
    {
        var (highlight, message) = (highlightsForSteps[step], underlineMessageTF.Node);
        highlight.Enabled = true;
        messageTF.SetLocalizationKey(messagesKeys[step]);
        underlineMessageTF.SetLocalizationKey(messagesKeys[step]);
        var isBold = underlineMessageTF.Font.Name.Contains("bold", StringComparison.OrdinalIgnoreCase);
        (underlineMessageTF.OutlineWidth, underlineMessageTF.OutlineColor) = ((isBold ? 0.75f : 0.25f) * OutlineRoom, MessageOutline);
        Tween.Sequence()
            .Append(highlight.TweenAlpha(1, 0.5).From(0))
            .Join(highlight.Node.TweenScale(1, 0.5).From(new Vector2(1.5f)))
            .Join(messagesCanvasGroup.TweenAlpha(1, 0.35).From(0))
            .Join(message.TweenAnchoredY(MessageRise, 0.7).From(0))
            .Join(message.TweenScale(1.1f, 0.7).From(Vector2.One))
            .AppendInterval(1)
            .Append(messagesCanvasGroup.TweenAlpha(0, 0.35))
            .Join(highlight.TweenAlpha(0, 0.35))
            .WithTarget(this)
            .OnComplete(NextTutorialStep);
    }
}
