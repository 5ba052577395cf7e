/*
 * Names the colours and sprites that themed components can ask for. DefaultTheme uses the colour
 * names, not their numbers, as lookup keys.
 */
namespace Velmora.Themes;

public enum CommonThemeColor
{
    None = 0,
    MainColor = 10,
    Separator = 11,
    Background = 30,
    Background2 = 31,
    Label = 50,
    Label2 = 51,
    Label3 = 52,
    Label4 = 53,
    CalloutText = 54,
    VelBlue = 70,
    VelGray = 71,
    VelOrange = 72,
    VelGreen = 73,
    VelRed = 74,
    VelPink = 75,
    VelIndigo = 76,
    VelYellow = 77,
    VelGray1 = 90,
    VelGray2 = 91,
    VelGray3 = 92,
    VelGray4 = 93,
    VelGray5 = 94,
}

/// <summary>
/// Background and Background2 have the same numbers here as in CommonThemeColor.
/// </summary>
public enum CommonThemeSprite
{
    None = 0,
    Background = 30,
    Background2 = 31,
}
