using Newtonsoft.Json;
using Quiltor;

namespace Lumigrid;

[JsonObject(MemberSerialization.OptIn)]
public sealed class LumigridLevelProgress(float progress = 0) : IDailyLevelProgress
{
    [JsonProperty]
    private float _progress = progress;

    /// <summary>Stays 1 when a solved level is played again.</summary>
    [JsonProperty]
    private int _complete;

    private PictureProgressData? _pictureProgress;
    private Sprite? _loadedSprite;

    public bool IsComplete => _complete > 0 || _progress >= 1;

    public bool IsStarted => _progress > 0;

    /// <summary>The puzzle's saved game; its picture is restored as soon as it is set, also when the store is read.</summary>
    [JsonProperty]
    public string? ProgressData
    {
        get;
        private set => (field, _pictureProgress, _loadedSprite) = (value, Restore(value), null);
    }

    /// <summary>None for a damaged saved game, which costs only its own board.</summary>
    public PictureProgressData? PictureProgress => _pictureProgress;

    /// <summary>The saved game's picture; a solved day shows the package's instead.</summary>
    public Sprite? LoadedSprite =>
        _loadedSprite ??= _progress < 1 && PictureProgress?.Picture?.texFrom is { } texture ? new Sprite(texture) : null;

    public float GetProgress() => _progress;

    public void SaveLevelProgress(string? progressData, float progress)
    {
        (ProgressData, _progress) = (progressData, progress >= 0 ? progress : 0);
        _complete = IsComplete ? 1 : 0;
    }

    public void ResetCurrentProgress(bool resetCompletion) =>
        (ProgressData, _progress, _complete) = (null, 0, resetCompletion ? 0 : _complete);

    public override string ToString() => FormattableString.Invariant($"{_progress * 100:F0}%");

    private static PictureProgressData? Restore(string? progressData)
    {
        var saved = string.IsNullOrEmpty(progressData) ? null : SavedGame.Read(progressData);
        saved?.RestorePicture();
        return saved;
    }
}
