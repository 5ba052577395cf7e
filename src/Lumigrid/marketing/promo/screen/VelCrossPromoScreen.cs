namespace Lumigrid;

/// <summary>The list of the maker's games.</summary>
public sealed class VelCrossPromoScreen : MenuScreen
{
    public const string TemplateName = "VelCrossPromoScreen";

    /// <summary>Goes to the start screen of an embedded game, or with none to this game's own.</summary>
    public static void LeaveFor(VelGameItemModel? embeddedGame) => GameData.CustomGameplayModel = embeddedGame;
}
