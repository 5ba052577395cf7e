using Utils;
using VZ;

namespace Quiltor;

/// <summary>
/// A puzzle in progress, saved through <see cref="RecordJson"/>. It carries its own picture, so it can be resumed after
/// the content has changed. The names and the order of the fields are the saved format.
/// </summary>
public sealed class PictureProgressData : ISerializationHooks
{
    private const int HintTypeCount = 3;

    public string id = "";
    public string nameLocalized = "";

    /// <summary>The level number and the id prefix of its set, as in "12;h".</summary>
    public string pictureInfo = "";

    public Vector2Int size;

    /// <summary>The board as the puzzle grid writes it.</summary>
    public string statesMap = "";

    /// <summary>The colour picture: a PNG in Base64.</summary>
    public string colorsData = "";

    /// <summary>The text form of the picture's <see cref="TextureData"/>.</summary>
    public string alphaData = "";

    public int liveBalance;
    public int hintBalance;

    /// <summary>1 for a game without lives.</summary>
    public int gameMode;

    public int gameBonusLives;
    public int collectedStarsCount;
    public List<int> starsPositions = [];
    public int livesRestored;
    public int hintsUsed;
    public int bonusLivesUsed;
    public int[] hintTypes = [];
    public bool noSolutionShown;

    /// <summary>Empty again after every restore.</summary>
    public BitData Stats = new();

    /// <summary>A '1' for each cell marked with the cursor, column by column.</summary>
    [Serialized]
    private string _markedByCursor = "";

    public int levelDuration;

    [Serialized]
    private int _isMulticolor;

    private double _levelStartTimestamp;

    public PictureProgressData()
    {
    }

    public PictureProgressData(PictureData pic)
    {
        var title = LocalizationManager.GetTranslationForContent(pic.Id);
        (id, nameLocalized, size) = (pic.Id, title == pic.Id ? pic.NameLocalized : title, pic.size);
        if (pic.texFrom is { IsAlive: true } texture)
        {
            colorsData = Convert.ToBase64String(texture.EncodePng());
            alphaData = pic.textureData.ToString();
            Picture = pic;
            _isMulticolor = pic.Multicolor ? 1 : 0;
        }
    }

    /// <summary>Absent after reading, until <see cref="RestorePicture"/>.</summary>
    public PictureData? Picture { get; private set; }

    /// <summary>Seconds played.</summary>
    public float LevelDuration
    {
        get => (float)(Time.Now - _levelStartTimestamp);
        set => _levelStartTimestamp = Time.Now - value;
    }

    public int MarkedByCursorCount => _markedByCursor.Count(mark => mark == '1');

    public bool IsMulticolor => _isMulticolor > 0;

    /// <summary>Completes a record that has been read, and answers whether it has a picture to play.</summary>
    public bool RestorePicture()
    {
        try
        {
            Picture ??= string.IsNullOrWhiteSpace(colorsData) ? null : new PictureData(this);
        }
        catch (Exception exception)
        {
            D.LogError(D.Tag.Gameplay, $"{exception.Message}\n{exception.StackTrace}");
        }

        // The saved colour rule stays: a bonus, daily or event picture may be resumed under any current difficulty.
        LevelDuration = levelDuration;
        return Picture is not null;
    }

    public int LivesUsed() => GameData.Instance.CountHeartsForNewGame() + livesRestored + bonusLivesUsed - liveBalance;

    public void AddHintType(int state)
    {
        hintTypes = hintTypes.Length == 0 ? new int[HintTypeCount] : hintTypes;
        if (state >= 0 && state < hintTypes.Length)
        {
            hintTypes[state] = hintTypes[state].Plus(1);
        }
    }

    public void SetCursorMark(Vector2Int position, bool value)
    {
        var cellCount = size.X * size.Y;
        var marks = (_markedByCursor.Length < cellCount ? new string('0', cellCount) : _markedByCursor).ToCharArray();
        marks[position.Y + (position.X * size.Y)] = value ? '1' : '0';
        _markedByCursor = new string(marks);
    }

    void ISerializationHooks.OnBeforeSerialize() => levelDuration = Maths.RoundToInt(LevelDuration);

    void ISerializationHooks.OnAfterDeserialize() => Stats ??= new BitData();
}
