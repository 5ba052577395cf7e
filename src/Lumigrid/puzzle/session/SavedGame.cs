using System.Globalization;
using Newtonsoft.Json;

namespace Quiltor;

/// <summary>Reads the text of a saved game, which may be old or damaged.</summary>
internal static class SavedGame
{
    private const int LongestSide = 64;

    /// <summary>The record, still without its picture when it was JSON; nothing when the text cannot be used.</summary>
    public static PictureProgressData? Read(string text)
    {
        try
        {
            return RecordJson.FromJson<PictureProgressData>(text) is { } record && HasWholeBoard(record)
                ? WithoutStrayStars(record)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or FormatException)
        {
            D.Log(D.Tag.Gameplay, exception.Message);
            return ReadCommaForm(text);
        }
    }

    public static bool FitsItsTexture(PictureData picture) =>
        picture.texFrom is { } texture && picture.size == new Vector2Int(texture.Width, texture.Height);

    // The board text is also the record of the solution, so all of it is needed.
    private static bool HasWholeBoard(PictureProgressData record) =>
        record.size is { X: > 0 and <= LongestSide, Y: > 0 and <= LongestSide }
        && record.statesMap?.Count(sign => sign is not ('/' or '\n' or '\r')) == record.size.X * record.size.Y;

    private static PictureProgressData WithoutStrayStars(PictureProgressData record)
    {
        record.starsPositions =
            [.. (record.starsPositions ?? []).Distinct().Where(index => index >= 0 && index < record.size.X * record.size.Y)];
        return record;
    }

    /// <summary>The older form: picture number, lives, seconds, hints, board and, optionally, mode.</summary>
    private static PictureProgressData? ReadCommaForm(string text)
    {
        var game = GameData.Instance;
        if (text.Split(',') is not [var number, var lives, var seconds, var hints, var board, .. var rest]
            || GameData.ParseInt(number, -1) is not (>= 0 and var index)
            || game.GetPictureByNum(index, game.CurrentDifficulty) is not { } picture)
        {
            return null;
        }

        return new PictureProgressData(picture)
        {
            liveBalance = GameData.ParseInt(lives, 3),
            levelDuration = ReadSeconds(seconds),
            hintBalance = GameData.ParseInt(hints, 3),
            statesMap = board,
            gameMode = GameData.ParseInt(rest.FirstOrDefault(), 0),
        };
    }

    // The fields are split at commas, so a time that survived in this form was written with a point, whatever the language.
    private static int ReadSeconds(string text)
    {
        var seconds = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var invariant)
            ? invariant
            : GameData.ParseFloat(text, 0);
        return seconds is >= 0 and < int.MaxValue ? Maths.RoundToInt(seconds) : 0;
    }
}
