namespace Quiltor;

public partial class GameController : Component
{
    public static PictureProgressData? CurrentData => null;
}
