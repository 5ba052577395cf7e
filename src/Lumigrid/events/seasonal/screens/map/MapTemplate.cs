/*
 * Lays out a map by arithmetic: the road's turns lie left and right of the middle by turns, and
 * Bend joins them into one BezierPath. Build spreads that path once for the marker places and
 * once, more densely, for the line that Road paints, so the places lie along the road. The sights
 * and outskirts take their heights from the same constants, and y counts up from the map's foot.
 */
namespace CustomEvent;

/// <summary>A road that winds up through a meadow, with a sight inside each bend.</summary>
public static class MapTemplate
{
    public static readonly Color Meadow = Color.Lerp(Palette.Success, Color.White, 0.8f);

    private const float Width = 360 * Kit.Point;
    private const float Swing = 100 * Kit.Point;
    private const float BendHeight = 144 * Kit.Point;
    private const float Foot = 110 * Kit.Point;
    private const float Head = 190 * Kit.Point;

    private static readonly string[] Sights = ["trees", "pond", "cottage", "pines", "flowers", "mountain", "tent"];

    /// <param name="bends">How often the road crosses the map.</param>
    /// <param name="places">How many places for markers are laid out beforehand.</param>
    public static SeasonalEventMapInfo Build(int bends, int places)
    {
        // One starting point and three more for each bend, as a chain of cubic curves needs: 11
        // bends make 34 points.
        var path = new BezierPath([Turn(0), .. Enumerable.Range(0, bends).SelectMany(Bend)]);
        var outskirts = Layer("Outskirts", Enumerable.Range(0, 2 * bends).Select(Outskirt)).Hidden();
        var map = new SeasonalEventMapInfo
        {
            _path = path,
            _levelPlaces = Layer("Places", path.Spread(places).Select(point => Put(new Node("Place"), point))),
            _ipadExtension = [outskirts],
            _iconsByState = (Art.Load("events/map/playable"), Art.Load("events/map/locked"), Art.Load("events/map/solved")),
            _flagOptions = [.. UniversalSeasonalEventPassport.MedalsSet.Select(code => Art.Load($"events/map/flag_{code}"))],
            _levelTemplate = new Template<EventMapCell>("Marker", Marker),
            _scalePhoneTablet = new Vector3(1, 1.2f, 1.2f),
            _layoutResizeBase = outskirts,
            _withPhoneTablet = new Vector3(Width, 1800, 2350),
        };
        // The map ends Head above the last turn: 11 bends give 110 + 11 * 144 + 190 = 1884 points.
        // The road comes after the sights and before the places, so markers lie on top. A sight
        // takes its turn's height but -0.9 of its x, which puts it across from the turn.
        return map.Sized(Width, Turn(bends).Y + Head).At(Anchor.Bottom).Containing(
            outskirts,
            Layer("Sights", Enumerable.Range(0, bends + 1).Select(turn => Put(Sight(turn), Turn(turn) * new Vector2(-0.9f, 1)))),
            new Road { Points = path.Spread(bends * 24) }.Named("Road").At(Anchor.Bottom),
            map._levelPlaces);
    }

    /// <summary>
    /// Even turns lie on the left and odd ones on the right; turn 3 is 110 + 3 * 144 = 542 points
    /// up.
    /// </summary>
    private static Vector2 Turn(int index) => new(index % 2 == 0 ? -Swing : Swing, Foot + (index * BendHeight));

    private static Vector2[] Bend(int index)
    {
        // Both handles are vertical, so one bend runs into the next without a kink.
        var handle = new Vector2(0, 0.7f * BendHeight);
        return [Turn(index) + handle, Turn(index + 1) - handle, Turn(index + 1)];
    }

    /// <summary>
    /// With no height, a layer's bottom and middle coincide, so its parts' y counts from the map's
    /// foot under either anchor.
    /// </summary>
    private static Node Layer(string name, IEnumerable<Node> parts) => new Node(name, [.. parts]).Sized(Width, 0).At(Anchor.Bottom);

    private static Node Put(Node node, Vector2 point) => node.Edit(placed => placed.AnchoredPosition = point);

    private static Node Sight(int index) => Kit.Picture($"events/map/{Sights[index % Sights.Length]}", Kit.Pt(112)).Node;

    /// <summary>
    /// Steps of three vary the pictures, sides alternate and the inset cycles through 0, 1 and 2
    /// gaps. Index 2 is a pond on the left, two gaps in and one BendHeight above Foot.
    /// </summary>
    private static Node Outskirt(int index) => Sight((3 * index) + 2)
        .At(index % 2 == 0 ? Anchor.Left : Anchor.Right, (index % 2 == 0 ? 1 : -1) * (index % 3) * Space.Medium, Foot + (index * BendHeight / 2));

    private static EventMapCell Marker()
    {
        var marker = new EventMapCell
        {
            _background = new Shape { Radius = Shape.Round, Shadow = Palette.CardShadow }.Sized(Kit.Pt(54)),
            _icon = new Image().Sized(Kit.Pt(46)),
            _number = Kit.Number(TextSize.Heading).Colored(Color.White).Sized(Kit.Pt(38)),
            _progressIndicator = EventParts.Ring(Kit.Pt(5)),
            Flag = new Image().Named("Flag").Sized(Kit.Pt(56)).At(Anchor.Center, Kit.Pt(20), Kit.Pt(44)).Hidden(),
        };
        // The flag stays outside the face and is listed before it, so it lies behind the marker.
        var face = new Node("Face", marker._background, marker._progressIndicator, marker._icon, marker._number).Fill();
        return marker.Sized(Kit.Pt(70)).With(new Button { Target = marker._icon, Face = face, PressedScale = 0.92f }).Silent().Containing(marker.Flag, face);
    }

    private sealed class Road : Graphic
    {
        public required Vector2[] Points { get; init; }

        /// <summary>
        /// Reads the last point, so Points must not be empty.
        /// </summary>
        protected override void OnCreate() => Node.Size = new Vector2(Width, Points[^1].Y + Head);

        protected override void Draw(Painter painter)
        {
            // The wider band goes first; the narrower one leaves (42 - 34) / 2 = 4 points of it as
            // an edge on each side.
            painter.Polyline(Points, Color.Lerp(Palette.Success, Color.White, 0.66f), Kit.Pt(42));
            painter.Polyline(Points, Color.Lerp(Palette.Coin, Color.White, 0.84f), Kit.Pt(34));
            // Every second point gets a dot, which at 24 points a bend makes about 12.
            for (var i = 0; i < Points.Length; i += 2)
            {
                painter.Circle(Points[i], Kit.Pt(2), Color.Lerp(Palette.Coin, Color.White, 0.4f));
            }
        }
    }
}
