using Newtonsoft.Json.Linq;

namespace Lumigrid.Tests;

internal static class Balances
{
    /// <summary>A device.json that serves the shipped balance with one value changed.</summary>
    public static string With(string key, JToken value)
    {
        var balance = JObject.Parse(
            File.ReadAllText(Path.Combine(new TestSetup().ContentFolder, "config", "shop", "balance.json")));
        balance[key] = value;
        return new JObject { ["customConfig"] = new JObject { [EconomySetup.BalanceKey] = balance } }.ToString();
    }
}
