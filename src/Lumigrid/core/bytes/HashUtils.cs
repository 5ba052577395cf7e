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
    public static string GetHashDefaultEncoding(string source, HashAlgorithmType hashAlgorithmType) =>
        HashText(source, Encoding.Default, hashAlgorithmType);

    public static string GetHashUtf8Encoding(string source, HashAlgorithmType hashAlgorithmType) =>
        HashText(source, Encoding.UTF8, hashAlgorithmType);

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
        && first.SequenceEqual(second);

    private static string HashText(string source, Encoding encoding, HashAlgorithmType type) =>
        Convert.ToHexStringLower(CryptographicOperations.HashData(NameOf(type), encoding.GetBytes(source)));

    private static byte[]? HashFile(string path, HashAlgorithmType type)
    {
        try
        {
            using var file = File.OpenRead(path);
            return CryptographicOperations.HashData(NameOf(type), file);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) || exception is ArgumentException)
        {
            return null;
        }
    }

    private static HashAlgorithmName NameOf(HashAlgorithmType type) => type switch
    {
        HashAlgorithmType.SHA1 => HashAlgorithmName.SHA1,
        HashAlgorithmType.SHA256 => HashAlgorithmName.SHA256,
        HashAlgorithmType.SHA384 => HashAlgorithmName.SHA384,
        HashAlgorithmType.SHA512 => HashAlgorithmName.SHA512,
        _ => HashAlgorithmName.MD5,
    };
}
