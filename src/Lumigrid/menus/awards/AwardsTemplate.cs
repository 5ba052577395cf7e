/*
 * Builds the awards screen and the template for its cells. The column of rows comes first, since
 * the scroll view needs it as content and the screen later adds its rows there. The empty note and
 * the scroll view share one node, and the screen switches the note on when there are no awards.
 * Cells and previews are passed as templates, which MenuAwards instantiates when it needs them.
 */
using Data;
using Tournaments;

namespace Lumigrid;

public static class AwardsTemplate
{
    /// <summary>How far a cell's card reaches beyond its picture.</summary>
    private const float Reach = 18 * Kit.Point;

    private const float LineHeight = 45;

    public static MenuAwards Build()
    {
        var rows =
            Kit.Column(0).Named("Rows").Aligned(Anchor.Top).Padded(new Insets(0, 0, 0, Space.Wide)).Across(Anchor.Top).Fitted();
        var screen = new MenuAwards
        {
            _emptyContentIndicator = EmptyNote.Build("menus/awards", "awards_empty_title", "awards_empty_text"),
            _scroll = new ScrollView { Content = rows }.With(new Mask()).Fill().Containing(rows),
            _rowTemplate = DataListRow.Template,
            _cellTemplate = new Template<DataListCell>("Award", Cell),
            _previewTemplate =
                new Template<PictureFrame>("Award preview", () => PictureFrameTemplate.Build().At(Anchor.Center, 0, Space.Huge)),
            frames = [Art.Load("menus/frame_bronze"), Art.Load("menus/frame_silver"), Art.Load("menus/frame_gold")],
            TournamentsViewController = new TournamentsAchievementsViewController(),
            AppearAnimation = MenuScreen.ScreenAnimation.SlideUp,
        };
        return Kit.Page(
            screen.With(screen.TournamentsViewController),
            Kit.TopBar("awards_title", onBack: null, Kit.IconButton("close", screen.CloseMenu)),
            new Node("Grid", screen._emptyContentIndicator, screen._scroll).Grow());
    }

    private static DataListCell Cell()
    {
        // The card is wider than the picture by Reach on both sides, and the text stays a tiny
        // space inside each edge of the card.
        const float TextWidth = AwardGrid.CellSize + (2 * (Reach - Space.Tiny));
        var (picture, frame) = (new Image().Fill(), new Image().Fill(-Kit.Pt(5)));
        // The line height is given as a factor of the text size, hence the division. Lines come
        // out 45 high, the same number by which MenuAwards lengthens a cell for each line, so the
        // two must change together.
        var name = Kit.Text(null, TextSize.Caption, Font.SemiBold, Palette.Ink).Aligned(Anchor.Top);
        (name.AutoSize, name.LineHeight) = (false, LineHeight / TextSize.Caption);
        var date = Kit.Caption().OneLine().Sized(TextWidth, LineHeight).At(Anchor.Bottom, 0, Kit.Pt(20));
        // Negative insets push the card out around the picture, while the last side stays inside
        // the cell.
        var card = Kit.Surface().Fill(new Insets(-Reach, -Reach, -Reach, Space.Small));
        var cell = new DataListCell { picture = picture, frame = frame, texts = [name, date] };
        // The button is silent because MenuAwards.OnClickItem plays the sound itself.
        return cell.With(new Button { Target = card, Face = cell, PressedScale = 0.96f }).Silent().Containing(
            card,
            new Node("Picture", picture, frame).Sized(AwardGrid.CellSize).At(Anchor.Top),
            name.Sized(TextWidth, 5 * LineHeight).At(Anchor.Top, 0, -AwardGrid.CellSize - Space.Medium),
            date);
    }
}
