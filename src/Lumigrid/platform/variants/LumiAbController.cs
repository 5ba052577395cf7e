using Velmora.VelAb;

namespace Lumigrid;

/// <summary>Starts no tests of its own: each group is fetched when it is first asked for.</summary>
public sealed class LumiAbController : VelAbController;
