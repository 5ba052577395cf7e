namespace Lumigrid;

/// <summary>One item of the awards list.</summary>
public interface IAwardViewData
{
    Sprite? Image { get; }

    /// <summary>When it was earned.</summary>
    DateTime Date { get; }

    /// <summary>Already translated.</summary>
    string EventName { get; }

    /// <summary>The tier of its frame; -1 for none.</summary>
    int Level { get; }

    GifAsset? Animation { get; }
    bool UseFrameAsImage { get; }
}
