namespace Velmora.DailyChallenge.Tutorial;

public sealed class TutorContent(params TutorContentPage[] pages)
{
    private readonly TutorContentPage[] _pages = pages;

    public TutorContentPage[] pages => _pages;
}

/// <param name="spriteSAPath">The picture's file among the calendar's art.</param>
/// <param name="mainColor">Multiplies the picture.</param>
public sealed class TutorContentPage(string spriteSAPath, Color mainColor)
{
    private readonly string _spriteSAPath = spriteSAPath;
    private readonly Color color = mainColor;

    public string spriteSAPath => _spriteSAPath;

    public Color mainColor => color;
}
