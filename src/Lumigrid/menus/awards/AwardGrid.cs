/*
 * Works out the spacing for both awards lists and formats their dates, so that the two grids look
 * alike.
 */
using System.Globalization;
using Data;
using VZ;

namespace Lumigrid;

/// <summary>Spreads award cells of a set size across a width.</summary>
internal readonly record struct AwardGrid(int Columns, float Width)
{
    public const float CellSize = 210;

    private static readonly Vector2 Padding = new(84, 92);

    /// <summary>
    /// At width 1080 with 3 columns, 1080 - 168 - 630 leaves 282, or 141 for each of the two gaps.
    /// At least two columns are needed.
    /// </summary>
    private float Gap => (Width - (2 * Padding.X) - (CellSize * Columns)) / (Columns - 1);

    public static string DateText(DateTime date) =>
        string.Format(
            CultureInfo.CurrentCulture, LocalizationManager.GetTranslation("date_format"), date.Day, date.Month, date.Year);

    public void Arrange(DataListRow row, float extraHeight) =>
        row.Arrange(Columns, Padding, Gap, new Vector2(CellSize, CellSize + extraHeight));
}
