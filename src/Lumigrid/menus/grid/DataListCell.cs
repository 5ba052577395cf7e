/*
 * Shows one entry of a DataListRow. The row clears the cell before each filling, hides it when
 * there is no entry, and otherwise hands the content to SetSprite. DataTextureListCell takes the
 * same path but disposes what it showed, so refilling a row frees the old textures.
 */
using VZ;

namespace Data;

/// <summary>One picture of a grid, on a node that is also its button.</summary>
public class DataListCell : Component
{
    public required Image picture;
    public Image? frame;
    public Label[] texts = [];

    public void SetSprite(CellDataContainer container)
    {
        picture.Enabled = !container.UseFrameAsImage;
        picture.Sprite = container.UseFrameAsImage ? null : container.Pic;
        if (frame is not null)
        {
            frame.Sprite = container.UseFrameAsImage ? container.Pic : container.Frame;
            if (container.UseFrameAsImage)
            {
                frame.PreserveAspect = true;
            }

            frame.Node.SetActive(container.UseFrameAsImage || container.Frame is not null);
        }

        var shown = container.Texts ?? [];
        // Labels beyond the given texts keep what they showed: with two labels and one text, the
        // second is left alone.
        for (var index = 0; index < Math.Min(texts.Length, shown.Length); index++)
        {
            texts[index].SetTextValueProp(shown[index]);
        }
    }

    /// <summary>
    /// Zero for a hidden cell or a number without a label, so neither raises the row's maximum.
    /// </summary>
    public int LinesInText(int num) => Node.ActiveSelf && texts.ElementAtOrDefault(num) is { } label ? label.LineCount : 0;

    public virtual void Clear()
    {
        picture.Sprite = null;
        frame?.Sprite = null;
    }

    public sealed record CellDataContainer(
        Sprite? Pic, Sprite? Frame = null, string[]? Texts = null, bool UseFrameAsImage = false);
}

/// <summary>A cell that owns its picture's sprite and texture.</summary>
public sealed class DataTextureListCell : DataListCell
{
    public override void Clear()
    {
        // The texture is reached through the sprite, so it goes first, and the base call that
        // drops the sprite goes last. A second Clear then finds null.
        picture.Sprite?.Texture?.Dispose();
        picture.Sprite?.Dispose();
        base.Clear();
    }

    protected override void OnDestroy() => Clear();
}
