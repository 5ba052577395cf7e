/*
 * Builds the row of hearts: six icons, each in a node of its own. The closing Show(true) leaves
 * active just the first Count places, three by default, so Count can later go up to six.
 */
namespace Quiltor;

public static class HeartsTemplate
{
    public const float Height = 32 * Kit.Point;

    private const int MostHearts = 6;
    private const float HeartSize = 26 * Kit.Point;

    public static HeartsView Build()
    {
        Image[] hearts = [.. Enumerable.Range(0, MostHearts).Select(_ => Kit.Icon("heart_filled", Palette.Heart, HeartSize))];
        var row = Kit.Row(Space.Tiny, [.. hearts.Select(heart => new Node("Heart", heart).Sized(HeartSize))]).Fill();
        row.Node.Scale = new Vector2(ControlsTemplate.Enlargement);
        var view = new HeartsView { Images = hearts, Row = row.Node }.Named("Hearts").High(Height).Containing(row);
        view.Show(true);
        return view;
    }
}
