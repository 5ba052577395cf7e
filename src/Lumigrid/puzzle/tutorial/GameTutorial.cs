namespace Quiltor;

public sealed class GameTutorial : GameController
{
    public string LoadedStepName => "";
}
