namespace CustomEvent;

/// <summary>An event's colours and icon. Gradients run from the top down.</summary>
public class EventWinScreenCustomizer
{
    /// <summary>Behind the card strip.</summary>
    public IReadOnlyList<Color> MainGradient { get; init; } = [Palette.PrimaryLight, Palette.Primary];

    /// <summary>Behind a whole screen.</summary>
    public IReadOnlyList<Color> BackGradient { get; init; } = [Palette.PrimaryLight, Palette.Primary];

    public Color RaysColor { get; init; } = Color.White;

    public Color BadgeColor { get; init; } = Color.FromBytes(0, 0, 0, 76);

    public string? IconArt { get; init; }

    public Sprite? EventIcon => IconArt is null ? null : Art.Load(IconArt);

    /// <summary>The icon's x, y, width and height for each <see cref="SeasonalEventCards.CardType"/>; zero keeps the template's.</summary>
    public IReadOnlyList<Vector4> IconPlaceAndSizes { get; init; } = [];

    /// <summary>Dresses the win screen.</summary>
    public virtual void CustomizeScreen(Node background, Graphic? glow, Node? rays)
    {
        if (GameData.Instance.SEManager.CommonData.BackTemplate?.Instantiate(background.Parent) is { } gradient)
        {
            gradient.Apply(BackGradient);
            gradient.Node.MoveToBack();
            background.SetActive(false);
        }

        if (rays is not null && RaysColor != Color.White)
        {
            foreach (var graphic in rays.GetAllInChildren<Graphic>(includeInactive: true))
            {
                graphic.Color = RaysColor;
            }
        }
    }
}
