using Quiltor;
using static Menu.MenuScreensSettings;

namespace Lumigrid;

public static partial class Kit
{
    /// <summary>A line icon of assets/art/icons, muted unless given a colour.</summary>
    public static Image Icon(string name, Color? color = null, float size = Sizes.Icon) =>
        Picture($"icons/{name}", size).Colored(color ?? Palette.Muted);

    /// <summary>Art in its own colours, fitted into a square.</summary>
    public static Image Picture(string art, float size = Sizes.Illustration) =>
        new Image { Sprite = Art.Load(art) }.Named(art).Sized(size);

    public static Image Coin(float size = Sizes.Icon) => Picture("inline/coin", size);

    public static Image Heart(float size = Sizes.Icon) => Picture("inline/heart", size);

    public static Image Hint(float size = Sizes.Icon) => Picture("inline/hint", size);

    public static Image Star(float size = Sizes.Icon) => Picture("inline/star", size);

    /// <summary>A white icon on a coloured tile, as at the start of a list row.</summary>
    public static Shape IconTile(string icon, Color color, float size = 30 * Point) =>
        Box(color, size * 0.28f).Named("Tile").Sized(size).Containing(Icon(icon, Color.White, size * 0.64f));

    /// <summary>The icon or the mark of the game, as the screens set has it.</summary>
    public static Image Brand(ReplacedSpriteId id, float size)
    {
        var image = new Image().Named($"{id}").Sized(size);
        return image.With(new SpriteReplacer { TargetImage = image, SpriteId = id });
    }

    public static HorizontalGroup Logo(float height = 48 * Point) => Row(
        height * 0.26f,
        Brand(ReplacedSpriteId.AppLogo, height),
        Text(null, height * 0.72f, Font.Bold, Palette.Ink).OneLine().Saying("Lumigrid")).Named("Logo");

    /// <summary>Slowly turning rays to put behind a prize. They begin with a flash.</summary>
    public static Node Shine(float size)
    {
        var flash = Picture("common/glow", size).Colored(Palette.Coin);
        return new Node(
            "Shine",
            Picture("daily/rays", size).Colored(Palette.Coin).With(new AutoMovement { rotationSpeed = -12 }),
            flash.With(new FlashAnimation { targetObject = flash, lenght = 1.4f }));
    }

    /// <summary>Rains from the top of its parent whenever it is shown.</summary>
    public static ParticleEmitter Confetti() => new ParticleEmitter
    {
        PlayOnEnable = true,
        Burst = 36,
        Rate = 26,
        Duration = 2,
        Lifetime = (2.4f, 3.6f),
        Speed = (150, 1100),
        Direction = (215, 325),
        Size = (Pt(7), Pt(11)),
        Gravity = 620,
        Drag = 1.3f,
        Roundness = 0.2f,
        Colors = [Palette.Coin, Palette.Heart, Color.White, Color.Hex(0x6FE0B5), Palette.Coin, Palette.Highlight],
    }.Named("Confetti").Across(Anchor.Top).Floating();

    /// <summary>Three cells that light up in turn while the player waits.</summary>
    public static HorizontalGroup LoadingDots()
    {
        const float Period = 1.2f;
        var (row, wave) = (Row(Space.Small).Named("Loading"), new Clip("Wave") { Loops = true });
        foreach (var start in (float[])[0, 0.2f, 0.4f])
        {
            row.Containing(Box(Palette.Line, Pt(3)).Sized(Pt(10)).As(out var dot));
            wave.Track(
                lit => dot.Color = Color.Lerp(Palette.Line, Palette.Primary, lit),
                new Curve((start, 0), (start + 0.3f, 1), (start + 0.7f, 0), (Period, 0)));
        }

        return row.With(new ClipPlayer { Clips = [wave], Initial = wave.Name });
    }
}
