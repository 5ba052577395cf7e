using Velmora.Crypto;
using Velmora.Json;

namespace Velmora.DataManagement;

/// <summary>Keeps each value as enciphered text. Over a folder shipped with the build, it only reads.</summary>
public sealed class EncryptedFileDataProvider(
    IJsonProvider jsonProvider, ICryptoProvider cryptoProvider, string prepath, string? extension) : FileDataProvider
{
    private readonly IJsonProvider _jsonProvider = jsonProvider ?? throw new ArgumentNullException(nameof(jsonProvider));
    private readonly ICryptoProvider _cryptoProvider = cryptoProvider ?? throw new ArgumentNullException(nameof(cryptoProvider));
    private readonly string _prepath = FolderOf(prepath);
    private readonly string _extension = extension ?? "";
    private readonly bool _isStreaming = IsWithin(prepath, Folders.Streaming);

    protected override string Folder => _prepath;

    protected override string Extension => _extension;

    protected override bool IsReadOnly => _isStreaming;

    public override T GetValue<T>(string key, T defaultValue) =>
        string.IsNullOrEmpty(key) ? defaultValue : base.GetValue(key, defaultValue);

    protected override byte[]? Load(string path) => LoadOrNothing(path, null);

    // A text the cipher rejects or that does not convert fails the read, so a wrong password never passes for an empty store.
    protected override T Read<T>(string path, byte[] bytes, T defaultValue) => Decode(bytes, defaultValue);

    protected override byte[]? Encode<T>(T value)
    {
        byte[]? bytes = null;
        Log.Guard(() => bytes = _cryptoProvider.EncryptString(StoredText.Write(value, _jsonProvider)));
        return bytes;
    }

    protected override T Decode<T>(byte[] bytes, T defaultValue) =>
        StoredText.Read<T>(_cryptoProvider.DecryptString(bytes), _jsonProvider);
}
