/*
 * Stands in for a real cipher behind the same interface, converting only between text and UTF-8
 * bytes where the types demand it.
 */
using System.Text;

namespace Velmora.Crypto;

/// <summary>Passes everything through in the clear.</summary>
public sealed class MockCryptoProvider : ICryptoProvider
{
    public byte[] EncryptString(string str) => Encoding.UTF8.GetBytes(str);

    /// <summary>
    /// Returns the caller's own array, not a copy, so a later change to it shows in both places.
    /// </summary>
    public byte[] EncryptBytes(byte[] clearBytes) => clearBytes;

    public string DecryptString(byte[] cipherBytes) => Encoding.UTF8.GetString(cipherBytes);

    public byte[] DecryptBytes(byte[] cipherBytes) => cipherBytes;

    public string GetEncryptedString(string clearString) => clearString;

    public string GetDecryptedString(string cipherString) => cipherString;
}
