/*
 * Converts a goal day to and from a fixed little-endian record, which GoalCache keeps as base64.
 * Read and Write must change together, and a new layout would misread records already stored.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Controllers.Feature.Goals;

// The flags, three tasks and the generation time. On disk a task's target comes before its progress.
public sealed partial class DayGoal
{
    public const int DataSize = 20;

    private const int TaskSize = 5;
    /// <summary>
    /// The flags take byte 0 and the tasks 1 to 15, so the time starts at 1 + 3 * 5 = 16 and its
    /// four bytes end the 20.
    /// </summary>
    private const int TimeOffset = 1 + (TaskCount * TaskSize);

    public static DayGoal Read(ReadOnlySpan<byte> bytes, int shift = 0)
    {
        var record = bytes.Slice(shift, DataSize);
        var read = new DayTask[TaskCount];
        for (var i = 0; i < TaskCount; i++)
        {
            var slot = record[(1 + (i * TaskSize))..];
            // The kind stays a raw byte, so one that GoalType does not define reads as NONE but is
            // written back unchanged.
            read[i] = new DayTask(
                slot[0], target: ReadUInt16LittleEndian(slot[1..]), progress: ReadUInt16LittleEndian(slot[3..]));
        }

        return new DayGoal(record[0], read, ReadInt32LittleEndian(record[TimeOffset..]));
    }

    public byte[] Write()
    {
        var bytes = new byte[DataSize];
        Write(bytes, 0);
        return bytes;
    }

    public void Write(Span<byte> bytes, int shift)
    {
        var record = bytes.Slice(shift, DataSize);
        record[0] = _flags;
        foreach (var (i, task) in Tasks.Index())
        {
            var slot = record[(1 + (i * TaskSize))..];
            slot[0] = task.task;
            WriteUInt16LittleEndian(slot[1..], task.target);
            WriteUInt16LittleEndian(slot[3..], task.progress);
        }

        WriteInt32LittleEndian(record[TimeOffset..], GenerationTime);
    }
}
