namespace Linchpin.Game.Core;

/// <summary>The language in which the game shows itself.</summary>
public static class DisplayLanguage
{
    /// <summary>The device's language, as the start-up wrote it into the build settings.</summary>
    public static Language Current => SettingReader.ConfigObject?.Language ?? Language.English;

    /// <summary>Every kind of Chinese gets Chinese; all other languages get English.</summary>
    public static bool IsChinese => Current is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional;
}
