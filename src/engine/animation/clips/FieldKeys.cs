namespace Linchpin.Engine.Animation;

/// <summary>The keys of one field, "time:value" or "time:value:ease". The values stay text until the field's type is known.</summary>
internal sealed class FieldKeys
{
    private readonly Key<string>[] written;
    private object? typed;

    public FieldKeys(string field, string text)
    {
        Field = field;
        written = Array.ConvertAll(Values.Split(text), ParseKey);
        if (written.Length == 0 || written.Zip(written.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
        {
            throw new FormatException($"{field} needs keys in rising time");
        }
    }

    public string Field { get; }

    public float Duration => written[^1].Time;

    public IEnumerable<string> Texts => written.Select(key => key.Value);

    /// <summary>The keys as values, read once for all that play the clip.</summary>
    public Key<T>[] As<T>() =>
        (Key<T>[])(typed = typed as Key<T>[] ?? Array.ConvertAll(written, key => new Key<T>(key.Time, (T)Values.Parse(key.Value, typeof(T))!, key.Ease)));

    private static Key<string> ParseKey(string text) => text.Split(':') switch
    {
        [var value] => new(0, value, null),
        [var time, var value] => new(Numbers.One(time), value, null),
        [var time, var value, var ease] => new(Numbers.One(time), value, (Ease?)Values.Parse(ease, typeof(Ease?))),
        _ => throw new FormatException($"\"{text}\" is no key"),
    };
}
