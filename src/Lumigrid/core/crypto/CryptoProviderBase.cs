/*
 * Turns a password and salt into a cipher for texts and bytes. The constructor derives the key and
 * vector once, and both stay fixed for the object's life. The text methods convert to or from
 * UTF-8 and the Base64 methods wrap those, so every call ends in EncryptBytes or DecryptBytes,
 * which refuse empty input before calling the subclass's cipher.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Crypto;

/// <summary>Derives one key and one vector from a password, so that equal texts encipher alike and can serve as names.</summary>
public abstract class CryptoProviderBase : ICryptoProvider
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int VectorLength = 16;

    private readonly byte[] _keyBytes;
    private readonly byte[] _iv;

    protected CryptoProviderBase(string password, byte[] salt)
    {
        if (string.IsNullOrEmpty(password))
        {
            throw new ArgumentException("null or empty password");
        }

        if (salt is not { Length: > 0 })
        {
            throw new ArgumentException("null or empty salt");
        }

        // One derivation of 48 bytes serves both: the first 32 become the key, the last 16 the
        // vector. Changing the password, salt, iteration count, hash or split makes data
        // enciphered earlier unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, KeyLength + VectorLength);
        (_keyBytes, _iv) = (derived[..KeyLength], derived[KeyLength..]);
    }

    /// <summary>Random bytes, none of them zero.</summary>
    public static byte[] GetSalt(byte length)
    {
        using var source = RandomNumberGenerator.Create();
        var salt = new byte[length];
        source.GetNonZeroBytes(salt);
        return salt;
    }

    public byte[] EncryptString(string str) => EncryptBytes(Encoding.UTF8.GetBytes(str));

    /// <summary>
    /// Empty input is refused just like null, so EncryptString throws for an empty text as well.
    /// </summary>
    public byte[] EncryptBytes(byte[] clearBytes) =>
        clearBytes is { Length: > 0 } ? Encrypt(clearBytes, _keyBytes, _iv) : throw new ArgumentNullException(nameof(clearBytes));

    public string DecryptString(byte[] cipherBytes) => Encoding.UTF8.GetString(DecryptBytes(cipherBytes));

    public byte[] DecryptBytes(byte[] cipherBytes) =>
        cipherBytes is { Length: > 0 } ? Decrypt(cipherBytes, _keyBytes, _iv) : throw new ArgumentNullException(nameof(cipherBytes));

    public string GetEncryptedString(string clearString) => Convert.ToBase64String(EncryptString(clearString));

    /// <summary>
    /// Text that is not Base64 throws a FormatException before any deciphering starts.
    /// </summary>
    public string GetDecryptedString(string cipherString) => DecryptString(Convert.FromBase64String(cipherString));

    protected abstract byte[] Decrypt(byte[] cipherData, byte[] key, byte[] iv);

    protected abstract byte[] Encrypt(byte[] clearData, byte[] key, byte[] iv);
}
