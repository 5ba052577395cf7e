/*
 * Declares further tests whose type and member names must equal the names that the module uses,
 * because GetGroup matches by them.
 */
namespace AB;

// A type names a test and its members name the groups. The first member is a player outside the test.
public enum ab_velgames_new
{
    ab_velgames_new_out,
    ab_velgames_new_main_only,
    ab_velgames_new_start1_main,
    ab_velgames_new_all_main,
    ab_velgames_new_session_main,
    ab_velgames_new_control,
    ab_velgames_new_off,
}

public enum ab_velgames_old
{
    ab_velgames_old_out,
    ab_velgames_old_main_only,
    ab_velgames_old_start1_main,
    ab_velgames_old_all_main,
    ab_velgames_old_session_main,
    ab_velgames_old_control,
    ab_velgames_old_off,
}

/// <summary>
/// Positions differ from ab_velgames_new: the session_main group is 1 here and 4 there, so a number
/// has meaning only within its own type.
/// </summary>
public enum ab_velgames_v3_new
{
    ab_velgames_v3_new_out,
    ab_velgames_v3_new_session_main,
    ab_velgames_v3_new_session_main_demo,
    ab_velgames_v3_new_classic_bar,
    ab_velgames_v3_new_control,
}

/// <summary>
/// The 200, 250 and 300 are only part of the names; the members' values are 1, 2 and 3.
/// </summary>
public enum ab_gsinter_new
{
    ab_gsinter_out_new,
    ab_gsinter200_new,
    ab_gsinter250_new,
    ab_gsinter300_new,
    ab_gsinter_off_new,
}

public enum ab_gsinter_old
{
    ab_gsinter_out_old,
    ab_gsinter200_old,
    ab_gsinter250_old,
    ab_gsinter300_old,
    ab_gsinter_off_old,
}

/// <summary>
/// The first and last members lack the new ending of the other two, and the names must stay so to
/// match.
/// </summary>
public enum ab_internet_new
{
    ab_internet_out,
    ab_internet_start_new,
    ab_internet_progress_new,
    ab_internet_control,
}

public enum ab_start_message_old
{
    ab_start_message_old_out,
    ab_start_message_old_on,
    ab_start_2message_old_on,
    ab_start_message_old_off,
    ab_start_message_old_off1,
}

public enum ab_start_message_new
{
    ab_start_message_new_out,
    ab_start_message_new_on,
    ab_start_2message_new_on,
    ab_start_message_new_off,
    ab_start_message_new_off1,
}
