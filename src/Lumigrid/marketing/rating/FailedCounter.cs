namespace Velmora.Modules.RateUs;

/// <summary>The failures of the current level, at index 0, and of the levels before it.</summary>
public sealed class FailedCounter
{
    public int[] Array = [];

    private const string Key = "rate_actual_level_fail_array";

    public int Current => Array[0];
    public int Earlier => Array.Skip(1).SaturatingSum();

    /// <summary>The stored window, cut or padded to the levels now counted.</summary>
    public static FailedCounter Load(int earlierLevels)
    {
        var window = Read() ?? new FailedCounter();
        System.Array.Resize(ref window.Array, Math.Max(0, earlierLevels) + 1);
        window.Save();
        return window;
    }

    public void CountFailure() => Array[0] = Array[0].Plus(1);

    public void StartNextLevel()
    {
        Array = [0, .. Array[..^1]];
        Save();
    }

    private static FailedCounter? Read()
    {
        try
        {
            return RecordJson.FromJson<FailedCounter>(Prefs.GetString(Key));
        }
        catch (Exception exception)
        {
            D.LogWarning(D.Tag.Marketing, $"Couldn't parse the stored failures: {exception.Message}");
            return null;
        }
    }

    private void Save() => Prefs.SetString(Key, RecordJson.ToJson(this));
}
