namespace Velmora.Ui.Utils;

/// <summary>A target for touches that draws nothing.</summary>
public sealed class EmptyGraphic : HitArea;
