namespace Linchpin.Game.Core;

/// <summary>The text of a return reminder, in the language of the moment at which the table is first used.</summary>
public sealed record MessageTemplate(string key, string Text) : TableRow<MessageTemplate>(key), ITable<MessageTemplate>
{
    public static IEnumerable<MessageTemplate> BuildRows()
    {
        bool chinese = DisplayLanguage.Current == Language.Chinese;
        return
        [
            new("notify:nextday", chinese ? "🔥新的一天！新的冒险！" : "🔥A new day! A new adventure!"),
            new("notify:thirdday", chinese ? "💰发现新的藏宝图！快来手机宝藏啦！" : "💰New treasure maps were found! Come and collect exhibits!"),
            new("notify:fourthday", chinese ? "🛩一段新的故事等待你来探索！👽" : "🛩New stories are waiting for you!👽"),
        ];
    }
}
