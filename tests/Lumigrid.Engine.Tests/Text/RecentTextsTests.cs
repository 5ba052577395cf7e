/*
 * Checks that RecentTexts hands back the string it made before when the same characters are built
 * again, without allocating. A text is built by appending to what Start returns and ended with
 * Take, which gives the string.
 */
namespace Lumigrid.Engine.Tests;

public sealed class RecentTextsTests
{
    [Fact]
    public void A_text_built_again_is_the_string_made_before_until_it_is_pushed_out()
    {
        var texts = new RecentTexts(capacity: 2);
        var first = Built(texts, "1 2");
        var again = Built(texts, "1 2");
        var other = Built(texts, "1 3");

        Assert.Same(first, again);
        Assert.Equal(("1 2", "1 3"), (first, other));
        Assert.Same(first, Built(texts, "1 2"));

        // With room for two, "4" pushes out "1 2", although that was built again after "1 3":
        // being asked for does not renew a text's place. It is then equal but a new string.
        Built(texts, "4");
        var afterPushedOut = Built(texts, "1 2");
        Assert.Equal(first, afterPushedOut);
        Assert.NotSame(first, afterPushedOut);
    }

    [Fact]
    public void Building_a_text_it_has_seen_allocates_nothing()
    {
        var texts = new RecentTexts(capacity: 4);
        // The first pass may grow the builder, and the next one gathers what it grew into one piece.
        Built(texts, "<color=#FFFFFFFF>12</color> 3");
        Built(texts, "<color=#FFFFFFFF>12</color> 3");
        var before = GC.GetAllocatedBytesForCurrentThread();
        texts.Start().Append("<color=#FFFFFFFF>").Append("12").Append("</color> ").Append('3');
        texts.Take();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static string Built(RecentTexts texts, string text)
    {
        texts.Start().Append(text);
        return texts.Take();
    }
}
