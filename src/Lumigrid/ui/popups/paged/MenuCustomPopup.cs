/*
 * Runs a dialog whose content is a row of pages cloned from one hidden template page. OpenPopup
 * opens the screen, then Set builds the pages and SetCallbacks stores what to run at the end. The
 * advance button scrolls until the last page and then submits, while OnItemCentered keeps its
 * caption in step with the page in view.
 */
using ScrollExtensions;
using VZ;

namespace Lumigrid;

/// <summary>A pop-up of pages. Its button turns them one by one and submits on the last.</summary>
public sealed partial class MenuCustomPopup : MenuScreen
{
    public const string TemplateName = "Custom Popup";

    public required SnapScrollRect _scroller;
    public required LocalizedLabel _title;
    public required Node _paginator;
    public required ScrollView _scrollRect;
    public required CustomPopupPage _originalPage;
    public required Label _buttonText;
    public required MenuButton _cancelButton;

    /// <summary>
    /// Stands in the same order as _parameters.Pages, so one index serves both.
    /// </summary>
    private readonly List<CustomPopupPage> _pages = [];
    /// <summary>
    /// Empty until Set, so that the back key and the caption lookup work on a screen not yet
    /// filled.
    /// </summary>
    private CustomPopupParameters _parameters = new() { Pages = [] };
    private Action? _submit;
    private Action? _cancel;

    /// <summary>A paged pop-up that is already on top gives way, without its callbacks.</summary>
    public static MenuCustomPopup? OpenPopup(CustomPopupParameters parameters, Action? onSubmit = null, Action? onCancel = null)
    {
        if (MenuController.Instance.CurrentScreen is MenuCustomPopup earlier)
        {
            earlier.CloseMenu();
        }

        var popUp = MenuController.Instance.OpenGetMenu<MenuCustomPopup>(TemplateName);
        popUp?.Set(parameters);
        popUp?.SetCallbacks(onSubmit, onCancel);
        return popUp;
    }

    public void Set(CustomPopupParameters parameters)
    {
        _parameters = parameters;
        SetTitle(parameters.Title);
        _pages.AddRange(parameters.Pages.Select(AddPage));
        SetUpPaging(parameters.Pages.Count);
        _cancelButton.Caption.SetLocalizationKey(parameters.CancelText);
        _cancelButton.Node.SetActive(parameters.Cancelable);
    }

    public void SetCallbacks(Action? submit, Action? cancel) => (_submit, _cancel) = (submit, cancel);

    public void SetTitle(string? titleKey) => _title.ShowKey(titleKey);

    public CustomPopupPage? GetPage(int index)
    {
        var page = _pages.ElementAtOrDefault(index);
        if (page is null)
        {
            D.LogError(D.Tag.Screens, "Page index is out of range.");
        }

        return page;
    }

    public T? GetSlideObject<T>(int index)
        where T : class => GetPage(index)?.GetMainObject<T>();

    public void OnButtonClick()
    {
        // With three pages, indices 0 and 1 move on and 2 submits; with one page, 0 is not below 0
        // and the first press submits.
        if (_scroller.currentIndex < _pages.Count - 1)
        {
            _scroller.MoveNext();
            return;
        }

        // Closes first, so that a screen opened by the callback is not the one to be closed.
        CloseMenu();
        _submit?.Invoke();
    }

    public void OnCancelButtonClick()
    {
        CloseMenu();
        _cancel?.Invoke();
    }

    public override void OnBackButton()
    {
        if (_parameters.SupportsBackButton)
        {
            base.OnBackButton();
        }
    }

    private void OnItemCentered(int index) =>
        _buttonText.SetLocalizationKey(_parameters.Pages.ElementAtOrDefault(index)?.ButtonTitle);

    private CustomPopupPage AddPage(CustomPopupPageInfo info)
    {
        // The template stays hidden and only lends its shape; a clone starts hidden too, and is
        // therefore switched on next.
        var page = _originalPage.Hidden().Node.Clone(_originalPage.Node.Parent).Require<CustomPopupPage>();
        page.Node.SetActive(true);
        page.Set(info.MainObject, info.Description);
        return page;
    }

    private void SetUpPaging(int count)
    {
        var isPaged = count > 1;
        _paginator.SetActive(isPaged);
        _scrollRect.Enabled = _scroller.Enabled = isPaged;
        _scroller.Node.Get<Mask>()?.Enabled = isPaged;
        // A single page gets no subscription to the scroller's event, so the first caption is set
        // by hand.
        OnItemCentered(0);
        if (isPaged)
        {
            _scroller.OnItemCentered += OnItemCentered;
            _scroller.Setup(count);
        }
    }
}
