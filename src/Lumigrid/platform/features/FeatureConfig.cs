using System.Globalization;

namespace Lumigrid;

/// <summary>Says of each feature whether it is off, on, or left to its rule.</summary>
public sealed class FeatureConfig(List<FeatureConfig.FeatureInfo>? featureInfos) : ScriptableSingleton<FeatureConfig>
{
    private Dictionary<Feature, FeatureInfo>? features;

    public Dictionary<Feature, FeatureInfo> FeaturesDict => features ?? Load();

    public static FeatureConfig Shipped()
    {
        Feature[] alwaysEnabled = [Feature.Language, Feature.Multicolor, Feature.MyCollection, Feature.CrossPromoV3InTabBar];
        return new([.. Enum.GetValues<Feature>().Select(feature => new FeatureInfo(
            feature.ToString(), alwaysEnabled.Contains(feature) ? FeatureState.AlwaysEnabled : FeatureState.Configurable))]);
    }

    /// <summary>Of two entries for one feature the first holds, and the second is dropped.</summary>
    public Dictionary<Feature, FeatureInfo> Load()
    {
        var loaded = features = [];
        featureInfos?.RemoveAll(info =>
        {
            var isRepeated = !loaded.TryAdd(info.Feature, info);
            if (isRepeated)
            {
                D.LogError($"Multiple settings for single feature. - {info.Feature}");
            }

            return isRepeated;
        });
        return loaded;
    }

    public FeatureState GetState(Feature feature)
    {
        if (FeaturesDict.TryGetValue(feature, out var info))
        {
            return info.Availability;
        }

        D.LogError("Couldn't find the feature.");
        return FeatureState.AlwaysDisabled;
    }

    public bool Configurable(Feature feature) => GetState(feature) == FeatureState.Configurable;

    /// <param name="feature">A member's name in any letter case, or its number.</param>
    /// <param name="availability">The feature's state in this build.</param>
    public sealed class FeatureInfo(string feature, FeatureState availability)
    {
        public FeatureState Availability => availability;

        /// <summary>A text that names no feature counts as the first.</summary>
        public Feature Feature
        {
            get => int.TryParse(feature, CultureInfo.InvariantCulture, out var number)
                ? Feature = (Feature)number
                : Enum.GetValues<Feature>().FirstOrDefault(member => member.ToString().Equals(feature, StringComparison.OrdinalIgnoreCase));
            set => feature = value.ToString();
        }
    }
}
