/*
 * Takes both completion and start from one serialised share.
 */
using Newtonsoft.Json;

namespace Velmora.DailyChallenge.Demo;

/// <summary>A progress that is nothing but its share.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class DailyLevelProgress(float progress) : IDailyLevelProgress
{
    [JsonProperty]
    private float _progress = progress;

    public bool IsComplete => _progress >= 1;

    public bool IsStarted => _progress > 0;

    public float GetProgress() => _progress;

    /// <summary>
    /// The flag changes nothing here: completion is read from the share, so clearing the share
    /// clears it too.
    /// </summary>
    public void ResetCurrentProgress(bool resetCompletion) => _progress = 0;
}
