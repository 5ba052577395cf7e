using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Controllers.Feature.Goals;

/// <summary>The goal days on disk: a file for each year, with a record for each day that is read and written in place.</summary>
public sealed class ProgressInfo : IDisposable
{
    private const int _MinLenght = 367 * DayGoal.DataSize;

    /// <summary>The preference that keeps the days that a disk refused for a later run.</summary>
    public const string UnwrittenKey = "unwritten_goals";

    // The records that a disk refused, by day, until they reach it: read as written meanwhile. Kept for the run and not
    // for one reader, so that a reader made later neither misses them nor is overwritten by their retry; and among the
    // preferences, which may still be written when the goals' files are not, so that a kill loses none of them.
    private static readonly RunLocal<SortedDictionary<DateTime, byte[]>> Unwritten = new(LoadUnwritten);

    private readonly byte[] _buffer = new byte[DayGoal.DataSize];
    private FileStream? _resourceStream;
    private int _resourceStreamYear;

    public static string DirPath => Path.Combine(Folders.Persistent, "tdg");

    public static string PathForYear(int year) => Path.Combine(DirPath, FormattableString.Invariant($"tdg{year - 2000}.data"));

    /// <summary>An empty record when none is stored or it cannot be read; no file is made for it.</summary>
    public DayGoal GetDayGoal(DateTime date)
    {
        if (Unwritten.Value.TryGetValue(date.Date, out var held))
        {
            return DayGoal.Read(held);
        }

        try
        {
            if (OpenFile(date.Year, create: false)
                && RandomAccess.Read(_resourceStream.SafeFileHandle, _buffer, OffsetOf(date)) == _buffer.Length)
            {
                return DayGoal.Read(_buffer);
            }
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error(FormattableString.Invariant($"Could not read the goals of {date:yyyy-MM-dd}: {exception.Message}"));
        }

        return new DayGoal();
    }

    /// <summary>
    /// Answers whether the record reached the file. One that the disk refuses is read as written all the same, and is
    /// written as soon as the disk takes it.
    /// </summary>
    public bool UpdateDayGoal(DateTime date, DayGoal goal)
    {
        var record = new byte[DayGoal.DataSize];
        goal.Write(record, 0);
        Unwritten.Value[date.Date] = record;
        return WriteUnwritten(isAgain: false);
    }

    private static SortedDictionary<DateTime, byte[]> LoadUnwritten()
    {
        var held = new SortedDictionary<DateTime, byte[]>();
        try
        {
            var stored = Prefs.GetString(UnwrittenKey) is { Length: > 0 } text
                ? JsonConvert.DeserializeObject<Dictionary<DateTime, byte[]>>(text)
                : null;
            foreach (var (date, record) in stored ?? [])
            {
                if (record.Length == DayGoal.DataSize && date.Year is > 2000 and < 10000)
                {
                    held[date.Date] = record;
                }
            }
        }
        catch (JsonException exception)
        {
            Log.Warning($"The goals held back by an earlier run do not read: {exception.Message}");
        }

        if (held.Count > 0)
        {
            SafeFile.WriteLater(held, static () =>
            {
                using var file = new ProgressInfo();
                return file.WriteUnwritten(isAgain: true);
            });
        }

        return held;
    }

    // Kept among the preferences while any is held, and taken away once none is.
    private static void KeepUnwritten()
    {
        if (Unwritten.Value.Count > 0)
        {
            Prefs.SetString(UnwrittenKey, JsonConvert.SerializeObject(Unwritten.Value));
            Prefs.Save();
        }
        else if (Prefs.HasKey(UnwrittenKey))
        {
            Prefs.Delete(UnwrittenKey);
            Prefs.Save();
        }
    }

    /// <returns>Whether every record held back has reached its file.</returns>
    private bool WriteUnwritten(bool isAgain)
    {
        try
        {
            return WriteAllUnwritten(isAgain);
        }
        finally
        {
            KeepUnwritten();
        }
    }

    private bool WriteAllUnwritten(bool isAgain)
    {
        var held = Unwritten.Value;
        foreach (var (date, record) in held.ToList())
        {
            try
            {
                if (!OpenFile(date.Year, create: true))
                {
                    return false;
                }

                SafeFile.WriteAt(_resourceStream, record, OffsetOf(date));
                held.Remove(date);
                Saving.Report(PathForYear(date.Year), isWritten: true);
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                // The player is told that progress is not saved, and once it is again.
                Saving.Report(PathForYear(date.Year), isWritten: false);
                // Told once; the retries of a disk that still refuses would fill the log.
                if (!isAgain)
                {
                    Log.Error(FormattableString.Invariant($"Could not write the goals of {date:yyyy-MM-dd}: {exception.Message}"));
                }

                SafeFile.WriteLater(Unwritten, () => WriteUnwritten(isAgain: true));
                return false;
            }
        }

        return true;
    }

    /// <summary>Opens a year's file, for writing when it is to be made. A file that cannot be written to is still read.</summary>
    [MemberNotNullWhen(true, nameof(_resourceStream))]
    public bool OpenFile(int year, bool create)
    {
        if (_resourceStream is not null && _resourceStreamYear == year && (_resourceStream.CanWrite || !create))
        {
            return true;
        }

        var path = PathForYear(year);
        if (!create && !File.Exists(path))
        {
            return false;
        }

        CloseFile();
        try
        {
            SafeFile.CreateFolder(DirPath);
            _resourceStream = OpenForWriting(path);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception) && !create)
        {
            Log.Warning($"Goals are read only from \"{path}\": {exception.Message}");
            _resourceStream = SafeFile.OpenToRead(path);
        }

        _resourceStreamYear = year;
        return true;
    }

    public void CloseFile()
    {
        _resourceStream?.Dispose();
        (_resourceStream, _resourceStreamYear) = (null, 0);
    }

    public void Dispose() => CloseFile();

    // Unbuffered, so that a refused write fails where it is made and not again when the file is closed.
    private static FileStream OpenForWriting(string path)
    {
        // A folder that a damaged disk or another program left at the year's name would refuse every day of it.
        if (Directory.Exists(path))
        {
            SafeFile.KeepAside(path);
        }

        var options = SafeFile.OwnerOnly(FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        var stream = SafeFile.OpenInPlace(path, options);
        try
        {
            stream.SetLength(Math.Max(stream.Length, _MinLenght));
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    private static int OffsetOf(DateTime date) => (date.DayOfYear - 1) * DayGoal.DataSize;
}
