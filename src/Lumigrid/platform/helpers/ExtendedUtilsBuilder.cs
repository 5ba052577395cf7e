/*
 * Adds the Android helper to a kept scene node and initialises it before returning it to the
 * caller.
 */
namespace Utils.ExtendedUtils;

public static class ExtendedUtilsBuilder
{
    public static IExtendedUtils Build(bool devLogEnabled)
    {
        var utils = CreateImplementation(Scene.CreateKept("ExtendedUtils"));
        utils.InitUtils(devLogEnabled);
        return utils;
    }

    public static IExtendedUtils CreateImplementation(Node dontDestroyObject) => dontDestroyObject.Add<AndroidExtendedUtils>();
}
