using Velmora.Localization;

namespace Velmora.Ui;

/// <summary>A window as the navigation stack drives it. Only a subscribed window takes input.</summary>
public interface IWindowController
{
    Type ViewType { get; }

    void Init(IWindowsManager manager, IWindowView? view, ILocalizationListener? localization);

    Node GetView();

    void Subscribe();

    void Unsubscribe();

    void Show(bool animate, Action? onComplete = null);

    void AfterShow();

    void Hide(bool animate, Action? onComplete = null);

    void AfterHide();
}

/// <summary>A controller that is its own view.</summary>
public interface IWindowViewController : IWindowController;

public interface IWindowView;

/// <summary>A controller that takes a value when it is opened.</summary>
public interface IOpen<in V>
{
    void Open(V value);
}
