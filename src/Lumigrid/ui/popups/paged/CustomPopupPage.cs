/*
 * Holds one page of a paged pop-up: Set builds its content into the placement, and GetMainObject
 * looks up a component on it later.
 */
using VZ;

namespace Lumigrid;

public sealed class CustomPopupPage : Component
{
    public required Node _objectPlacement;

    private Node? _mainObject;

    public required LocalizedLabel Description { get; init; }

    public void Set(Func<Node>? mainObject, string? description)
    {
        Description.ShowKey(description);
        _mainObject = mainObject?.Invoke();
        _mainObject?.SetParent(_objectPlacement);
        // A page with text alone hides the empty placement.
        _objectPlacement.SetActive(_mainObject is not null);
    }

    public T? GetMainObject<T>()
        where T : class => _mainObject?.Get<T>();
}
