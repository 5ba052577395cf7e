/*
 * Assembles the leaderboard's nodes and returns the LeaderboardList that drives them. The same Row
 * method makes the scrolling rows and the two pinned copies, so they share one height and look.
 * The scroll view reports its movement to the list, which then shows or hides the copies.
 */
namespace Tournaments;

public static class LeaderboardTemplate
{
    /// <summary>
    /// Best first, since a row picks its sprite by rank minus one.
    /// </summary>
    private static readonly string[] Medals = ["gold", "silver", "bronze", "copper"];

    public static LeaderboardList List()
    {
        // Anchored at the top because rows are placed downwards from 0 and the list sets the
        // height to suit their number.
        var holder = new Node("Rows").Across(Anchor.Top);
        var list = new LeaderboardList
        {
            _leaderboardScroll = new ScrollView { Content = holder, Movement = ScrollMovement.Clamped },
            LeaderboradEntryTemplate = new Template<TournamentLeaderboardEntryView>("Row", Row),
            PinnedUpView = Row().Hidden(),
            PinnedDownView = Row().Across(Anchor.Bottom).Hidden(),
            _pixelAligner = new PixelAligner { pixelHeight = 3 },
        };
        list._leaderboardScroll.Scrolled.Bind(list.OnScrollChanged);
        // The pinned rows are siblings of the holder, not children, so they stay put while the
        // rows scroll.
        Kit.Surface().With(list).With(list._pixelAligner).Named("Leaderboard").Fill().Containing(
            list._leaderboardScroll.Named("Scroll").With(new Mask { Radius = Sizes.CardRadius }).Fill()
                .Containing(holder, list.PinnedUpView, list.PinnedDownView));
        return list;
    }

    private static TournamentLeaderboardEntryView Row()
    {
        // The same two lines are drawn inside the highlight and given to the row as separators, so
        // that the pixel aligner handles them too.
        Node[] edges = [Edge(Anchor.Top), Edge(Anchor.Bottom)];
        var row = new TournamentLeaderboardEntryView
        {
            _rank = Kit.Number(TextSize.Body),
            _rankImage = new Image(),
            _nameText = Kit.RowLabel().OneLine().Aligned(Anchor.Left),
            _score = Kit.Number(),
            _playerBg = Kit.Box(Palette.Highlight).Fill().Floating().Containing(edges),
            _playerBgSeparators = edges,
            _separatorLine = Kit.Divider().Floating().Across(Anchor.Bottom, margin: Space.Large),
            _rankSprites = [.. Medals.Select(medal => Art.Load($"tournaments/medal_{medal}"))],
            _RankColor = Palette.Muted,
            _NameColor = Palette.Ink,
        };
        // The name takes the width left over, so a long one is cut with an ellipsis instead of
        // pushing the score out.
        row._nameText.Overflow = TextOverflow.Ellipsis;
        return row.High(Kit.Pt(48)).Across(Anchor.Top).Containing(
            row._separatorLine,
            row._playerBg,
            Kit.Row(
                Space.Small,
                new Node("Rank", row._rankImage.Fill(), row._rank.Fill()).Sized(Kit.Pt(40)),
                row._nameText.Grow(),
                row._score,
                Kit.Star(Kit.Pt(18))).Fill(new Insets(Space.Medium, 0, Space.Large, 0)));
    }

    private static Node Edge(Vector2 side) => Kit.Divider().Colored(Palette.Primary.WithAlpha(0.2f)).Across(side);
}
