namespace Velmora.Ui;

/// <summary>What a window does to the multi-touch setting while it has input.</summary>
public enum VelUiMultiTouch
{
    Ignore = 0,
    Enabled = 1,
    Disabled = 2,
}
