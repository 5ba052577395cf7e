using System.Text;

namespace Lumigrid;

public static class PackerExtension
{
    /// <summary>A text resource; empty when it is missing. A byte-order mark stays in the text.</summary>
    public static string GetResourceString(this VMRPackageParser? parser, string path) =>
        parser?.ResourceBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : "";
}
