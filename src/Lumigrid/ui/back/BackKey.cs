namespace Lumigrid;

/// <summary>Several components poll the back key. The first to act on a press consumes it, so that it closes one thing.</summary>
public static class BackKey
{
    private static readonly RunLocal<long?> ConsumedInFrame = new();

    public static bool IsAvailable => Input.BackPressed && ConsumedInFrame.Value != Time.Frame;

    public static void Consume() => ConsumedInFrame.Value = Time.Frame;
}
