/*
 * Names the app, session and tracking states that the app controllers report.
 */
namespace Velmora.VelApp;

public enum VelAppState
{
    background,
    foreground,
}

public enum VelSessionState
{
    started,
    merged,
    may_stop,
    stopped,
}

public enum VelTrackingStatus
{
    not_determined,
    authorized,
    denied,
    restricted,
}
