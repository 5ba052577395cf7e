namespace Lumigrid;

/// <summary>Whether a feature is on. No answer is kept: it follows the groups and the configuration as they become known.</summary>
public static partial class FeatureExtensions
{
    public static FeatureState State(this Feature feature) => FeatureConfig.Instance.GetState(feature);

    public static bool Configurable(this Feature feature) => feature.State() == FeatureState.Configurable;

    public static bool Enabled(this Feature feature) => feature.Enabled(Configurations.GetValueOrDefault(feature) ?? Always);

    public static bool Enabled(this Feature feature, Func<bool> configuration) =>
        feature.Configurable() ? configuration() : feature.State() == FeatureState.AlwaysEnabled;

    public static bool MatchesAbGroup<T>(T value)
        where T : struct, Enum => EqualityComparer<T>.Default.Equals(AbTestLumi<T>.Group, value);

    public static bool MatchesOneOfAbGroups<T>(params ReadOnlySpan<T> values)
        where T : struct, Enum => values.Contains(AbTestLumi<T>.Group, EqualityComparer<T>.Default);

    private static bool Always() => true;
}
