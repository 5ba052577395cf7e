namespace CustomEvent;

/// <summary>Where a level is in its event: the card, and its place on that card. Both count from 0.</summary>
public readonly record struct LevelKey(int Card, int Level)
{
    /// <summary>Stands for a whole card, or for an award on a map.</summary>
    public static LevelKey MarkerOf(int card) => new(card, -1);

    /// <summary>The key in the progress store.</summary>
    public override string ToString() => FormattableString.Invariant($"({Card}, {Level})");
}
