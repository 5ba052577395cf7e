namespace Lumigrid;

public class InAppBalance
{
    public static bool FromJson(string json, out InAppBalance? balance)
    {
        balance = null;
        return false;
    }
}
