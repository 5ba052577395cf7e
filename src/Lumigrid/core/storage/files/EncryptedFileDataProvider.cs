using Velmora.Crypto;
using Velmora.Json;

namespace Velmora.DataManagement;

/// <summary>Keeps each value as enciphered text. Over a folder shipped with the build, it only reads.</summary>
public sealed class EncryptedFileDataProvider(
    IJsonProvider jsonProvider, ICryptoProvider cryptoProvider, string prepath, string? extension)
    : FileDataProvider(prepath, extension)
{
    private readonly IJsonProvider _jsonProvider = jsonProvider ?? throw new ArgumentNullException(nameof(jsonProvider));
    private readonly ICryptoProvider _cryptoProvider = cryptoProvider ?? throw new ArgumentNullException(nameof(cryptoProvider));

    protected override bool IsReadOnly => IsWithin(Prepath, Folders.Streaming);

    // A text the cipher rejects or that does not convert fails the read, so a wrong password never passes for an empty store.
    protected override bool UnreadableFails => true;

    protected override byte[]? Encode<T>(T value)
    {
        byte[]? bytes = null;
        Log.Guard(() => bytes = _cryptoProvider.EncryptString(StoredText.Write(value, _jsonProvider)));
        return bytes;
    }

    protected override T Decode<T>(byte[] bytes, T defaultValue) =>
        StoredText.Read<T>(_cryptoProvider.DecryptString(bytes), _jsonProvider);
}
