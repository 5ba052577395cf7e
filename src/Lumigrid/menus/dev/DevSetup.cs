/*
 * Hands DevScreens four developer screens as builder methods, passed uncalled, and the capture
 * tool as an action, each under its name.
 */
using VZ;

namespace Lumigrid;

internal static class DevSetup
{
    public static void Install()
    {
        DevScreens.AddScreen("converter", DevTemplates.Converter);
        DevScreens.AddScreen("date", DevTemplates.DatePicker);
        DevScreens.AddScreen("loader", DevTemplates.Loader);
        DevScreens.AddScreen("sphere", DevTemplates.WireFrame);
        DevScreens.Add("captures", () => MenuIteratorListener.Instantiate().StartScreenCast(""));
    }
}
