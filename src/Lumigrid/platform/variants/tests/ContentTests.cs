/*
 * Declares tests as enums whose identifiers are data. GetGroup asks the provider for the type's
 * name and parses the answer into a member, so renaming either breaks the match, and an answer
 * that fits no member gives the value zero.
 */
namespace AB;

// A type names a test and its members name the groups. The first member is a player outside the test.
public enum ab_event_new_users
{
    ab_event_new_users_out,
    ab_event_new_users_on,
    ab_event_new_users_off,
}

public enum ab_event_old_users
{
    ab_event_old_users_out,
    ab_event_old_users_on,
    ab_event_old_users_off,
}

public enum ab_difficulty
{
    ab_difficulty_out,
    ab_difficulty_20x20cursor,
    ab_difficulty_20x20zoom,
    ab_difficulty_multicolor,
    ab_difficulty_20x20none,
    ab_difficulty_control,
}

public enum ab_one_level_line
{
    ab_one_level_line_new_users_out,
    ab_one_level_line_new_users_on,
    ab_one_level_line2_new_users_on,
    ab_one_level_line_new_users_off,
}

/// <summary>
/// A group can also arrive as a number, so the order counts: "3" and "ab_sequence3_new" both give
/// ab_sequence3_new, as long as the out member stays at zero.
/// </summary>
public enum ab_sequence
{
    ab_sequence_new_out,
    ab_sequence1_new,
    ab_sequence2_new,
    ab_sequence3_new,
    ab_sequence4_new,
    ab_sequence5_new,
    ab_sequence6_new,
    ab_sequence7_new,
    ab_sequence8_new,
    ab_sequence_new_off,
}

/// <summary>
/// The out member and ab_liveops_medium_new differ only in their ending, but are the values 0 and
/// 3.
/// </summary>
public enum ab_liveops_difficulty_new
{
    ab_liveops_medium_new_out,
    ab_liveops_hard_new,
    ab_liveops_easy_new,
    ab_liveops_medium_new,
}

public enum ab_liveops_difficulty_old
{
    ab_liveops_medium_old_out,
    ab_liveops_hard_old,
    ab_liveops_easy_old,
    ab_liveops_medium_old,
}

public enum ab_funnel
{
    ab_funnel_new_out,
    ab_funnel_new,
    ab_funnel_new_off,
}

public enum ab_tourney
{
    ab_tourney_out,
    ab_tourney1,
    ab_tourney2,
    ab_tourney_control,
}

public enum ab_language
{
    ab_language_out,
    ab_language_on,
    ab_language_off,
}
