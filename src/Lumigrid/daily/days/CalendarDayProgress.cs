/*
 * Lets a day view show progress without knowing how it's drawn.
 */
namespace Velmora.DailyChallenge.View;

public abstract class CalendarDayProgress : Component
{
    public abstract void SetProgress(DailyColorScheme scheme, float value);
}
