namespace Linchpin.Desktop;

/// <summary>The language that the system names for the game's texts.</summary>
internal static unsafe class SystemLanguage
{
    private static readonly Dictionary<string, Language> Known = new()
    {
        ["en"] = Language.English,
        ["zh"] = Language.ChineseSimplified,
    };

    /// <summary>On Linux, the one that the environment names for messages; elsewhere the first of the system's own list.</summary>
    public static Language Preferred() => OperatingSystem.IsLinux() ? FromEnvironment(Environment.GetEnvironmentVariable) : FromSystem();

    /// <summary>
    /// The locale of messages is the first set of LC_ALL, LC_MESSAGES and LANG. Unless it is C or POSIX, LANGUAGE may list
    /// languages in order of preference, of which the first that the game has is taken; otherwise the locale's own language.
    /// </summary>
    public static Language FromEnvironment(Func<string, string?> variable)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null or "C" or "POSIX")
        {
            return Language.English;
        }

        return $"{variable("LANGUAGE")}:{locale}".Split(':', StringSplitOptions.RemoveEmptyEntries).Select(Of).FirstOrDefault(known => known is not null)
            ?? Language.English;
    }

    private static Language FromSystem()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return (first is null ? null : Of(first)) ?? Language.English;
    }

    /// <summary>The language of a name such as zh_CN.UTF-8, when the game has it.</summary>
    private static Language? Of(string name) => Known.TryGetValue(name.Split('_', '.', '@')[0], out var language) ? language : null;
}
