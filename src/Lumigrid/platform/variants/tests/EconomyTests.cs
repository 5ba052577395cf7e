/*
 * Declares more tests in the form that GetGroup reads by type and member name. Types ending in new
 * and old are separate tests, each with its own answer.
 */
namespace AB;

// A type names a test and its members name the groups. The first member is a player outside the test.
public enum ab_inapps_old
{
    ab_inapps_old_out,
    ab_inapps_old,
    ab_inapps_old_off,
}

public enum ab_inapps_new
{
    ab_inapps_new_out,
    ab_inapps_new,
    ab_inapps_new_off,
}

/// <summary>
/// The digit in a name is not its value: ab_free_hints1_new is 1, but ab_free_hints0_new is 2.
/// </summary>
public enum ab_free_hints_new
{
    ab_free_hints_out_new,
    ab_free_hints1_new,
    ab_free_hints0_new,
    ab_free_start_hints_new,
    ab_free_hints_control_new,
}

public enum ab_free_hints_old
{
    ab_free_hints_out_old,
    ab_free_hints1_old,
    ab_free_hints0_old,
    ab_free_start_hints_old,
    ab_free_hints_control_old,
}

public enum ab_hearts_mode
{
    ab_hearts_mode_out,
    ab_hearts_mode1_on,
    ab_hearts_mode2_on,
    ab_hearts_mode3_on,
    ab_hearts_mode_off,
}

public enum ab_hh_session_old
{
    ab_hh_session_old_out,
    ab_hh_session_old_unlim,
    ab_hh_session_old_bonus,
    ab_hh_session_old_off,
}

public enum ab_hh_return_old
{
    ab_hh_return_old_out,
    ab_hh_return_old_unlim,
    ab_hh_return_old_bonus,
    ab_hh_return_old_control,
}

/// <summary>
/// Shares no group names with ab_hh_return_old, so an answer of ab_hh_return_old_bonus would give
/// the out member here.
/// </summary>
public enum ab_hh_return2_old
{
    ab_hh_return2_old_out,
    ab_hh_return2_old_unlim,
    ab_hh_return2_old_bonus,
    ab_hh_return2_old_control,
}
