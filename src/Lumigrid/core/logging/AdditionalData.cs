namespace Lumigrid;

/// <summary>The log tags chosen for each platform.</summary>
public sealed class AdditionalData : ScriptableSingleton<AdditionalData>
{
    public D.DoLogFunction DoLog { get; } = static (_, _) => false;
    public bool LogErrorAnyway { get; init; }
    public bool LogWarningAnyway { get; init; }

    [EnumFlag]
    public D.Tag AndroidTags { get; init; }

    [EnumFlag]
    public D.Tag IosTags { get; init; }

    [EnumFlag]
    public D.Tag EditorTags { get; init; }

    public D.Tag CurrentTags => AndroidTags;

    public bool TagEnabled(D.Tag tag) => (CurrentTags & tag) == tag;
}

/// <summary>Marks a value that is edited as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagAttribute : Attribute;
