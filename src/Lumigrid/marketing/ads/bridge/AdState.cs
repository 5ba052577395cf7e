namespace Velmora.Ads;

/// <summary>The module sends and receives these members by name.</summary>
public enum AdState
{
    noads,

    /// <summary>A show call was accepted. The facade raises this one itself.</summary>
    showing,
    shown,
    cached,
    clicked,

    /// <summary>A rewarded video was watched to its end.</summary>
    completed,
    closed,
    idle,
}

public enum CrossPromoState
{
    noAds,
    shown,
    closed,
}

public enum VelBannerPosition
{
    top,
    bottom,
}

public delegate void AdStateEventHandler(AdState state);

public delegate void CrossPromoEventHandler(CrossPromoState state);
