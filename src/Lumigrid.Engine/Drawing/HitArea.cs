namespace Lumigrid.Engine;

/// <summary>Catches the pointer without being seen.</summary>
public class HitArea : Graphic
{
    public HitArea() => CatchesPointer = true;

    protected internal override bool ShowsAnything => false;

    protected internal override void Draw(Painter painter)
    {
    }
}
