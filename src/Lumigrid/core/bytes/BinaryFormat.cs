using System.Runtime.Serialization;
using System.Xml;

namespace Velmora.DataManagement;

/// <summary>The binary form of a value. Reading builds only the type asked for, whatever the bytes claim to hold.</summary>
internal static class BinaryFormat
{
    /// <summary>A byte array as it is, anything else in the formatter's form.</summary>
    public static byte[]? Write<T>(T value, Action<string>? report = null) =>
        value is byte[] raw ? raw : Serialize(value, report);

    /// <inheritdoc cref="Write"/>
    public static T Read<T>(byte[] bytes, T defaultValue, Action<string>? report = null) =>
        typeof(T) == typeof(byte[]) ? (T)(object)bytes : Deserialize(bytes, defaultValue, report);

    /// <summary>The formatter's form of any value, byte arrays included; nothing when the value has none.</summary>
    public static byte[]? Serialize<T>(T value, Action<string>? report = null)
    {
        try
        {
            using var stream = new MemoryStream();
            using var writer = XmlDictionaryWriter.CreateBinaryWriter(stream);
            new DataContractSerializer(typeof(T)).WriteObject(writer, value);
            writer.Flush();
            return stream.ToArray();
        }
        catch (Exception exception) when (IsFormatError(exception))
        {
            report?.Invoke("Failed to serialize. Reason: " + exception.Message);
            return null;
        }
    }

    public static T Deserialize<T>(byte[] bytes, T defaultValue, Action<string>? report = null)
    {
        try
        {
            using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, XmlDictionaryReaderQuotas.Max);
            return new DataContractSerializer(typeof(T)).ReadObject(reader) is T value ? value : defaultValue;
        }
        catch (Exception exception) when (IsFormatError(exception))
        {
            report?.Invoke("Failed to deserialize. Reason: " + exception.Message);
            return defaultValue;
        }
    }

    private static bool IsFormatError(Exception exception) =>
        exception is SerializationException or InvalidDataContractException or XmlException;
}
