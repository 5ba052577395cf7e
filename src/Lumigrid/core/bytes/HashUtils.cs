/*
 * Hashes texts and files with a chosen algorithm, keeping no state between calls. The text methods
 * differ only in the encoding that turns the text into bytes, and all end in HashText, which gives
 * a hexadecimal string. The file methods go through HashFile, which gives raw bytes, or null for a
 * file it cannot read. Both get a new algorithm object from Create, whose caller has to dispose
 * it.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.DataManagement;

public enum HashAlgorithmType
{
    MD5,
    SHA1,
    SHA256,
    SHA384,
    SHA512,
}

/// <summary>Hashes of texts, in lower-case hexadecimal, and of files.</summary>
public static class HashUtils
{
    /// <summary>
    /// On modern .NET the default encoding is UTF-8, so the result there equals that of
    /// GetHashUtf8Encoding.
    /// </summary>
    public static string GetHashDefaultEncoding(string source, HashAlgorithmType hashAlgorithmType) =>
        HashText(source, Encoding.Default, hashAlgorithmType);

    public static string GetHashUtf8Encoding(string source, HashAlgorithmType hashAlgorithmType) =>
        HashText(source, Encoding.UTF8, hashAlgorithmType);

    /// <summary>
    /// Hashes UTF-16 with two bytes for even a plain letter, so "A" is hashed as 41 00 and its hash
    /// differs from the UTF-8 one.
    /// </summary>
    public static string GetHashUnicodeEncoding(string source, HashAlgorithmType hashAlgorithmType) =>
        HashText(source, Encoding.Unicode, hashAlgorithmType);

    /// <summary>One hash for each file directly inside the folder; an unreadable file leaves a gap.</summary>
    public static byte[]?[]? GetHashAllFilesInDirectory(string path, HashAlgorithmType hashAlgorithmType) =>
        Directory.Exists(path) ? Array.ConvertAll(Directory.GetFiles(path), file => HashFile(file, hashAlgorithmType)) : null;

    public static bool CompareFilesByHash(string directoryPath, string fileName0, string fileName1, HashAlgorithmType hashAlgorithmType) =>
        CompareFilesByHash(Path.Combine(directoryPath, fileName0), Path.Combine(directoryPath, fileName1), hashAlgorithmType);

    /// <summary>A missing or unreadable file equals nothing.</summary>
    public static bool CompareFilesByHash(string filePath0, string filePath1, HashAlgorithmType hashAlgorithmType) =>
        HashFile(filePath0, hashAlgorithmType) is { } first
        && HashFile(filePath1, hashAlgorithmType) is { } second
        && CompareByteHash(first, second);

    /// <summary>Any value that names no other algorithm gives MD5.</summary>
    public static HashAlgorithm Create(HashAlgorithmType type) => type switch
    {
        HashAlgorithmType.SHA1 => SHA1.Create(),
        HashAlgorithmType.SHA256 => SHA256.Create(),
        HashAlgorithmType.SHA384 => SHA384.Create(),
        HashAlgorithmType.SHA512 => SHA512.Create(),
        _ => MD5.Create(),
    };

    /// <summary>
    /// Compares length and content, not references; a null array counts as an empty one.
    /// </summary>
    public static bool CompareByteHash(byte[] a1, byte[] a2) => a1.AsSpan().SequenceEqual(a2);

    /// <summary>Two hexadecimal digits a byte; with spaces, a blank follows every fourth byte, the last one included.</summary>
    public static string HashToString(byte[] array, bool isLowerCase, bool withSpaces)
    {
        // Room for two digits a byte and one blank per four bytes: 16 bytes need 32 + 4 = 36
        // characters, and 16 * 9 / 4 = 36.
        var text = new StringBuilder(array.Length * 9 / 4);
        for (var i = 0; i < array.Length; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{array[i]:X2}");
            // The index counts from 0, so remainder 3 marks the fourth, eighth and later fourth
            // bytes.
            if (withSpaces && i % 4 == 3)
            {
                text.Append(' ');
            }
        }

        return isLowerCase ? text.ToString().ToLowerInvariant() : text.ToString();
    }

    private static string HashText(string source, Encoding encoding, HashAlgorithmType type)
    {
        using var algorithm = Create(type);
        return HashToString(algorithm.ComputeHash(encoding.GetBytes(source)), isLowerCase: true, withSpaces: false);
    }

    private static byte[]? HashFile(string path, HashAlgorithmType type)
    {
        try
        {
            using var file = SafeFile.OpenToRead(path, bufferSize: 4096);
            using var algorithm = Create(type);
            return algorithm.ComputeHash(file);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            // Null instead of an exception lets a folder scan go on past one bad file and makes a
            // comparison answer false.
            return null;
        }
    }
}
