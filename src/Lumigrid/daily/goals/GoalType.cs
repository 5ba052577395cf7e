namespace Controllers.Feature.Goals;

/// <summary>The kinds of task. The values are stored, and the names are used in the balance and in analytics.</summary>
public enum GoalType
{
    NONE,
    tg_any_lvls,
    tg_regular_lvls,
    tg_any_liveops_lvls,
    tg_fill_blocks,
    tg_dc_lvls,
    tg_hints,
    tg_lvls_nohints,
    tg_get_lives,
    tg_lvls_mistakes,
    tg_lvls_nomistakes,
}

/// <summary>The text key of the <see cref="GoalType"/> with the same number.</summary>
public enum GoalTypeLocales
{
    NONE,
    tg_any_levels,
    tg_regular_levels,
    tg_any_liveops_levels,
    tg_fill_blocks,
    tg_dc_levels,
    tg_hints,
    tg_levels_without_hints,
    tg_get_lives,
    tg_mistakes_levels,
    tg_nomistakes_levels,
}
