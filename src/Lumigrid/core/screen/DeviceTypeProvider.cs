/*
 * Offers the tablet test of ScreenUtils as an interface that callers can be given.
 */
using Velmora.Utils;

namespace Lumigrid;

public interface IDeviceTypeProvider
{
    bool IsTablet();
}

public sealed class DeviceTypeProvider : IDeviceTypeProvider
{
    public bool IsTablet() => ScreenUtils.IsTablet;
}
