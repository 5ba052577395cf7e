/*
 * Compares Color.Contrast with known ratios: white and black give (1 + 0.05) / (0 + 0.05) = 21 in
 * either order, equal colours 1.
 */
namespace Lumigrid.Engine.Tests;

public class ColorTests
{
    [Theory]
    [InlineData(0xFFFFFF, 0x000000, 21)]
    [InlineData(0x000000, 0xFFFFFF, 21)]
    [InlineData(0x3566E0, 0x3566E0, 1)]
    [InlineData(0xFFFFFF, 0xFFC21F, 1.62)]
    [InlineData(0x1F2A44, 0xFFC21F, 8.81)]
    [InlineData(0xFFFFFF, 0x777777, 4.48)]
    public void Contrast_is_the_ratio_of_the_brightnesses_seen(uint one, uint other, double expected) =>
        Assert.Equal(expected, Color.Contrast(Color.Hex(one), Color.Hex(other)), 0.01);
}
