/*
 * Lets callers encipher texts or bytes without knowing the cipher; each decrypting method takes
 * what its encrypting counterpart returned.
 */
namespace Velmora.Crypto;

public interface ICryptoProvider
{
    byte[] EncryptString(string str);

    byte[] EncryptBytes(byte[] clearBytes);

    string DecryptString(byte[] cipherBytes);

    byte[] DecryptBytes(byte[] cipherBytes);

    /// <summary>The enciphered text in Base64.</summary>
    string GetEncryptedString(string clearString);

    string GetDecryptedString(string cipherString);
}
