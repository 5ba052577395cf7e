using System.Security.Cryptography;
using System.Text;

namespace Dovrel;

/// <summary>The file of per-picture statistics. It is read at its first use in a run, and rewritten whole.</summary>
public static partial class PlayerPrefs
{
    private const int KeyHalfLength = 4;

    private static readonly RunLocal<OrderedDictionary<string, object?>> playerPrefsHashtable =
        new(() => Deserialize(ReadFile()));
    private static readonly RunLocal<bool> hashTableChanged = new();

    private static string FileName => Path.Combine(Folders.Persistent, "PlayerPrefs.txt");

    /// <summary>The enciphered form, which only earlier versions wrote.</summary>
    private static string SecureFileName => Path.Combine(Folders.Persistent, "AdvancedPlayerPrefs.txt");

    // Earlier versions stored the attempts alone.
    public static GameData.LevelStatistic GetStat(string key) => playerPrefsHashtable.Value.GetValueOrDefault(key) switch
    {
        GameData.LevelStatistic statistic => statistic,
        string attempts => (GameData.LevelStatistic)GameData.ParseInt(attempts, 0),
        int attempts => (GameData.LevelStatistic)attempts,
        _ => (GameData.LevelStatistic)0,
    };

    public static void SetStat(string key, GameData.LevelStatistic value)
    {
        playerPrefsHashtable.Value[key] = value;
        hashTableChanged.Value = true;
    }

    public static void Save()
    {
        if (!hashTableChanged.Value)
        {
            return;
        }

        if (SafeFile.WriteText(FileName, Serialize(playerPrefsHashtable.Value)))
        {
            ServerAssetController.TryDeleteFile(SecureFileName);
        }
        else
        {
            D.LogWarning(D.Tag.Tools, "PlayerPrefs::Flush() opening file for writing failed: " + FileName);
        }
    }

    // Every line end that closes the file goes, not only the last one: another left behind would end the last entry's
    // type, and the entry would be dropped as one of an unknown type.
    private static string ReadFile() =>
        (Decrypt(SafeFile.ReadText(SecureFileName)) ?? SafeFile.ReadText(FileName) ?? "").TrimEnd('\n', '\r');

    private static string? Decrypt(string? base64)
    {
        if (base64 is null)
        {
            return null;
        }

        try
        {
            var device = (GameLoader.LumiUtils.InstallationId ?? "").Take(KeyHalfLength);
            using var cipher = DES.Create();
            cipher.Key = Encoding.ASCII.GetBytes([.. BuildSettings.CipherKeyFragment.Take(KeyHalfLength), .. device]);
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(base64), iv: cipher.Key));
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            D.LogError(D.Tag.Tools, "Couldn't read " + SecureFileName, exception);
            return null;
        }
    }
}
