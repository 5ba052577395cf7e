/*
 * Names the carousel's banners; BannerSystem keys its cells by these values.
 */
namespace Lumigrid;

public enum BannerType
{
    DC = 0,
    Event = 1,
    TimedPack = 2,
    Tournaments = 3,
}
