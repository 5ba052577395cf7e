namespace Lumigrid;

/// <summary>Catches touches over its rectangle and draws nothing.</summary>
public sealed class VelRaycaster : HitArea;
