namespace CustomEvent;

public sealed partial class MenuEventMap
{
    private static readonly string[] PassKeys = ["liveops_map_pass_bronze", "liveops_map_pass_silver", "liveops_map_pass_gold"];

    /// <summary>Gives the first medal that is due. Giving it sets the screen up again, which gives the next.</summary>
    public void CheckMedals()
    {
        var solved = GetActiveLevel().Level;
        foreach (var (index, award) in (UniversalData?.Awards ?? []).Index())
        {
            if (award.Level <= solved && ProgressOf(LevelKey.MarkerOf(index)) < 1)
            {
                SolveCard(index);
                return;
            }
        }
    }

    public override void OnReturnToScreen()
    {
        base.OnReturnToScreen();
        if (IsSilent)
        {
            return;
        }

        CheckMedals();
        if (IsExpired)
        {
            Countdown?.Deactivate();
            if (raycaster.Enabled)
            {
                CloseMenu();
            }
        }
    }

    protected override void SolveCard(int card)
    {
        if (UniversalData is { } passport)
        {
            // Queued before the next medal due is given: a pop-up replaces the one on top, so of several medals
            // won at once the best opens last and stays on show, and a finished trail says so.
            PostponeAction(() => Present(passport, card), passport.PopupsDelay);
            base.SolveCard(card);
            (_animationInProgress, raycaster.Enabled) = (true, false);
        }
    }

    private void Present(UniversalSeasonalEventPassport passport, int award)
    {
        _animationInProgress = false;
        var isLast = award == passport.Awards.Count - 1;
        var popup = OpenWinPopup(new RewardSet(passport.GetFinalImage(award), null, 0, passport.Awards[award].UnlimitedHintsInterval));
        popup?.GetPage(0)?.Description.ShowKey(isLast ? "liveops_map_completed_text" : PassKeys[Math.Min(award, PassKeys.Length - 1)]);
        if (isLast)
        {
            popup?.SetTitle("liveops_map_completed_title");
        }
    }
}
