namespace Lumigrid.Device;

/// <summary>A game of the maker's that the simulated ads advertise.</summary>
/// <param name="Tag">How the game's own placements end, so that it is never advertised inside itself.</param>
internal sealed record HouseAd(string Tag, Words Title, Words Pitch, string Icon, string Poster)
{
    public static readonly HouseAd[] All =
    [
        new("_kwadri", "Kwadrino",
            new("Fit blocks, clear lines", "Des blocs, des lignes", "Blöcke legen, Reihen leeren", "放置方塊，消除行列"),
            "promo/com.velmora.kwadrino", "promo/kwadrino-poster"),
        new("_hexaflor", new("Hexaflor", "Hexaflor", "Hexaflor", "六角花園"),
            new("Grow a garden of hexagons", "Des hexagones, un jardin", "Sechsecke für den Garten", "配對六角形，種出花園"),
            "promo/house-hexaflor", "promo/house-hexaflor-poster"),
        new("_pipewise", new("Pipewise", "Pipewise", "Pipewise", "水管妙手"),
            new("Turn the pipes, let it flow", "Des tuyaux, de l’eau", "Rohre drehen, Wasser marsch", "轉動水管，讓水流動"),
            "promo/house-pipewise", "promo/house-pipewise-poster"),
        new("_starloom", new("Starloom", "Starloom", "Starloom", "星線"),
            new("One line through every star", "D’un trait, chaque étoile", "Ein Strich, alle Sterne", "一筆連起所有星星"),
            "promo/house-starloom", "promo/house-starloom-poster"),
    ];

    /// <summary>The ad whose turn it is, of those that do not advertise the game that the placement is in.</summary>
    public static HouseAd InTurn(int turn, string placement)
    {
        var others = Array.FindAll(All, ad => !ad.IsInside(placement));
        return others[turn % others.Length];
    }

    public bool IsInside(string placement) => placement.EndsWith(Tag, StringComparison.Ordinal);
}
