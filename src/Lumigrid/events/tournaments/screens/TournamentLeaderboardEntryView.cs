/*
 * Shows one player's rank, name and score, with the highlight and bold type of the current player.
 * Init fills a row and can be called again on a reused view. It ends up in SetRank, which the list
 * also calls alone while a slide counts the rank, so everything that depends on rank is set there.
 */
using System.Globalization;
using VZ;

namespace Tournaments;

/// <summary>One row of the leaderboard. The first five ranks wear a medal.</summary>
public sealed class TournamentLeaderboardEntryView : Component
{
    public required Label _rank;
    public required Image _rankImage;
    public required Label _nameText;
    public required Label _score;
    public required Node _playerBg;
    public required Node[] _playerBgSeparators;
    public required Node _separatorLine;
    public required Sprite?[] _rankSprites;
    public Color _RankTopColor = Color.White;
    public Color _RankColor = Color.Black;
    public Color _NameColor = Color.Black;

    private const int RanksWithMedal = 5;
    private const int LastRank = 100;

    private static readonly NumberFormatInfo ScoreFormat = NumberFormatInfo.ReadOnly(new() { NumberGroupSeparator = " " });

    /// <summary>
    /// Kept from Init so that SetRank can style the row when it is called alone.
    /// </summary>
    private bool _isPlayer;
    private PixelAligner? _aligner;

    public int PlayerRank { get; private set; }

    public void Init(int rank, string? playerName, int score, bool isCurrentPlayer, PixelAligner aligner)
    {
        // Views are filled again with each board, so the lines are registered once per aligner and
        // not on every refresh.
        if (_aligner != aligner)
        {
            Array.ForEach([_separatorLine, .. _playerBgSeparators], aligner.AddHorizontal);
        }

        (_aligner, _isPlayer) = (aligner, isCurrentPlayer);

        // Names are other people's input, so tags in them are shown as they stand.
        _nameText.RichText = false;
        _nameText.Text = isCurrentPlayer
            ? $"{PlayerName.Shown(playerName)} {LocalizationManager.GetTranslation("tnts_you_pointer")}"
            : PlayerName.Shown(playerName);
        _nameText.Color = _NameColor;
        SetRank(rank);
        // Thousands are parted by spaces: 1234567 reads "1 234 567".
        _score.SetTextValue(score.ToString("N0", ScoreFormat));
        _playerBg.SetActive(isCurrentPlayer);
        // Has to follow SetRank, which switches the divider on for ranks other than 100.
        if (isCurrentPlayer)
        {
            _separatorLine.SetActive(false);
        }

        Node.Name = playerName ?? "";
    }

    public void SetRank(int rank)
    {
        var hasMedal = rank is >= 1 and <= RanksWithMedal;
        // The list reads this as the row's starting place in a slide.
        PlayerRank = rank;
        _separatorLine.SetActive(rank != LastRank);
        _rankImage.Node.SetActive(hasMedal);
        // Ranks beyond the sprites share the last one: with four sprites, rank 5 gives min(5, 4) -
        // 1 = 3, the same as rank 4.
        _rankImage.Sprite = hasMedal ? _rankSprites[Math.Min(rank, _rankSprites.Length) - 1] : null;

        _rank.Text = rank.ToString(CultureInfo.InvariantCulture);
        _rank.Color = hasMedal ? _RankTopColor : _RankColor;
        SetBold(_rank, hasMedal || _isPlayer);
        SetBold(_nameText, _isPlayer);
        _nameText.CharacterSpacing = _isPlayer ? -0.010f : -0.005f;
    }

    private static void SetBold(Label label, bool bold)
    {
        // The font is set before the localization manager is asked to adjust the label, or this
        // assignment would undo its choice.
        label.Font = bold ? Font.Bold : Font.Regular;
        LocalizationManager.UpdateFontIfNeeded(label);
    }
}
