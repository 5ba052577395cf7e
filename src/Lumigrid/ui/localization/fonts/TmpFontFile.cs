namespace Velmora.Localization;

/// <summary>The font of each style that the maker's packages ask for.</summary>
public abstract class TmpFontFileAbstract
{
    /// <summary>A new list each time.</summary>
    public abstract List<ITmpFont> Fonts { get; }
}

public sealed class TmpFontFile(params TmpFont[] fonts) : TmpFontFileAbstract
{
    public override List<ITmpFont> Fonts => [.. fonts];
}

/// <summary>A font file for each platform, of which this build has one.</summary>
public sealed class TmpFontFileMultiple(TmpFontFile fontFileAndroid) : TmpFontFileAbstract
{
    public override List<ITmpFont> Fonts => fontFileAndroid.Fonts;
}

/// <summary>The game's choice by platform, which may itself depend on the language.</summary>
public sealed class LumiTmpFileMultiple(TmpFontFileAbstract fontFileAndroid) : TmpFontFileAbstract
{
    public override List<ITmpFont> Fonts => fontFileAndroid.Fonts;
}
