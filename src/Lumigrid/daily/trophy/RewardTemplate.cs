/*
 * Builds the trophy pop-up and its controller. The view's parts come first, then the controller,
 * whose CollectReward the button calls, and only then the clips, since these act on the controller
 * and on the finished nodes. Show brings in cover, cup, words and button in turn; Hide takes the
 * cover away again.
 */
namespace Velmora.DailyChallenge.View;

public static class RewardTemplate
{
    public static RewardController Build(out Label collectCaption)
    {
        var view = new RewardView
        {
            txtTitle = Kit.Headline().Colored(Color.White).OneLine(),
            txtBody = Kit.Body().Colored(Color.White),
            imgTrophy = new Image().Named("Cup").Sized(Kit.Pt(MenuController.IsIPad ? 360 : 250)),
            imgTrophyLocked = CalendarTemplate.PaleCup().Fill(),
            animator = new ClipPlayer(),
            sparkles = Sparkles(),
            blocker = new HitArea().Named("Blocker").Fill().Hidden(),
        };
        var reward = new RewardController { _view = view };
        var collect = Kit.SecondaryButton(onClick: reward.CollectReward).Silent();
        collectCaption = collect.Caption;

        var rays = Kit.Picture("daily/rays", view.imgTrophy.Node.Width * 1.9f);
        // The cup is scaled on three nodes so that the motions multiply and do not overwrite each
        // other: the Show clip scales stage, TransformRotataor scales breathing, and
        // RewardView.ScaleDownTrophyIfNeed tweens the cup itself.
        var breathing = new Node("Breathing", view.imgTrophy.Containing(view.imgTrophyLocked));
        var stage = new Node("Stage", rays, view.sparkles, breathing).With(new TransformRotataor
        {
            rotations = [(rays, -0.3f)],
            briefTransform = breathing,
            breifing = true,
            speed = 2,
            briefRange = 0.015f,
        });
        var room = new Node("Room", stage).High(view.imgTrophy.Node.Height + Space.Huge);
        var words = Kit.Column(Space.Small, view.txtTitle, view.txtBody).Padded(new Insets(Space.Wide, 0))
            .With(new CanvasGroup());
        var cover = new CanvasGroup().Named("Trophy").With(new Shape { Gradient = Palette.Hero }).Fill().Hidden().Containing(
            Kit.Column(0, Kit.Spacer(), room, words, Kit.Spacer(), collect, Kit.Spacer(0.6f)).Fill(Space.Margin));

        // In the Show clip the cover has faded in fully at 0.95, so HideCalendar at 1.4 switches
        // off what is already covered, and the button takes presses only from 1.9, when its alpha
        // reaches 1.
        view.animator.Clips =
            [Show(reward, cover, stage, words.Node.Require<CanvasGroup>(), collect.Node.Add(new CanvasGroup())), Hide(cover)];
        // The cover comes after the blocker and so lies over it; the other way round the blocker
        // would catch the button's presses.
        return reward.Fill().Containing(view.With(view.animator).Fill().Containing(view.blocker, cover));
    }

    // The first half second is left to the blinking days.
    private static Clip Show(RewardController reward, CanvasGroup cover, Node stage, CanvasGroup words, CanvasGroup button) =>
        new Clip(RewardView.ShowClip)
            .Track(alpha => Fade(cover, alpha), (0.55f, 0), (0.95f, 1))
            .Track(scale => stage.Scale = new Vector2(scale), (0.55f, 0.4f), (1.1f, 1.08f), (1.35f, 1))
            .Track(alpha => reward._view.imgTrophyLocked.Alpha = alpha, (0.95f, 1), (1.3f, 0))
            .Track(alpha => words.Alpha = alpha, (1.2f, 0), (1.6f, 1))
            .Track(alpha => Fade(button, alpha), (1.5f, 0), (1.9f, 1))
            .Event(1.05f, () => reward._view.BurstSparkles(48))
            .Event(1.4f, reward.HideCalendar);

    private static Clip Hide(CanvasGroup cover) => new Clip(RewardView.HideClip).Track(
        alpha =>
        {
            // Fade makes the cover interactable at alpha 1, where this clip starts, so the flag is
            // cleared after it; otherwise a second press could collect again.
            Fade(cover, alpha);
            cover.Interactable = false;
        },
        (0, 1),
        (0.3f, 0));

    private static void Fade(CanvasGroup group, float alpha)
    {
        (group.Alpha, group.Interactable) = (alpha, alpha >= 1);
        // A part at alpha 0 is switched off, unless it sits in a layout group, where it stays
        // active to keep its place.
        group.Node.SetActive(alpha > 0 || group.Node.Parent?.Get<LayoutGroup>() is not null);
    }

    private static ParticleEmitter Sparkles() => new ParticleEmitter
    {
        Sprite = Art.Load("icons/star_filled"),
        Size = (Kit.Pt(8), Kit.Pt(20)),
        Speed = (700, 1700),
        Lifetime = (1.1f, 1.9f),
        Drag = 2.2f,
        Gravity = 420,
        Colors = [Palette.Coin, Color.White, Palette.Highlight],
    }.Named("Sparkles");
}
