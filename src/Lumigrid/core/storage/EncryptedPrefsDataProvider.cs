using Velmora.Crypto;
using Velmora.Json;

namespace Velmora.DataManagement;

/// <summary>Keeps each key as one string preference, with both its name and its text enciphered.</summary>
public sealed class EncryptedPrefsDataProvider(IJsonProvider jsonProvider, ICryptoProvider cryptoProvider) : IDataProvider
{
    private readonly IJsonProvider _jsonProvider = jsonProvider ?? throw new ArgumentNullException(nameof(jsonProvider));
    private readonly ICryptoProvider _cryptoProvider = cryptoProvider ?? throw new ArgumentNullException(nameof(cryptoProvider));

    public void SetValue<T>(string key, T value) => Prefs.SetString(Encipher(key), Encipher(StoredText.Write(value, _jsonProvider)));

    /// <summary>A text the cipher rejects or that does not convert fails the read, so a wrong password never passes for an empty store.</summary>
    public T GetValue<T>(string key, T defaultValue) => Prefs.GetString(Encipher(key)) is { Length: > 0 } stored
        ? StoredText.Read<T>(_cryptoProvider.DecryptString(Convert.FromBase64String(stored)), _jsonProvider)
        : defaultValue;

    public void Delete(string key) => Prefs.Delete(Encipher(key));

    /// <summary>Removes every preference of the application, whoever wrote it.</summary>
    public void DeleteAll() => Prefs.DeleteAll();

    public bool HasKey(string key) => Prefs.HasKey(Encipher(key));

    private string Encipher(string text) => Convert.ToBase64String(_cryptoProvider.EncryptString(text));
}
