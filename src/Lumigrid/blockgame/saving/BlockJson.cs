using Newtonsoft.Json;
using Velmora.Data;
using Velmora.Utils;

namespace KwadriGameCore;

/// <summary>The block game's stored JSON, in which points have the members "x" and "y".</summary>
internal static class BlockJson
{
    private static readonly ProjectDotNetJsonProvider Reader = new();

    public static string Write(object value) => JsonConvert.SerializeObject(value, new PointWriter());

    /// <summary>Damaged text reads as the default, and a null member as a missing one.</summary>
    public static T? Read<T>(string? json) => DataUtils.TryFromDotNetJson<T>(Reader, json);

    private sealed class PointWriter : JsonConverter
    {
        public override bool CanRead => false;

        public override bool CanConvert(Type objectType) => objectType == typeof(Vector2);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            serializer.Serialize(writer, value is Vector2 point ? new { x = point.X, y = point.Y } : null);

        public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
