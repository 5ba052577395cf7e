using static Quiltor.TutorAnimator;

namespace Quiltor;

/// <summary>What the tutorial and the lessons point with.</summary>
public static class TutorialParts
{
    /// <summary>Its pivot is the fingertip.</summary>
    public static Image Hand(float size) =>
        Kit.Picture("tutorial/hand", size).Edit(node => node.Pivot = new Vector2(0.38f, 0.94f));

    /// <summary>A softly pulsing outline around the cells that a step is about.</summary>
    public static Node Highlight()
    {
        var mark = new Shape
        {
            Radius = Sizes.SmallRadius,
            BorderWidth = Kit.Pt(3.5f),
            BorderColor = Palette.Coin,
            CatchesPointer = false,
        };
        var pulse = new Clip("Pulse") { Loops = true }
            .Track(alpha => mark.Color = Palette.Coin.WithAlpha(alpha), (0, 0.04f), (0.8f, 0.2f), (1.6f, 0.04f));
        return mark.Named("Highlight").With(new ClipPlayer { Clips = [pulse], Initial = pulse.Name }).Node;
    }

    public static HandCursor TouchMark()
    {
        var mark = new Shape
        {
            Color = Palette.Primary.WithAlpha(0),
            Tint = Color.White.WithAlpha(0.2f),
            Radius = Shape.Round,
            CatchesPointer = false,
        };
        return new HandCursor().Named("Touch mark").Containing(mark.Sized(Kit.Pt(36)));
    }

    /// <summary>A hand that acts out a gesture.</summary>
    public static Node Pointer(TutorMode mode, float duration = 1) =>
        Hand(Kit.Pt(56)).With(new TutorAnimator { animationMode = mode, duration = duration, delay = 0.6f }).Named("Pointer").Node;

    /// <summary>An animation of the board itself.</summary>
    public static Node Effect(TutorMode mode, float duration) =>
        new TutorAnimator { animationMode = mode, duration = duration }.Named("Effect").Fill().Node;

    /// <summary>Puts a hand on a control, where it rests until a cell of the step's first highlight is marked.</summary>
    public static void PointAt(GameTutorial tutorial, Node subject)
    {
        var hand = Hand(Kit.Pt(42));
        hand.Node.Pivot += new Vector2(-0.12f, 0.12f);
        tutorial.AddTemplateToField(hand.With(new TutorAnimator
        {
            animationMode = TutorMode.ArrowToAppear,
            duration = 0.4f,
            delay = 0.8f,
        }).Named("Pointer").Node);
        Layout.Flush();
        hand.Node.Position = subject.WorldRect.Center;
    }

    /// <summary>A throbbing question mark on each of the cells.</summary>
    public static Node Questions(IEnumerable<CrossCell> cells)
    {
        var holder = new Node("Questions").Fill();
        foreach (var cell in cells)
        {
            var mark = Kit.Headline().Saying("?").Colored(Palette.Primary);
            cell.grid.AnchorOver(mark.Node, cell.coord, cell.coord);
            holder.Containing(mark);
        }

        return holder.With(
            new TutorAnimator { animationMode = TutorMode.Questions, duration = 1.6f, path = [.. holder.Children] });
    }
}
