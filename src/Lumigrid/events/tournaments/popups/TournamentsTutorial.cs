/*
 * Switches the tutorial's second rule between two texts; without a label it does nothing.
 */
namespace Tournaments;

public sealed class TournamentsTutorial : Component
{
    public Label? description;

    public void SetPunishmentLabel(bool hasPunishment) =>
        description?.ShowKey(hasPunishment ? "tnts_tutor_desc_2" : "tnts_tutor_short_desc_2");
}
