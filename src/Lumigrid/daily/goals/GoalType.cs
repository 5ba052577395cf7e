namespace Controllers.Feature.Goals;

public enum GoalType
{
    tg_any_lvls = 1,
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
