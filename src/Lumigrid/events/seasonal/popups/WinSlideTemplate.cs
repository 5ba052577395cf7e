/*
 * Builds the prize page of the win pop-up: a glow, a box and the slide component with a template
 * for each kind of prize. Build itself makes no prizes; the slide instantiates one for each Add
 * call, and its Animate then places them and flies them from _boxPos. The order of _texts and
 * _images here must match the indexes that the slide passes to SetupText and SetupImage.
 */
using Seasonal_Event;
using static CustomEvent.SeasonalEventWinPopupSlide;

namespace CustomEvent;

public static class WinSlideTemplate
{
    private const float Side = 128 * Kit.Point;

    public static Node Build()
    {
        // _places holds groups for one, two and three prizes, and the group for n starts at n * (n
        // - 1) / 2, that is at 0, 1 and 3. A fourth prize would move the start to 6, past the end,
        // and Animate would hide all four.
        var slide = new SeasonalEventWinPopupSlide
        {
            _rewardTemplates = new()
            {
                [RewardKind.Hints] = new Template<SeasonalEventReward>("Hints", () => Hints(null)),
                [RewardKind.Picture] = new Template<SeasonalEventReward>("Postcard", Postcard),
                [RewardKind.UnlimitedHints] = new Template<SeasonalEventReward>("Unlimited hints", () => Hints(Kit.Icon("infinity", Color.White))),
                [RewardKind.Medal] = new Template<SeasonalEventReward>("Medal", Medal),
            },
            _places = [Place(0, 1.05f), Place(-58, 1), Place(76, 0.85f), Place(0, 0.75f), Place(-92, 0.6f), Place(92, 0.6f)],
            _boxPos = new Vector2(0, Kit.Pt(-72)),
        };
        var glow = new Shape { Color = Palette.Coin.WithAlpha(0.22f), Radius = Shape.Round, Blur = Space.Wide }.Sized(Kit.Pt(190), Kit.Pt(130));
        // The box must stay the last child, since AddEventReward slips each new prize in just
        // before it.
        return slide.Named("Prizes").High(Kit.Pt(212)).Containing(glow, Kit.Picture("events/box", Kit.Pt(76)).At(Anchor.Bottom)).Node;
    }

    private static Vector3 Place(float x, float scale) => new(Kit.Pt(x), Kit.Pt(34), scale);

    private static SeasonalEventReward Hints(Node? mark)
    {
        var amount = Kit.Number().Colored(Color.White);
        var chip = Kit.Chip(Palette.Primary, mark, amount).High(Kit.Pt(32)).At(Anchor.Bottom);
        return new SeasonalEventReward { _anim = chip, _texts = [amount] }.Sized(Side).Containing(Kit.Picture("shop/hint", Kit.Pt(96)).At(Anchor.Top), chip);
    }

    private static SeasonalEventReward Postcard()
    {
        var (picture, frame) = (new Image().Fill(Space.Tiny), new Image().Fill());
        return new SeasonalEventReward { _images = [picture, frame] }.Sized(Side).Containing(picture, frame);
    }

    private static SeasonalEventReward Medal()
    {
        var picture = new Image().Fill();
        return new SeasonalEventReward { _images = [picture] }.Sized(Side).Containing(picture);
    }
}
