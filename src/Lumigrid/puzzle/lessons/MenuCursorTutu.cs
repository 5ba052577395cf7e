using Quiltor;

namespace Lumigrid;

public sealed class MenuCursorTutu : MenuPoPup
{
    public enum TutorialType
    {
        Cursor,
        Zoom,
        Multicolor,
    }

    public void Init(TutorialType type, bool popup, GameController? gameController)
    {
    }
}
