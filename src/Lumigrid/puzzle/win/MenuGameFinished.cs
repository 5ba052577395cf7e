using Quiltor;

namespace Lumigrid;

public sealed class MenuGameFinished : MenuScreen
{
    public void SetupWinScreen(PictureData picture, bool isTutor, Node fieldTr)
    {
    }
}
