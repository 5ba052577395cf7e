namespace Velmora.Extensions;

public static partial class Optimize
{
    /// <summary>Shows or hides a graphic by its opacity, which costs no layout.</summary>
    public static void SetActive(this Graphic? image, bool active, bool raycast = false)
    {
        if (image.Exists())
        {
            (image.Alpha, image.CatchesPointer) = (active ? 1 : 0, raycast);
        }
    }

    /// <summary>Sets the text and gives its node the size the text prefers.</summary>
    public static void SetTextAndUpdateSize(this Label text, string value, Axis axis = Axis.Horizontal, bool isBothAxises = false)
    {
        text.Text = value;
        if (isBothAxises || axis == Axis.Horizontal)
        {
            text.Node.Width = text.PreferredWidth;
        }

        if (isBothAxises || axis == Axis.Vertical)
        {
            text.Node.Height = text.PreferredHeight;
        }
    }
}
