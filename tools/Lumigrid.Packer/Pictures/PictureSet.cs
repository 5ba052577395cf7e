/*
 * Holds the table of picture sets: a file's name selects its entry through Of, and the entry gives
 * PictureParser the id prefix, the allowed grid sides and the colour rule.
 */
namespace Lumigrid.Packer.Pictures;

/// <summary>One file of <c>assets/pictures</c> and what its pictures must be like.</summary>
public sealed record PictureSet(string Name, string IdPrefix, int[] Sizes, bool Multicolor = false)
{
    public static readonly PictureSet Basic = new("basic", "b_", [5]);
    public static readonly PictureSet Easy = new("easy", "e_", [10]);
    public static readonly PictureSet Medium = new("medium", "m_", [10]);
    public static readonly PictureSet Hard = new("hard", "h_", [15]);
    public static readonly PictureSet Expert = new("expert", "ex_", [20]);
    public static readonly PictureSet Colored = new("multicolor", "mc_", [5, 10, 15], Multicolor: true);
    public static readonly PictureSet Tutorial = new("tutorial", "t_", [5]);
    public static readonly PictureSet Bonus = new("bonus", "bo_", [5, 10, 15]);
    public static readonly PictureSet[] Daily = [new("daily-1", "d1_", [10]), new("daily-2", "d2_", [15])];
    public static readonly PictureSet[] Secret = [new("secret-1", "s1_", [10]), new("secret-2", "s2_", [15])];

    /// <summary>
    /// The events share a prefix, so it does not keep their ids apart.
    /// </summary>
    public static readonly PictureSet[] Events =
    [
        new("event-spring", "ev_", [10]), new("event-summer", "ev_", [10]),
        new("event-autumn", "ev_", [10]), new("event-winter", "ev_", [10]),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this one must stay below the sets it gathers. A
    /// set left out is unknown to Of, and the order here is also that of PictureLibrary.All.
    /// </summary>
    public static readonly PictureSet[] All =
        [Basic, Easy, Medium, Hard, Expert, Colored, Tutorial, Bonus, .. Daily, .. Secret, .. Events];

    /// <summary>The set a file belongs to, by its name.</summary>
    public static PictureSet? Of(string path) => All.FirstOrDefault(set => set.Name == Path.GetFileNameWithoutExtension(path));
}
