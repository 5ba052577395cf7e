/*
 * Builds the difficulty sheet with the template from which AddPicture makes its preview, centred
 * and offset.
 */
namespace Quiltor;

public static class NewGameTemplate
{
    public static MenuActionSheet Build() =>
        ActionSheetTemplate.Around(new MenuActionSheet { PictureFrameTemplate = new("Picture frame", Preview) });

    private static PictureFrame Preview() => PictureFrameTemplate.Build().At(Anchor.Center, 0, Kit.Pt(104));
}
