namespace Linchpin.Game.Services;

/// <summary>Masks unwanted words in a text that a player has typed.</summary>
public sealed class SensitiveWord : Component
{
    private const string SENSITIVE = "笨蛋@傻瓜@外挂@作弊器@cheat@dummy";

    private static readonly string[] m_sensitiveSpilt = SENSITIVE.Split('@');

    public static string CheckSensitive(string str) =>
        m_sensitiveSpilt.Aggregate(str, (text, word) => text.Replace(word, new string('*', word.Length), StringComparison.Ordinal));
}
