namespace Quiltor;

public sealed class MenuNoLives : MenuPoPup
{
    public float GameDuration => 0;
}
