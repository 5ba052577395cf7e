/*
 * Shows a sprite with an optional border image and a title plate, and scales and fades the whole
 * node in and out. SetupPicture stores the sprite along with whether the frame owns it, and
 * UnloadTexture relies on that flag to dispose only what is owned. Both animations start from
 * NewSequence, which finishes whatever is still running.
 */
using VZ;

namespace Lumigrid;

/// <summary>The framed preview of a picture, with its title on a plate.</summary>
public sealed class PictureFrame : Component
{
    private static readonly Vector2 PlateMargin = new(220, 125);
    private static readonly Vector2 LargestPlate = new(680, 250);

    public required Image picture;
    public Image? frame;
    public required Label description;

    private bool _isDynamicSprite;

    /// <summary>A dynamic sprite, and its texture, belong to the frame from now on.</summary>
    public void SetupPicture(Sprite? pic, bool isDynamicSprite, string? name, Sprite? frame = null)
    {
        (_isDynamicSprite, picture.Sprite) = (isDynamicSprite, pic);
        SetupPictureLabel(name);
        this.frame?.Sprite = frame;
        this.frame?.Node.SetActive(frame is not null);
    }

    public void SetupPictureLabel(string? name)
    {
        if (string.IsNullOrEmpty(name) || description.Node.Parent is not { } plate)
        {
            return;
        }

        description.SetTextValueProp(LocalizationManager.GetTranslationForContent(name.Trim()));
        plate.SetActive(true);
        // The plate grows with its text up to a limit: a preferred width of 300 gives 300 + 220 =
        // 520, while 500 gives 720 and is cut to 680.
        plate.Wide(Math.Min(description.PreferredWidth + PlateMargin.X, LargestPlate.X));
        plate.High(Math.Min(description.PreferredHeight + PlateMargin.Y, LargestPlate.Y));
    }

    public void AnimateAppear()
    {
        var sequence = NewSequence().Append(Node.TweenScale(0.4f, 0.3).From().WithEase(Ease.OutBack));
        if (Node.Get<CanvasGroup>() is { } group)
        {
            sequence.Join(group.TweenAlpha(0, 0.15).From());
        }
    }

    public void AnimateHide()
    {
        var sequence = NewSequence().WithEase(Ease.OutSine).Append(Node.TweenScale(0.85f, 0.3));
        if (Node.Get<CanvasGroup>() is { } group)
        {
            sequence.Join(group.TweenAlpha(0, 0.3));
        }
    }

    /// <summary>The animation stands in for the still picture while it plays.</summary>
    public void AddAnimation(GifAsset? gifAsset)
    {
        if (Node.GetInChildren<GifImage>(includeInactive: true) is not { } gif)
        {
            return;
        }

        // A frame that is built before it is shown cannot decode yet.
        gif.LoadOnStart = !Node.IsActive;
        gif.Node.SetActive(true);
        // This test is the opposite of LoadOnStart above, so one of the two starts the loading,
        // not both.
        gif.SetGifAsset(gifAsset, andLoad: Node.IsActive);
        gif.OnStateChanged += state =>
        {
            gif.Image.Enabled = state == GifImage.State.Playing;
            picture.Enabled = !gif.Image.Enabled;
        };
    }

    public void UnloadTexture()
    {
        if (_isDynamicSprite && picture.Sprite is { } sprite)
        {
            // The image lets go of the sprite before it is disposed, and a second call then finds
            // null and does nothing.
            picture.Sprite = null;
            sprite.Texture?.Dispose();
            sprite.Dispose();
        }
    }

    private Sequence NewSequence()
    {
        this.KillTweens(complete: true);
        // The target is what lets KillTweens find this sequence the next time.
        return Tween.Sequence().WithTarget(this);
    }
}
