namespace Lumigrid;

public static class PictureFrameTemplate
{
    private const float PictureSide = 216 * Kit.Point;
    private const float Border = Space.Large;

    /// <summary>A white card of a set width, as high as its picture and title need.</summary>
    public static PictureFrame Build()
    {
        var picture = new Image().Named("Picture").Fill();
        var frame = new Image { PreserveAspect = false }.Named("Frame").Fill(-Border).Hidden();
        var fitter = new AspectFitter();
        var animation = new GifImage { AspectFitter = fitter }.Named("Animation").With(fitter).Hidden();

        // The plate brings wide margins of its own, so it tucks under the picture and the title reaches into the border.
        var title = Kit.Heading().Wide(PictureSide).Fill(new Insets(0, Border, 0, -Border));
        return Kit.Surface().Node.Add(new PictureFrame { picture = picture, frame = frame, description = title })
            .Named("Picture frame")
            .With(new CanvasGroup())
            .With(new VerticalGroup { Padding = Border, Spacing = -Border })
            .Wide(PictureSide + (2 * Border))
            .Fitted()
            .Containing(
                new Node("Canvas", picture, animation, frame).Sized(PictureSide),
                new Node("Plate", title).Hidden());
    }
}
