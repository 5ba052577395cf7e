/*
 * Checks StrictJson from two sides: CheckSyntax must accept standard JSON and throw
 * JsonReaderException on looser forms or deep nesting, and Read must keep number text and exact
 * member names. CheckSyntax reports success by returning, so the accepting theory has no
 * assertion. The tests share no state and can run in any order.
 */
using Newtonsoft.Json;
using Velmora.Json;

namespace Lumigrid.Tests.Core;

public class JsonTests
{
    [Theory]
    [InlineData("{}")]
    [InlineData(" [ ]\r\n")]
    [InlineData("""{"a" : [1, -0, -0.5e+3, 2E-2, true, false, null], "b": {"c": "\u00e9\"\\\/\b\f\n\r\t é"}}""")]
    [InlineData("\"text\"")]
    [InlineData("0")]
    public void Standard_json_is_read(string text) => StrictJson.CheckSyntax(text);

    [Theory]
    [InlineData("")]
    [InlineData("{a:1}")]
    [InlineData("{'a':1}")]
    [InlineData("""{"a":1,}""")]
    [InlineData("[1,]")]
    [InlineData("[1,,2]")]
    [InlineData("// note\n{}")]
    [InlineData("""{"a":1 /* note */}""")]
    [InlineData("""{"a":NaN}""")]
    [InlineData("""{"a":undefined}""")]
    [InlineData("""{"a":01}""")]
    [InlineData("""{"a":.5}""")]
    [InlineData("""{"a":1.}""")]
    [InlineData("""{"a":+1}""")]
    [InlineData("""{"a":0x1F}""")]
    [InlineData("\"\\x\"")]
    [InlineData("\"\\u12G4\"")]
    [InlineData("\"a\tb\"")]
    [InlineData("{} {}")]
    [InlineData("tru")]
    [InlineData("""{"a" 1}""")]
    public void Anything_else_is_refused(string text) => Assert.Throws<JsonReaderException>(() => StrictJson.CheckSyntax(text));

    [Fact]
    public void Nesting_is_bounded_without_exhausting_the_stack()
    {
        // Depth 64 is the last accepted and 65 the first refused. The 100,000 case matters because
        // a parser recursing without a bound could overflow the stack, which ends the process
        // instead of throwing.
        StrictJson.CheckSyntax(new string('[', 64) + new string(']', 64));
        Assert.Throws<JsonReaderException>(() => StrictJson.CheckSyntax(new string('[', 65) + new string(']', 65)));
        Assert.Throws<JsonReaderException>(() => StrictJson.CheckSyntax(new string('[', 100_000) + new string(']', 100_000)));
    }

    /// <summary>
    /// A double would lose the trailing zeros of 10.0 and -2.50. 1e300 is beyond decimal's limit of
    /// about 7.9E+28, so it comes back respelled as 1E+300.
    /// </summary>
    [Theory]
    [InlineData("10.0", "10.0")]
    [InlineData("-2.50", "-2.50")]
    [InlineData("1e300", "1E+300")]
    public void A_number_read_as_text_keeps_its_digits_where_a_decimal_holds_it(string number, string text) =>
        Assert.Equal(text, StrictJson.Read<Dictionary<string, string>>($$"""{"a":{{number}}}""")?["a"]);

    [Fact]
    public void Members_are_matched_by_their_exact_names_at_every_depth()
    {
        // Matching that ignored case would let "Name" or the later "inner" replace x, and would
        // fill the list item from "NAME" instead of leaving it null.
        var read = StrictJson.Read<Outer>("""{"Inner":{"name":"x","Name":"y"},"inner":{"name":"z"},"List":[{"NAME":"w"}]}""");

        Assert.Equal(("x", null), (read?.Inner?.name, read?.List?[0].name));
    }

    private sealed record Outer(Named? Inner, List<Named>? List);

    private sealed record Named(string? name);
}
