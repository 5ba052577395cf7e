using Velmora.DailyChallenge.View;
using VZ;

namespace Velmora.DailyChallenge.Tutorial;

public sealed class TutorPage : Component
{
    private DCData? _data;
    private int _pageNumber;

    public required Image mainImage { get; init; }
    public required Label mainText { get; init; }
    public RectByTier? rectByTier { get; init; }

    /// <summary>The slide's rectangle, which takes the size of every slide.</summary>
    public Node rect => Node;

    public void InitPage(DCData data, int index, Node size)
    {
        (_data, _pageNumber) = (data, index);
        UpdateLayout(size);
        ShowContent(false);
        StopRoutines();
        StartRoutine(ShowContentNextFrame());
    }

    public void UpdateLayout(Node size)
    {
        // A change of layout tier reaches a slide that was never filled too: it has no content to lay out yet.
        if (_data is null)
        {
            return;
        }

        var content = _data.dailyConfig.tutorContent.pages[_pageNumber];

        // Nothing else places the slides in the pager: without their place they would all lie on the first one.
        (rect.Size, rect.AnchoredPosition, mainImage.Color) =
            (size.Size, new Vector2(_pageNumber * size.Width, 0), content.mainColor);
        mainText.SetTextValue(DCData.GetValueByKey($"dc_tutorial_{_pageNumber + 1}"));
        _data.textureProvider.GetTutuorSprite(content.spriteSAPath, _pageNumber, picture =>
        {
            if (mainImage.Exists())
            {
                mainImage.Sprite = picture;
            }
        });
    }

    public void ClearPage() => (mainImage.Sprite, mainText.Text) = (null, "");

    protected override void OnCreate() => rectByTier?.OnLayoutChanged += UpdateLayout;

    protected override void OnDestroy() => rectByTier?.OnLayoutChanged -= UpdateLayout;

    private IEnumerator<Wait> ShowContentNextFrame()
    {
        // A slide filled anew shows once its pager has settled on the first slide.
        yield return Wait.NextFrame;
        ShowContent(true);
    }

    private void ShowContent(bool on)
    {
        mainImage.Node.SetActive(on);
        mainText.Node.SetActive(on);
    }
}
