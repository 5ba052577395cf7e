namespace Lumigrid.Packer.Sources;

public static class Languages
{
    /// <summary>In the order of the text columns and of a picture's titles.</summary>
    public static IReadOnlyList<string> Codes { get; } = ["en-CA", "fr-CA", "de", "zh-TW"];
}
