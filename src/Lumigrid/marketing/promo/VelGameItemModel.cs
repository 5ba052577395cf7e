namespace Lumigrid;

/// <summary>In the order in which the list shows them.</summary>
public enum VelGameStatus
{
    /// <summary>This game, or a demo inside it.</summary>
    Play,

    /// <summary>Installed on the device.</summary>
    Open,
    Get,
}

/// <summary>A promoted game as it is shown.</summary>
public sealed class VelGameItemModel(VelGameItemConfig config)
{
    public string NameKey { get; } = config.nameKey ?? "";
    public string ImpressionUrl { get; } = config.impressionUrl ?? "";
    public string ClickUrl { get; } = config.clickUrl ?? "";
    public string ApplicationScheme { get; } = config.appScheme ?? "";
    public int Priority { get; } = config.priority;

    public Sprite? Sprite { get; set; }
    public Action? OnClick { get; set; }
    public VelGameStatus Status { get; set; }

    public string ButtonKey => Status switch
    {
        VelGameStatus.Play => "ce_play",
        VelGameStatus.Open => "cross_promo_btn_open",
        _ => "cross_promo_btn_get",
    };
}
