using AB;
using static AB.ab_free_hints_new;
using static AB.ab_free_hints_old;

namespace Lumigrid;

public sealed partial class GameData
{
    private const int StartHints = 3;
    private const string UnlimitedHintsKey = "unlimHints";

    public int BonusHints
    {
        get => customParams["bonusHints"];
        set => customParams["bonusHints"] = value;
    }

    public int HintCountForNewGame =>
        Feature.InApps.Enabled() ? 0
        : !Feature.FreeHints.Enabled() ? 3
        : IsInHintsGroup(ab_free_hints1_new, ab_free_hints1_old) ? 1
        : 0;

    public bool IsAbHintsUnlimited => Marketing.IsAdsRemoved && Feature.FreeHints.Enabled()
        && (IsInHintsGroup(ab_free_hints0_new, ab_free_hints0_old) || IsInStartHintsGroup);

    /// <summary>The minimum date while no unlimited hints are running.</summary>
    public DateTime UnlimitedHintsEnd
    {
        get
        {
            if (!GetText(UnlimitedHintsKey).TryFromBin(out var end))
            {
                return DateTime.MinValue;
            }

            if (end >= GameTime)
            {
                return end;
            }

            customParams.RemoveKey(UnlimitedHintsKey);
            return DateTime.MinValue;
        }

        set => SetText(UnlimitedHintsKey, value.ToBinString());
    }

    private static bool IsInStartHintsGroup => IsInHintsGroup(ab_free_start_hints_new, ab_free_start_hints_old);

    private static bool IsInHintsGroup(ab_free_hints_new newPlayers, ab_free_hints_old oldPlayers) =>
        AbTestLumi<ab_free_hints_new>.Group == newPlayers || AbTestLumi<ab_free_hints_old>.Group == oldPlayers;

    private void InitFreeHints()
    {
        if (Feature.FreeHints.Enabled() && IsInStartHintsGroup && MarkOnce("freeHintsAdded"))
        {
            BonusHints = BonusHints.Plus(StartHints);
        }

        if (Feature.InApps.Enabled() && MarkOnce("freeHintsAddedInApps"))
        {
            BonusHints = BonusHints.Plus(StartHints);
        }
    }
}
