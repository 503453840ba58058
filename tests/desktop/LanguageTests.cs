/*
 * Turns a line of settings into variables and checks the language chosen from them. LC_ALL and
 * LC_MESSAGES each go before LANG, and an empty value is passed over. LANGUAGE is a list whose
 * first supported entry wins, but it counts only if a locale is set that is not plain C or POSIX;
 * C.UTF-8 does let it count. Where nothing supported is named, the answer is English.
 */
namespace Linchpin.Desktop.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("", Language.English)]
    [InlineData("LANG=zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("LANG=fr_FR.UTF-8", Language.English)]
    [InlineData("LC_ALL=zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=en_US.UTF-8", Language.English)]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=zh_CN.UTF-8", Language.ChineseSimplified)]
    [InlineData("LANG=zh_CN.UTF-8 LC_MESSAGES=en_US.UTF-8", Language.English)]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=", Language.ChineseSimplified)]
    [InlineData("LANG=en_US.UTF-8 LANGUAGE=zh_CN:en", Language.ChineseSimplified)]
    [InlineData("LANG=zh_CN.UTF-8 LANGUAGE=fr:en:zh", Language.English)]
    [InlineData("LANG=zh_CN.UTF-8 LANGUAGE=fr", Language.ChineseSimplified)]
    [InlineData("LANGUAGE=zh_CN", Language.English)]
    [InlineData("LANG=zh_CN.UTF-8 LC_ALL=C", Language.English)]
    [InlineData("LANG=zh_CN.UTF-8 LC_MESSAGES=POSIX", Language.English)]
    [InlineData("LC_ALL=C LANGUAGE=zh_CN", Language.English)]
    [InlineData("LANG=POSIX LANGUAGE=zh_CN", Language.English)]
    [InlineData("LC_ALL=C.UTF-8 LANGUAGE=zh_CN", Language.ChineseSimplified)]
    public void The_language_is_that_of_messages_in_the_environment(string environment, Language shown)
    {
        // "LC_ALL=" gives an entry with an empty value, while a variable that is absent is
        // answered with null.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal(shown, SystemLanguage.FromEnvironment(variables.GetValueOrDefault));
    }
}
