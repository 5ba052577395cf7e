using System.Collections;

namespace VZ;

/// <summary>
/// One instruction of a capture run: states to visit, with a picture of each. A step that answers nothing waits a frame.
/// </summary>
public sealed class IterationDescription
{
    /// <summary>The pictures' name. The state's own goes in place of {0}, or at the end.</summary>
    public string name = "Screen ";

    public IEnumerable? list;
    public Func<object?, Wait?>? activateObject;
    public Func<object?, Wait?>? disableObject;
    public Func<Wait?>? onStart;
    public Func<Wait?>? onFinish;
    public Func<object?, string?> getScreenName = state => state?.ToString();
    public Func<object?, bool>? skipCondition;

    public string PictureName(object? state) =>
        name.Contains("{0}") ? name.Replace("{0}", getScreenName(state)) : name + getScreenName(state);
}
