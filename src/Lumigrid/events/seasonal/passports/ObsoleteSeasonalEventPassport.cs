/*
 * Hands out finished postcards by index: both picture getters go through GetCard, so a bad index
 * gives a null picture and a logged error, and a container reports zero levels, which leaves
 * nothing to play.
 */
namespace CustomEvent;

/// <summary>A retired card event, kept only for the postcards that were won in it.</summary>
public sealed class ObsoleteSeasonalEventPassport : BaseSeasonalEventPassport
{
    public ObsoleteCard[] _cards = [];

    public override int GetLevelContainersCount() => _cards.Length;

    public override int GetLevelsCountInContainer(int container) => 0;

    public override Sprite? GetFinalImage(int container) => GetCard(container)?.FinalImage;

    public override GifAsset? GetGifAnimation(int container) => GetCard(container)?.GifAnimation;

    public ObsoleteCard? GetCard(int index)
    {
        // ElementAtOrDefault gives null for a negative or too large index, where the indexer would
        // throw.
        var card = _cards.ElementAtOrDefault(index);
        if (card is null)
        {
            D.LogError("Couldn't find the card.");
        }

        return card;
    }

    public sealed record ObsoleteCard(Sprite? FinalImage, GifAsset? GifAnimation = null);
}
