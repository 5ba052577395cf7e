namespace Velmora.DailyChallenge.Tutorial;

public sealed record TutorContent(params TutorContentPage[] pages);

/// <param name="spriteSAPath">The picture's file among the calendar's art.</param>
/// <param name="mainColor">Multiplies the picture.</param>
public sealed record TutorContentPage(string spriteSAPath, Color mainColor);
