namespace Quiltor;

/// <summary>Shown in classic mode when all the cells are used up and the picture is not right.</summary>
public static class NoSolutionTemplate
{
    public static MenuPoPup Build()
    {
        // The action asks the game for a restart, which it reads when this closes: so it must not close first.
        var popUp = new MenuPoPup
        {
            delayToAppear = 0.4f,
            closeBeforeAction = false,
            dontTrackParamFrom = true,
            caption = Kit.Heading("game_no_solution_title"),
            description = Kit.Body("game_no_solution_text"),
            textxOnIcon = Kit.Text(null, TextSize.Body, Font.SemiBold, Palette.Heart).OneLine(),
        };
        return Kit.Dialog(
            popUp,
            Kit.Picture("puzzle/no-solution"),
            popUp.caption,
            popUp.textxOnIcon,
            popUp.description,
            Kit.Actions(
                popUp.buttonAction.SetCaption("game_no_solution_action"),
                popUp.buttonCancel.SetCaption("game_keep_playing")));
    }
}
