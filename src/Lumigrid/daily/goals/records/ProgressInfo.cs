using System.Diagnostics.CodeAnalysis;

namespace Controllers.Feature.Goals;

/// <summary>The goal days on disk: a file for each year, with a record for each day that is read and written in place.</summary>
public sealed class ProgressInfo : IDisposable
{
    private const int _MinLenght = 367 * DayGoal.DataSize;

    private readonly byte[] _buffer = new byte[DayGoal.DataSize];
    private FileStream? _resourceStream;
    private int _resourceStreamYear;

    public static string DirPath => Path.Combine(Folders.Persistent, "tdg");

    public static string PathForYear(int year) => Path.Combine(DirPath, FormattableString.Invariant($"tdg{year - 2000}.data"));

    /// <summary>An empty record when none is stored; no file is made for it.</summary>
    public DayGoal GetDayGoal(DateTime date)
    {
        if (!OpenFile(date.Year, create: false))
        {
            return new DayGoal();
        }

        _resourceStream.Position = OffsetOf(date);
        _resourceStream.ReadExactly(_buffer);
        return DayGoal.Read(_buffer);
    }

    public bool UpdateDayGoal(DateTime date, DayGoal goal)
    {
        if (!OpenFile(date.Year, create: true))
        {
            return false;
        }

        goal.Write(_buffer, 0);
        _resourceStream.Position = OffsetOf(date);
        _resourceStream.Write(_buffer);
        _resourceStream.Flush();
        return true;
    }

    [MemberNotNullWhen(true, nameof(_resourceStream))]
    public bool OpenFile(int year, bool create)
    {
        if (_resourceStream is not null && _resourceStreamYear == year)
        {
            return true;
        }

        if (!create && !File.Exists(PathForYear(year)))
        {
            return false;
        }

        CloseFile();
        Directory.CreateDirectory(DirPath);
        _resourceStream = new FileStream(PathForYear(year), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        _resourceStream.SetLength(Math.Max(_resourceStream.Length, _MinLenght));
        _resourceStreamYear = year;
        return true;
    }

    public void CloseFile()
    {
        _resourceStream?.Dispose();
        (_resourceStream, _resourceStreamYear) = (null, 0);
    }

    public void Dispose() => CloseFile();

    private static int OffsetOf(DateTime date) => (date.DayOfYear - 1) * DayGoal.DataSize;
}
