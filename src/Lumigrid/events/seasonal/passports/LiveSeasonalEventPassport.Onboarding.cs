namespace CustomEvent;

// Two funnels for analytics: from the start pop-up, and from the banner. A step counts only straight after the one before.
public abstract partial class LiveSeasonalEventPassport
{
    private int _onBoardingProgress;
    private int _onFreeBoardingProgress;

    public bool OnBoardingStep(int step) => ProceedOnboardingStep(step, "g_event_onboarding", ref _onBoardingProgress);

    public bool OnFreeBoardingStep(int step) => ProceedOnboardingStep(step, "g_event_free_onboarding", ref _onFreeBoardingProgress);

    private static bool ProceedOnboardingStep(int step, string eventName, ref int counter)
    {
        if (step == counter + 1)
        {
            counter = step;
            Marketing.Instance.FireAutoEvent(eventName, step);
            return true;
        }

        if (step < 0 || step > counter)
        {
            counter = 0;
        }

        return false;
    }
}
