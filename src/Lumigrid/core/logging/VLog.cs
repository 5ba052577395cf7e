using System.Reflection;
using Velmora.Extensions;

// Not "Velmora.Log": that name would hide the engine's Log class from every Velmora namespace.
namespace Velmora.Logging;

/// <summary>The log switches of the maker's modules. This build keeps them all off, and stores none.</summary>
public sealed class VLog
{
    private static readonly RunLocal<VLog?> _Settings = new();

    private readonly Dictionary<string, bool> _logs = [];

    public static bool IsLog(string tag) => false;

    public static void Initialize() => GetCurrent();

    public static VLog GetCurrent() => _Settings.Value ??= GetSavedLog();

    public static void SetLog(string tag, bool enabled) => GetCurrent().SetLogEnabled(tag, enabled);

    public static void Save(VLog? settings = null)
    {
        // The switches last for one run only.
    }

    /// <summary>Fills the list with every tag declared in the loaded code, sorted.</summary>
    public static void UpdateLogTags(List<string> tags)
    {
        // Only code that can see the attributes can carry them, which leaves out the engine and the framework.
        var home = typeof(VLog).Assembly;
        var types = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == home || assembly.GetReferencedAssemblies().Any(name => name.FullName == home.FullName))
            .SelectMany(assembly => assembly.GetTypes());

        tags.Clear();
        tags.AddRange(types.SelectMany(TagsOf).Distinct().Order(StringComparer.Ordinal));
    }

    public void SetLogEnabled(string tag, bool enabled) => _logs.AddSafely(tag, enabled);

    public bool IsLogEnabled(string tag) => _logs.GetValueOrDefault(tag);

    private static VLog GetSavedLog() => new();

    private static IEnumerable<string> TagsOf(Type type) => type.GetCustomAttributes<VLogAttribute>()
        .Select(attribute => attribute.Tag)
        .Concat(type.IsEnum && type.IsDefined(typeof(VLogsEnumAttribute)) ? Enum.GetNames(type) : []);
}

[AttributeUsage(AttributeTargets.All, AllowMultiple = true)]
public sealed class VLogAttribute(string tag) : Attribute
{
    public string Tag => tag;
}

/// <summary>Marks an enumeration whose member names are log tags.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class VLogsEnumAttribute : Attribute;
