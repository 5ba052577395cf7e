namespace CustomEvent;

/// <summary>Who an event is and what has been won in it. A container is a card, or an award on a map.</summary>
public abstract class BaseSeasonalEventPassport
{
    public string _eventId = "";
    public string _localizationPrefix = "";

    private LumigridSavegames? _progress;

    public virtual string TitleKeyAw => "liveops_awards_events_" + _localizationPrefix;

    public virtual string EventId => _eventId;

    /// <summary>Stored with each award that is earned.</summary>
    public virtual string ExtraForAw => "";

    public virtual string ProgressKey => _eventId;

    public LumigridSavegames Progress => _progress ??= new LumigridSavegames(ProgressKey);

    protected bool AllContainersAreSolved => Enumerable.Range(0, GetLevelContainersCount()).All(GetContainerIsSolved);

    public abstract int GetLevelContainersCount();

    public abstract int GetLevelsCountInContainer(int container);

    public abstract Sprite? GetFinalImage(int container);

    public abstract GifAsset? GetGifAnimation(int container);

    public bool GetContainerIsSolved(int card) => Progress.IsSolved(LevelKey.MarkerOf(card));

    /// <summary>A passport of another kind for the same event and progress.</summary>
    public T CopyBase<T>()
        where T : BaseSeasonalEventPassport, new() => new() { _eventId = _eventId, _localizationPrefix = _localizationPrefix, _progress = Progress };
}
