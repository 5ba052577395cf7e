/*
 * Holds the rules that decide whether a configurable feature is on. Enabled looks a feature up in
 * Configurations and calls the rule only when FeatureConfig gives the state Configurable, so a
 * feature that is always on or always off never reaches its entry here. A rule compares the
 * current groups of one or more A/B tests with the listed ones, except that Tournaments reads a
 * number from the configuration. MyCollection also asks Enabled about two other features, so rules
 * can call each other and must not form a circle, which would recurse without end.
 */
using static AB.ab_difficulty;
using static AB.ab_event_new_users;
using static AB.ab_event_old_users;
using static AB.ab_free_hints_new;
using static AB.ab_free_hints_old;
using static AB.ab_funnel;
using static AB.ab_hearts_mode;
using static AB.ab_hh_return_old;
using static AB.ab_hh_return2_old;
using static AB.ab_hh_session_old;
using static AB.ab_internet_new;
using static AB.ab_language;
using static AB.ab_liveops_difficulty_new;
using static AB.ab_liveops_difficulty_old;
using static AB.ab_one_level_line;
using static AB.ab_sequence;
using static AB.ab_start_message_new;
using static AB.ab_start_message_old;
using static AB.ab_velgames_v3_new;

namespace Lumigrid;

public static partial class FeatureExtensions
{
    /// <summary>When a configurable feature is on. One without a rule always is.</summary>
    private static readonly Dictionary<Feature, Func<bool>> Configurations = new()
    {
        [Feature.MyCollection] = () => In(ab_difficulty_out) || (Feature.LevelSize20.Enabled() && !Feature.Multicolor.Enabled()),
        [Feature.OneLevelLine] = () => In(ab_one_level_line_new_users_on, ab_one_level_line2_new_users_on),
        [Feature.AbSequence] = () => !In(ab_sequence_new_out),
        [Feature.Cursor] = () => In(ab_difficulty_20x20cursor),
        [Feature.SeasonalEvent] = () => !In(ab_event_new_users_off) && !In(ab_event_old_users_off),
        [Feature.Zoom] = () => In(ab_difficulty_20x20zoom),
        [Feature.LevelSize20] = () => In(ab_difficulty_20x20cursor, ab_difficulty_20x20zoom, ab_difficulty_20x20none),
        [Feature.Multicolor] = () => In(ab_difficulty_multicolor),
        [Feature.FreeHints] = () => In(ab_free_hints1_new, ab_free_hints0_new, ab_free_start_hints_new)
            || In(ab_free_hints1_old, ab_free_hints0_old, ab_free_start_hints_old),
        [Feature.LiveopsDifficulty] = () => In(ab_liveops_easy_new, ab_liveops_hard_new) || In(ab_liveops_easy_old, ab_liveops_hard_old),
        [Feature.HeartsMode] = () => In(ab_hearts_mode1_on, ab_hearts_mode2_on, ab_hearts_mode3_on),
        [Feature.InApps] = () => In(AB.ab_inapps_new.ab_inapps_new) || In(AB.ab_inapps_old.ab_inapps_old),
        [Feature.HappyHoursSession] = () => In(ab_hh_session_old_bonus, ab_hh_session_old_unlim),
        [Feature.HappyHoursReturn] = () => In(ab_hh_return_old_bonus, ab_hh_return_old_unlim)
            || In(ab_hh_return2_old_bonus, ab_hh_return2_old_unlim),
        [Feature.Funnel] = () => In(ab_funnel_new),
        [Feature.Tournaments] = () => LumigridConfigController.GetConfigValue("tnts_request", 0) != 0,
        [Feature.Language] = () => In(ab_language_on),
        [Feature.NoInternetPopup] = () => In(ab_internet_start_new, ab_internet_progress_new),
        [Feature.CrossPromoV3] = () => In(ab_velgames_v3_new_session_main, ab_velgames_v3_new_session_main_demo),
        [Feature.KwadrinoDemo] = () => In(ab_velgames_v3_new_session_main_demo),
        [Feature.CrossPromoV3InTabBar] = () => In(ab_velgames_v3_new_classic_bar),
        [Feature.CrossPromoV3SessionBased] = () => In(ab_velgames_v3_new_session_main, ab_velgames_v3_new_session_main_demo),
        [Feature.ShowWinRate] = () => In(ab_start_message_new_on, ab_start_2message_new_on)
            || In(ab_start_message_old_on, ab_start_2message_old_on),
        [Feature.ShowLivesBought] = () => In(ab_start_2message_new_on) || In(ab_start_2message_old_on),
    };

    /// <summary>
    /// Takes the calls that list two or more groups; a single one binds to the overload below. T is
    /// inferred from the arguments, so one call can ask about one test only, and groups of two
    /// tests need two calls joined by ||, as in FreeHints. For example, a player in
    /// ab_difficulty_20x20zoom matches the second group listed for LevelSize20 and the only one for
    /// Zoom, so both rules give true, while the rule for Cursor gives false.
    /// </summary>
    private static bool In<T>(params ReadOnlySpan<T> groups)
        where T : struct, Enum => MatchesOneOfAbGroups(groups);

    // A span of one, without the constant data of a longer list: a board asks whether its cursor is on every frame.
    private static bool In<T>(T group)
        where T : struct, Enum => MatchesOneOfAbGroups(new ReadOnlySpan<T>(in group));
}
