/*
 * Ties a slider to a getter, read once in Configure, and a setter, called from SetSilently along
 * with the text signal.
 */
using System.Globalization;

namespace Lumigrid;

/// <summary>A slider that is bound to a value and reports it as text.</summary>
public sealed class SliderExt : Slider
{
    public string txtFormat = "{0:F2}";

    private Action<float>? valueSetter;

    public Signal<string> onValueChangedTxt { get; } = new();

    public void Configure(Func<float>? getter, Action<float>? setter, string? mask = null)
    {
        valueSetter = setter;
        txtFormat = string.IsNullOrEmpty(mask) ? txtFormat : mask;
        if (getter is not null)
        {
            Value = getter();
        }
    }

    public override void SetSilently(float value)
    {
        base.SetSilently(value);
        // Value is read back after the base call, so setter and text get what the slider holds,
        // not the raw argument.
        valueSetter?.Invoke(Value);
        onValueChangedTxt.Invoke(string.Format(CultureInfo.CurrentCulture, txtFormat, Value));
    }
}
