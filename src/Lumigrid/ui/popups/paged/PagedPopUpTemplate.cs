/*
 * Builds the paged pop-up from nested nodes: a dialog holds a scroller, the scroller a strip, and
 * the strip a row with the hidden page that Set clones. Build hands these nodes to the screen and
 * wires the two buttons to it. The resizer on the strip then has the screen fit the view to the
 * row's height.
 */
using Menu.Custom_Popup;

namespace Lumigrid;

public static class PagedPopUpTemplate
{
    public static MenuCustomPopup Build()
    {
        var (title, page, dots) = (Kit.Heading(), Page(), PagingTemplate.Dots());
        var (advance, cancel) = (Kit.PrimaryButton("ui_ok"), Kit.TextButton("ui_cancel"));
        // The view starts without height; the resizer asks for the missing part once it has
        // started.
        var scroller = PagingTemplate.Around(Strip(page), dots).Sized(Sizes.DialogWidth, 0);
        var screen = new MenuCustomPopup
        {
            _scroller = scroller,
            _title = title,
            _paginator = dots,
            _scrollRect = scroller.scrollRect,
            _originalPage = page,
            _buttonText = advance.Caption,
            _cancelButton = cancel,
            dontTrackParamFrom = true,
        };
        advance.Button.OnClick(screen.OnButtonClick);
        cancel.Button.OnClick(screen.OnCancelButtonClick);
        Kit.Dialog(screen, title, scroller, dots, Kit.Actions(advance, cancel));

        // The pop-up centres itself from within the safe area, while its shade must still cover the edges.
        screen.safeAreaZone?.Containing(screen.panel.Parent?.Fill(-2 * Sizes.TopBar));
        return screen;
    }

    private static CustomPopupPage Page()
    {
        var (content, description) = (Kit.Column(0), Kit.Body());
        return new CustomPopupPage { _objectPlacement = content, Description = description }
            .With(new VerticalGroup { Spacing = Space.Medium, Padding = new Insets(Space.Wide, Space.Tiny) })
            .Wide(Sizes.DialogWidth).Hidden().Containing(content, description);
    }

    // The strip moves sideways in the view; the pages move up and down in the strip when they are too tall for it.
    private static Node Strip(CustomPopupPage page)
    {
        var pages = Kit.Row(0, page).Aligned(Anchor.TopLeft).Named("Pages").Across(Anchor.Top).Fitted();
        // Both scrolling and mask stay off until Rescale finds the pages higher than the strip.
        var scroll = new ScrollView { Content = pages, Enabled = false }.Named("Track").With(new Mask { Enabled = false });
        var strip = scroll.With(new CustomPopupResizer { _targetObject = pages, _scrollForNotEnoughSpace = scroll })
            .Containing(pages).Node;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left);
        // The anchors span the parent from bottom to top, so a height of 0 here means exactly as
        // high as the parent.
        strip.SizeDelta = new Vector2(Sizes.DialogWidth, 0);
        return strip;
    }
}
