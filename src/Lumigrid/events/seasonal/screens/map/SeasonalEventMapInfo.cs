/*
 * Builds the level markers of a seasonal map and shows the player's progress on them.
 * GenerateLevels must come first, as it fills the marker array that the other steps read.
 * SetupWithData then picks the icons, plants the flags of the awards and returns the status.
 * Clicks on a marker come out through OnLevelClicked with a zero-based index.
 */
using static CustomEvent.EventGrid;
using static CustomEvent.UniversalSeasonalEventController.EventInfo;

namespace CustomEvent;

/// <summary>A tall map with a marker for each level. Its pivot is the middle of its lower edge.</summary>
public sealed partial class SeasonalEventMapInfo : Component
{
    public required BezierPath _path;

    /// <summary>Its children are the markers' places. Without enough of them, the markers are spread along the path.</summary>
    public Node? _levelPlaces;
    public required (Sprite? Playable, Sprite? Locked, Sprite? Solved) _iconsByState;

    /// <summary>Bronze, silver and gold.</summary>
    public required Sprite?[] _flagOptions;
    public required ITemplate<EventMapCell> _levelTemplate;

    private EventMapCell[] _levels = [];

    public event Action<int>? OnLevelClicked;

    public GridState Status { get; private set; }

    public bool IsGenerated => _levels.Length > 0;

    public IReadOnlyList<EventMapCell> Levels => _levels;

    /// <summary>The road, as the points along it.</summary>
    public IReadOnlyList<Vector2> Path => _path.Points;

    public void SetStatus(GridState status) => Status = status;

    public void GenerateLevels(int count)
    {
        count = Buildable(count);
        // The places are children of the holder, so its own offset is added to them.
        var places = _levelPlaces is { } holder && holder.Children.Count >= count
            ? holder.Children.Take(count).Select(place => holder.LocalPosition + place.LocalPosition)
            : _path.Spread(count);
        _levels = [.. places.Select(AddMarker)];
    }

    public GridState SetupWithData(Func<int, float>? progressGetter, IEnumerable<Award> awards)
    {
        foreach (var (index, marker) in _levels.Index())
        {
            var progress = progressGetter?.Invoke(index) ?? -1;
            // Reads the marker before it, which this loop has already set up, so the order
            // matters. With levels 0 and 1 completed, level 2 is playable and level 3 is locked.
            var isPlayable = progress < 1 && (index == 0 || _levels[index - 1].IsCompleted);
            marker.Setup(progress >= 1 ? _iconsByState.Solved : isPlayable ? _iconsByState.Playable : _iconsByState.Locked, progress);
            if (isPlayable)
            {
                marker.SetNumber(index + 1);
            }
        }

        foreach (var award in awards)
        {
            PlantFlag(award);
        }

        // An empty array passes this test too, so without generated markers the map counts as
        // finished.
        if (Array.TrueForAll(_levels, marker => marker.IsCompleted))
        {
            SetStatus(GridState.Finished);
        }

        return Status;
    }

    /// <summary>
    /// Takes a zero-based level and holds it to the last marker: with 10 markers, level 10 gives
    /// index 9.
    /// </summary>
    public Vector2 GetLevelPosition(int level) =>
        IsGenerated ? _levels[Math.Min(level, _levels.Length - 1)].Node.LocalPosition * Node.Scale.Y : Vector2.Zero;

    /// <summary>
    /// The inverse scale cancels the map's own: at a TargetScale of 2 the marker gets 0.5.
    /// </summary>
    private EventMapCell AddMarker(Vector2 place, int level)
    {
        var marker = _levelTemplate.Instantiate(Node).Named($"Level {level + 1}");
        (marker.Node.LocalPosition, marker.Node.Scale) = (place, new Vector2(1 / TargetScale));
        marker.Node.Require<Button>().Clicked.Add(() => OnLevelClicked?.Invoke(level));
        return marker;
    }

    private void PlantFlag(Award award)
    {
        // A type outside the set gives -1, which finds no flag, so the award is skipped. Award
        // levels count from 1.
        var metal = UniversalSeasonalEventPassport.MedalsSet.ToList().IndexOf(award.Type);
        if (_levels.ElementAtOrDefault(award.Level - 1) is { } marker && _flagOptions.ElementAtOrDefault(metal) is { } flag)
        {
            marker.Flag.Sprite = flag;
            marker.Flag.Node.SetActive(true);
        }
    }
}
