namespace Velmora.Server;

/// <summary>A request in flight: the engine's request, made in the routine's first step, and the routine that runs it.</summary>
public sealed class WebRequestEntry
{
    public WebRequest? Request { get; set; }
    public Routine? Routine { get; set; }
}
