namespace Quiltor;

/// <summary>A game that the game screen can host.</summary>
public interface IGameController
{
    /// <summary>A scripted game, without a banner or the back key.</summary>
    bool IsTutorial { get; }

    /// <summary>Called once, right after the first activation.</summary>
    void Init();

    void OnActivate();

    /// <summary>The screen has been covered or is closing.</summary>
    void OnDeactivate();
}
