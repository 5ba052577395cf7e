namespace Lumigrid;

public static class ActionSheetTemplate
{
    /// <summary>Lays out an action sheet of any kind.</summary>
    public static T Around<T>(T sheet)
        where T : CustomActionSheet
    {
        (sheet._stanAloneButtonMargin, sheet._ground) = (Space.Small, Kit.SheetGround());
        var buttons = new Node(
            "Buttons",
            sheet._ground,
            sheet._standAloneButton,
            sheet._singleButton,
            sheet._bottomButton,
            sheet._middleButton,
            sheet._topButton);
        return Kit.BareSheet(sheet, buttons);
    }

    internal static CustomActionSheetButton Action(bool roundTop, bool roundBottom) =>
        Button(Kit.Title().Colored(Palette.Primary), roundTop, roundBottom)
            .Containing(roundBottom ? null : Kit.Divider().Across(Anchor.Bottom));

    internal static CustomActionSheetButton Cancel() =>
        Button(Kit.Title().Colored(Palette.Muted), roundTop: true, roundBottom: true);

    private static CustomActionSheetButton Button(Label text, bool roundTop, bool roundBottom)
    {
        var body = Kit.Box(Palette.Card, roundTop ? Sizes.CardRadius : 0).Named("Sheet button");
        body.BottomRadius = roundBottom ? Sizes.CardRadius : 0;
        // At the side, out of the row: an image that shows nothing leaves the text in the middle.
        var icon = new Image().Colored(text.Color).Sized(Sizes.Icon).Floating().At(Anchor.Left);
        var button = body.Node.Add(new CustomActionSheetButton { _text = text, _icon = icon });
        Kit.Pressable(body, button.OnClick, pressedScale: 1);
        // A margin in from the sides of the sheet's ground.
        return button.High(Kit.Pt(56)).Across(Anchor.Bottom, margin: Space.Small).Hidden()
            .Containing(Kit.Row(Space.Small, icon, text.OneLine()).Fill(new Insets(Space.Large, 0)));
    }
}
