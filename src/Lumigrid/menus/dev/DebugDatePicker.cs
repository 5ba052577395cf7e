/*
 * Sets the game's clock to a date and time chosen on five sliders. Only Clock.Offset changes, so
 * time runs on from the chosen moment. Apply and ResetTime both end in Leave, which reloads the
 * sliders, hides the picker and returns to the main menu.
 */
namespace Menu;

/// <summary>Moves the game's clock for the rest of the run.</summary>
public sealed class DebugDatePicker : Component
{
    public required InfiniteSlider _day;
    public required InfiniteSlider _month;
    public required InfiniteSlider _year;
    public required InfiniteSlider _hour;
    public required InfiniteSlider _minute;

    public void Init() => SetTime(GameData.GameTime);

    public void SetTime(DateTime time) =>
        (_day.Value, _month.Value, _year.Value, _hour.Value, _minute.Value) =
            (time.Day, time.Month, time.Year, time.Hour, time.Minute);

    public void Close() => Node.SetActive(false);

    public void ResetTime()
    {
        Clock.Offset = TimeSpan.Zero;
        Leave();
    }

    public void Apply()
    {
        try
        {
            // The sliders do not depend on each other, so 31 February can be chosen. The
            // constructor then throws, the offset stays as it was and the picker remains open.
            var chosen = new DateTime(_year.Value, _month.Value, _day.Value, _hour.Value, _minute.Value, 0);
            // The difference is added to the offset in force: with one hour set and a choice two
            // hours past the clock's time, it becomes three.
            Clock.Offset += Clock.ToUtc(chosen) - Clock.UtcNow;
        }
        catch (ArgumentOutOfRangeException exception)
        {
            D.Log($"{exception.Message}\n{exception.StackTrace}");
            // An earlier shake is brought to its end first, so that repeated failures do not leave
            // the panel displaced.
            Node.Children[0].KillTweens(complete: true);
            Node.Children[0].PunchPosition(new Vector2(100, 0), 0.9, vibrato: 6, elasticity: 0.8f);
            return;
        }

        Leave();
    }

    protected override void OnStart() => Init();

    private void Leave()
    {
        Init();
        Close();
        MenuController.Instance.BackToScreen(ScreenName.MainMenu);
    }
}
