/*
 * Supplies the AES step for CryptoProviderBase, which checks the input, derives key and vector and
 * passes them to the overrides here. The static methods do the work and can also be called
 * directly with a key and vector of the caller's own.
 */
using System.Security.Cryptography;

namespace Velmora.Crypto;

/// <summary>AES-256 in CBC mode with PKCS#7 padding.</summary>
public class AesCryptoProvider(string password, byte[] salt) : CryptoProviderBase(password, salt)
{
    /// <summary>
    /// The salt is read once, at construction, so settings registered later do not reach this
    /// provider; the base constructor refuses an empty one.
    /// </summary>
    public AesCryptoProvider(string password)
        : this(password, CryptoSettings.Current.DefaultSalt)
    {
    }

    public static byte[] DecryptBytes(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        // The key's length selects the AES variant: the base class passes 32 bytes, hence AES-256.
        aes.Key = key;
        return aes.DecryptCbc(data, iv);
    }

    public static byte[] EncryptBytes(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(data, iv);
    }

    protected override byte[] Decrypt(byte[] cipherData, byte[] key, byte[] iv) => DecryptBytes(cipherData, key, iv);

    protected override byte[] Encrypt(byte[] clearData, byte[] key, byte[] iv) => EncryptBytes(clearData, key, iv);
}

/// <summary>Rijndael with blocks of 16 bytes, which is AES.</summary>
public sealed class RijndaelCryptoProvider(string password, byte[] salt) : AesCryptoProvider(password, salt)
{
    public RijndaelCryptoProvider(string password)
        : this(password, CryptoSettings.Current.DefaultSalt)
    {
    }
}
