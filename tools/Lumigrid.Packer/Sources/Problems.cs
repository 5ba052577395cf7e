namespace Lumigrid.Packer.Sources;

/// <summary>A place in a source file. Lines count from 1.</summary>
public readonly record struct Location(string File, int Line = 1)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>A reason to refuse the sources, worded so that MSBuild and editors link to its line.</summary>
public sealed record Problem(Location At, string Reason)
{
    public override string ToString() => $"{At}: error: {Reason}";
}

/// <summary>Collects every problem of a run, so that an author can mend them all at once.</summary>
public sealed class Problems : List<Problem>
{
    public void Add(Location at, string reason) => Add(new Problem(at, reason));

    /// <summary>Reports each item whose key an earlier item already has.</summary>
    public void AddDuplicates<T>(IEnumerable<T> items, Func<T, string> key, Func<T, Location> location, string what)
    {
        foreach (var group in items.GroupBy(key))
        {
            foreach (var repeat in group.Skip(1))
                Add(location(repeat), $"duplicate {what}, first seen at {location(group.First())}");
        }
    }
}
