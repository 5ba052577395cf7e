/*
 * Runs once the screen has appeared and decides what the player sees before the buttons. A bonus
 * level may first ask whether it was liked, and the answer leads to a rating request or to the
 * usual prompts. Each path ends in Resume, called either by the prompt when it closes or directly
 * when none was shown.
 */
namespace Quiltor;

// What may come between the reveal and the buttons: the bonus level's question, a rating prompt or an advert.
public sealed partial class MenuGameFinished
{
    public const string BonusQuestion = "Rate Bonus Level";

    private const string BonusQuestionEvent = "g_pop_doulikethislevel";
    private const float LongestPrompt = 60;

    public override void OnAppear()
    {
        base.OnAppear();
        if (_isBonusLevel && _showBonusLevelRate)
        {
            AskAboutBonusLevel();
        }
        else
        {
            PromptOrResume(forceRating: false);
        }
    }

    private void AskAboutBonusLevel()
    {
        if (Screens.OpenPopUp(BonusQuestion) is not { } question)
        {
            // With no question to answer, the rating dialog is forced instead.
            PromptOrResume(forceRating: true);
            return;
        }

        Marketing.Instance.FireAutoEvent(BonusQuestionEvent, "open");
        question.onAction.Add(() =>
        {
            Marketing.Instance.FireAutoEvent(BonusQuestionEvent, "yes");
            PostponeAndBlockRaycast(AskForRating, 0.25f);
        });
        question.onCancel.Add(() =>
        {
            Marketing.Instance.FireAutoEvent(BonusQuestionEvent, "no");
            PromptOrResume(forceRating: false);
        });
    }

    private void AskForRating()
    {
        // True means the dialog is open and will call Resume itself; false means nobody will, so
        // it is done here.
        if (!Marketing.Instance.TryToShowRateDialog(force: true, Resume))
        {
            Resume();
        }
    }

    private void PromptOrResume(bool forceRating)
    {
        // At most one prompt is shown: the advert is tried only if the rating dialog was not, and
        // a tutorial gets neither.
        if (IsTutorScreen
            || !(Marketing.Instance.TryToShowRateDialog(forceRating, Resume) || ShowInterstitial("game_win", Resume)))
        {
            Resume();
        }

        if (Marketing.DisableAllActivity)
        {
            ShowSubtitle();
        }

        CallAfter(LongestPrompt, CheckControlsAppeared);
    }

    // A dialog or an advert that never reports back must not leave the player without buttons.
    private void CheckControlsAppeared()
    {
        if (!_isControlsAppeared)
        {
            // Input may still be blocked by the prompt that went silent, and the buttons would
            // then appear but not react.
            SetBlocked(false);
            Resume();
        }
    }
}
