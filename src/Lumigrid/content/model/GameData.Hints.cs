using AB;
using static AB.ab_free_hints_new;
using static AB.ab_free_hints_old;

namespace Lumigrid;

public sealed partial class GameData
{
    private const int StartHints = 3;
    private const string UnlimitedHintsKey = "unlimHints";

    // The whole minutes that the running hints had left when last looked at, which bound how far ahead their end may lie.
    private const string UnlimitedHintsLengthKey = "unlimHintsMinutes";

    // A run stored without its length is held to a day, far more than any award gives.
    private const int LongestUnmeasuredHints = 24 * 60;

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
        get => SeeUnlimitedHints();
        set => SetText(UnlimitedHintsKey, value.ToBinString());
    }

    /// <summary>Adds that many minutes of unlimited hints to those still running.</summary>
    public void AddUnlimitedHints(int minutes)
    {
        var end = (UnlimitedHintsEnd > GameTime ? UnlimitedHintsEnd : GameTime).PlusMinutes(minutes);
        customParams[UnlimitedHintsLengthKey] = (int)Math.Min(int.MaxValue, Math.Ceiling((end - GameTime).TotalMinutes));
        UnlimitedHintsEnd = end;
    }

    // Looked at each second while the game runs, wherever the player is, so that a clock set back gives the hints only
    // what they had left when it went back.
    private void WatchUnlimitedHints() => SeeUnlimitedHints();

    private DateTime SeeUnlimitedHints()
    {
        if (!GetText(UnlimitedHintsKey).TryFromBin(out var end))
        {
            return DateTime.MinValue;
        }

        if (end < GameTime)
        {
            customParams.RemoveKey(UnlimitedHintsKey);
            customParams.RemoveKey(UnlimitedHintsLengthKey);
            return DateTime.MinValue;
        }

        // Kept once cut, so that a clock that stays back sees the hints end.
        var left = IsStored(UnlimitedHintsLengthKey) ? customParams[UnlimitedHintsLengthKey] : LongestUnmeasuredHints;
        var (within, leftNow) = end.Seen(GameTime, left, TimeSpan.FromMinutes(1));
        if (within != end)
        {
            SetText(UnlimitedHintsKey, within.ToBinString());
        }

        if (leftNow != left)
        {
            customParams[UnlimitedHintsLengthKey] = leftNow;
        }

        return within;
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
