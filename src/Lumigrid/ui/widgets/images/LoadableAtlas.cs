namespace Tool;

/// <summary>Gives the image on its node one sprite of an atlas, which is a folder of the art.</summary>
public sealed class LoadableAtlas : Component
{
    public required string pathToAtlas;
    public required string spriteName;

    protected override void OnStart()
    {
        if (Directory.Exists(Art.PathOf(pathToAtlas)))
        {
            Node.Require<Image>().Sprite = Art.Find($"{pathToAtlas}/{spriteName}");
        }
    }
}
