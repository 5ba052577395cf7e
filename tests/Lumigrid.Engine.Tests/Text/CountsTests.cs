using System.Globalization;

namespace Lumigrid.Engine.Tests;

public sealed class CountsTests
{
    // A space in a count or a price never breaks, and is the same space whichever the system's tables give.
    [Theory]
    [InlineData("en-CA", "1,000", "$0.99")]
    [InlineData("fr-CA", "1\u00a0000", "0,99\u00a0$")]
    [InlineData("fr-FR", "1\u00a0000", "0,99\u00a0$")]
    [InlineData("de", "1.000", "0,99\u00a0$")]
    [InlineData("zh-TW", "1,000", "$0.99")]
    public void Counts_and_prices_are_written_as_the_language_writes_them(string language, string thousand, string price)
    {
        var culture = CultureInfo.GetCultureInfo(language);

        Assert.Equal(
            (thousand, "75", price),
            (Counts.InLanguage(1000, culture), Counts.InLanguage(75, culture), Dollars.Write(0.99m, culture)));
    }
}
