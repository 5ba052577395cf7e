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
        if (_data is null)
        {
            return;
        }

        var content = _data.dailyConfig.tutorContent.pages[_pageNumber];
        (Node.Size, Node.AnchoredPosition, mainImage.Color) =
            (size.Size, new Vector2(_pageNumber * size.Width, 0), content.mainColor);
        mainText.SetTextValue(DCData.GetValueByKey($"dc_tutorial_{_pageNumber + 1}"));
        _data.textureProvider.GetTutuorSprite(content.spriteSAPath, _pageNumber, picture => mainImage.Sprite = picture);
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
