namespace Lumigrid.Engine;

/// <summary>Marks a non-public field as data: <see cref="RecordJson"/> stores it, and a clone takes it over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;

/// <summary>Lets a record prepare its fields for <see cref="RecordJson"/> and rebuild the rest afterwards.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}
