using System.Text;

namespace Velmora.DataManagement;

public interface IBinarySerializer
{
    /// <summary>Nothing when the value has no binary form.</summary>
    byte[]? Serialize<T>(T data);

    T Deserialize<T>(byte[]? bytes, T defaultValue);
}

/// <summary>Texts are plain UTF-8, which is what the backend speaks.</summary>
public class BinarySerializer : IBinarySerializer
{
    public byte[]? Serialize<T>(T data) =>
        typeof(T) == typeof(string) ? Encoding.UTF8.GetBytes(data as string ?? "") : BinaryFormat.Write(data);

    public T Deserialize<T>(byte[]? bytes, T defaultValue) => bytes switch
    {
        null => defaultValue,
        _ when typeof(T) == typeof(string) => (T)(object)Encoding.UTF8.GetString(bytes),
        _ => BinaryFormat.Read(bytes, defaultValue),
    };
}
