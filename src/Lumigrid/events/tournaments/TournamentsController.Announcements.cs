/*
 * Opens the tournament pop-ups and keeps the marks that say which are owed. For calibration the
 * mark is a stored tournament id, written by CalibrationFinishCallback and deleted by the action
 * it returns. For the result it is FinishPopupIsWaiting, which BackendManager sets just before it
 * raises its result event and OnTournamentResultEvent clears.
 */
using BackendModule;
using Menu;
using Tournaments;
using Velmora.BackendModule;
using VZ;

namespace Controllers.Tournaments;

public sealed partial class TournamentsController
{
    public bool FinishPopupIsWaiting { get; set; }

    public bool NeedShowTutorial
    {
        // Stored the other way round: 0 means the tutorial is still owed, 1 that it was shown.
        get => _gameData.customParams[_tournamentTutorShown] == 0;
        set => _gameData.customParams[_tournamentTutorShown] = value ? 0 : 1;
    }

    public void ShowTutorial()
    {
        NeedShowTutorial = false;
        Announce(TournamentPopUps.Tutorial)?.GetMainObject<TournamentsTutorial>()
            ?.SetPunishmentLabel(_attemptsController.HasPunishment);
        Marketing.Instance.FireAutoEvent("g_tournament_onboarding");
    }

    // The mark is set while the player is seen calibrating and cleared by the announcement, which therefore comes once.
    public Action? CalibrationFinishCallback()
    {
        if (_backendManager.CurrentTournamentResponse is not { calibration: { } calibration } state)
        {
            return null;
        }

        // Comparing ids keeps a mark left by an earlier tournament from announcing this one.
        var isMarked = state.tournament_id == _dataProvider.Read(_tournamentCalibrationFinish, "");
        if (calibration.IsPassed())
        {
            return isMarked ? AnnounceCalibrationFinish : null;
        }

        if (!isMarked)
        {
            _dataProvider.SetValue(_tournamentCalibrationFinish, state.tournament_id);
        }

        return null;
    }

    public void OnTournamentResultEvent(TournamentResultResponse result)
    {
        _dataProvider.Delete(_tournamentAttemptsInfoDataKey);
        // Drops the current tournament and examines the list again, so the medal below is taken
        // from the result passed in.
        _backendManager.FinishCurrentTournament();
        if (FinishPopupIsWaiting)
        {
            FinishPopupIsWaiting = false;
            AnnounceFinish(MedalOf(result));
        }
    }

    private static void AnnounceFinish(TournamentTrophyType medal)
    {
        var popUp = Announce(TournamentPopUps.Finish);
        // Without a medal the pop-up keeps the texts of its template.
        if (medal != TournamentTrophyType.None && popUp?.GetMainObject<TournamentsFinishedPopUp>() is { } content)
        {
            content.ConfigureAward((int)medal);
            popUp.description.SetLocalizationKey("tnts_completed_desc");
            popUp.buttonAction.Caption.SetLocalizationKey("tnts_completed_collect");
        }
    }

    /// <summary>
    /// Looks up the first achievement alone, among trophies that have metadata; an empty or missing
    /// list gives None.
    /// </summary>
    private TournamentTrophyType MedalOf(TournamentResultResponse result) => result.achievements is [var won, ..]
        ? TrophyType.ParseFromString(_backendManager.TournamentsTrophiesController.TrophysData.Trophies
            .Find(trophy => trophy.id == won && trophy.metadata is not null)?.metadata?.medal)
        : TournamentTrophyType.None;

    private void AnnounceCalibrationFinish()
    {
        // The mark goes before the visibility check, so a silent tournament uses it up without a
        // pop-up, while the marketing event still fires.
        _dataProvider.Delete(_tournamentCalibrationFinish);
        if (HasVisibleTournament)
        {
            Announce(TournamentPopUps.CalibrationFinish);
        }

        Marketing.Instance.FireAutoEvent("g_tournament_activated");
    }

    // The back key leaves each of these open: the player answers its one button.
    private static MenuPoPup? Announce(string name) => MenuController.Instance.OpenPopUp(name);
}
