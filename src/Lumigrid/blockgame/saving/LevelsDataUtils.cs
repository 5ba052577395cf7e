using KwadriGameCore;
using KwadriGameCore.Levels;
using Vector2Int = ProjectVectors.Vector2Int;

namespace Utils;

public static class LevelsDataUtils
{
    public static LevelSettings GetNewLevelSettings() =>
        new() { FieldSizeX = LevelSettings.Side, FieldSizeY = LevelSettings.Side, Field = LevelSettings.NewField(FreeCell) };

    public static string LevelSettingsToJson(LevelSettings level) => BlockJson.Write(
        new LevelData(level.FieldSizeX, level.FieldSizeY, GetFieldData(level.Field), level.StartElements, level.AllElements));

    /// <summary>Answers nothing for a text that could not be played on from.</summary>
    // The board is drawn and tested nine by nine: one of another size throws at the first move, one without cells at once.
    public static LevelSettings? LevelSettingsFromJson(string json) =>
        BlockJson.Read<LevelData>(json) is
        {
            FieldSizeX: LevelSettings.Side, FieldSizeY: LevelSettings.Side, StartElements: { } tray, AllElements: var all,
        } data
        && DeserializeCellSettings(data) is { } cells
        && ShowsAPiece(tray)
        && tray.TrueForAll(piece => piece is null || StartsAtItsCorner(piece))
        && IsPoolInOneList(all)
            ? new LevelSettings
            {
                FieldSizeX = data.FieldSizeX,
                FieldSizeY = data.FieldSizeY,
                Field = cells,
                StartElements = tray,
                AllElements = all,
            }
            : null;

    // A tray whose slots all stay empty is never refilled, since only a placement refills it: the game could not go on.
    private static bool ShowsAPiece(List<ElementSettings?> tray) => tray.Exists(piece => piece is { FitsInSlot: true });

    // The drop takes a piece's leftmost cell for its corner, so one with a cell left of it lands a column left of where it
    // is shown.
    private static bool StartsAtItsCorner(ElementSettings piece) => Array.TrueForAll(piece.CellsSet, cell => cell is { x: >= 0, y: >= 0 });

    // The drawing pool holds a piece's name once for every unit of its weight, all in one list, which could not be made.
    private static bool IsPoolInOneList(List<ElementSettings?>? all) =>
        (all ?? []).Sum(piece => (long)Math.Max(0, piece?.GenerationChance ?? 1)) < Array.MaxLength;

    /// <summary>Each cell's JSON text, under the name of the cells' class.</summary>
    public static Dictionary<string, List<string>> GetFieldData(CellSettings[,] cells) =>
        new() { [CellSettings.Category.Name] = [.. cells.Cast<CellSettings>().Select(BlockJson.Write)] };

    /// <summary>
    /// The board's cells at the level's own sizes, each as it was stored; none for a level stored without cells, or with
    /// sizes that no array could hold.
    /// </summary>
    // Only the board's own positions are looked up, so a cell stored outside it is passed over.
    public static CellSettings[,]? DeserializeCellSettings(LevelData levelData)
    {
        if (CellSettings.StoredIn(levelData.Field) is not { } texts || !CanHold(levelData.FieldSizeX, levelData.FieldSizeY))
        {
            return null;
        }

        var saved = texts.Select(BlockJson.Read<CellSettings>).OfType<CellSettings>()
            .ToLookup(cell => new Vector2Int(cell.GridX, cell.GridY));
        return LevelSettings.NewField(levelData.FieldSizeX, levelData.FieldSizeY, at => saved[at].LastOrDefault() ?? FreeCell(at));
    }

    // A size below nought, or one of more cells than an array may have, throws as the array is made.
    private static bool CanHold(int across, int down) => across >= 0 && down >= 0 && (long)across * down <= Array.MaxLength;

    private static CellSettings FreeCell(Vector2Int at) => new(at.x, at.y, isFree: true, isBlocked: false);
}
