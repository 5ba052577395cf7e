/*
 * Lays out children one after another along the direction and each by itself across it. Along it,
 * ArrangeAlong measures the members, squeezes them towards their minimum if room is short, lets
 * ShareOut stretch the growing ones, and then places them all. Lengths come from Layout.Measure,
 * which asks nested groups in turn.
 */
namespace Lumigrid.Engine;

/// <summary>A column. Children without a set width are stretched to its own unless <see cref="LineGroup.Stretch"/> is off.</summary>
public sealed class VerticalGroup() : LineGroup(Axis.Vertical);

/// <summary>A row. When it is too narrow, its texts give way.</summary>
public sealed class HorizontalGroup() : LineGroup(Axis.Horizontal);

public abstract class LineGroup(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether children without a set length fill the group's other axis.</summary>
    public bool Stretch { get; set => Change(ref field, value); } = direction == Axis.Vertical;

    protected override Measure MeasureMembers(List<Node> members, Axis axis)
    {
        var gaps = axis == direction ? Gaps(members) : 0;
        var total = new Measure(gaps, gaps);
        foreach (var member in members)
        {
            var (min, preferred) = Layout.Measure(member, axis);
            // Along the direction lengths add up; across it the longest member decides.
            total = axis == direction
                ? new Measure(total.Min + min, total.Preferred + preferred)
                : new Measure(Math.Max(total.Min, min), Math.Max(total.Preferred, preferred));
        }

        return total;
    }

    protected override void ArrangeMembers(List<Node> members, Axis axis, float room)
    {
        if (axis == direction)
        {
            ArrangeAlong(members, room - Gaps(members));
            return;
        }

        foreach (var member in members)
        {
            var (min, preferred) = Layout.Measure(member, axis);
            // A member that isn't stretched shrinks to the room but not below its minimum, and may
            // then stick out.
            var length = Stretch && member.Wishes.Set(axis) is null
                ? Math.Min(room, member.Wishes.Max(axis))
                : Math.Max(min, Math.Min(preferred, room));
            Place(member, axis, Lead(axis, room - length), length);
        }
    }

    private float Gaps(List<Node> members) => Spacing * Math.Max(0, members.Count - 1);

    private void ArrangeAlong(List<Node> members, float room)
    {
        Span<Measure> asked = stackalloc Measure[members.Count];
        Span<float> lengths = stackalloc float[members.Count];
        float wanted = 0, give = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var measure = Layout.Measure(members[i], direction);
            // A growing member starts from its minimum and has nothing to give; anything more
            // comes from ShareOut.
            asked[i] = members[i].Wishes.Grow > 0 ? measure with { Preferred = measure.Min } : measure;
            wanted += asked[i].Preferred;
            give += asked[i].Preferred - asked[i].Min;
        }

        // Each gives up the same part of what it can spare. With preferred lengths of 100 and 200,
        // minimums of 50 and 100 and a room of 240, 60 of 150 must go, so 0.4 gives 80 and 160. At
        // 1 all are at their minimum, even if that is still too long.
        var squeeze = give > 0 ? Maths.Clamp01((wanted - room) / give) : 0;
        for (var i = 0; i < members.Count; i++)
        {
            lengths[i] = float.Lerp(asked[i].Preferred, asked[i].Min, squeeze);
        }

        // ShareOut writes the final lengths into the span, so it must run before any member is
        // placed.
        var start = Lead(direction, ShareOut(members, lengths, room));
        for (var i = 0; i < members.Count; i++)
        {
            Place(members[i], direction, start, lengths[i]);
            start += lengths[i] + Spacing;
        }
    }

    /// <summary>Splits what the others leave between the growing members, and answers the room still spare.</summary>
    private float ShareOut(List<Node> members, Span<float> lengths, float room)
    {
        float shares = 0;
        for (var i = 0; i < members.Count; i++)
        {
            shares += members[i].Wishes.Grow;
            // Only members that don't grow take their length out of the room; the minimum of a
            // growing one is part of its share.
            room -= members[i].Wishes.Grow > 0 ? 0 : lengths[i];
        }

        // Those held by a limit are served first, so that the rest share what is really left.
        Span<bool> served = stackalloc bool[members.Count];
        // Two members with a Grow of 1 share 300, and the second has a maximum of 100. The first
        // pass skips the first, whose fair 150 fits, and settles the second at 100. The second
        // pass gives the first all the 200 left.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].Wishes is not { Grow: > 0 } wishes || served[i])
                {
                    continue;
                }

                var fair = room * wishes.Grow / shares;
                // The minimum is applied last and so wins over a smaller maximum.
                var length = Math.Max(lengths[i], Math.Min(fair, wishes.Max(direction)));
                if (pass == 1 || length != fair)
                {
                    (served[i], lengths[i], room, shares) = (true, length, room - length, shares - wishes.Grow);
                }
            }
        }

        // Negative if even the least lengths don't fit. Lead then moves the start back according
        // to the alignment.
        return room;
    }
}
