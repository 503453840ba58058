namespace Linchpin.Engine;

/// <summary>A number over time, written as "time:value" keys. A third part names the ease towards that key: "0:0 0.3:1.2:out 1:1".</summary>
public sealed class Curve(params IReadOnlyList<Curve.Key> keys)
{
    public IReadOnlyList<Key> Keys => keys;

    public float Duration => keys[^1].Time;

    /// <summary>Reads keys in rising time, or a single number for a constant.</summary>
    public static Curve Parse(string text)
    {
        var keys = Array.ConvertAll(text.Split(' ', StringSplitOptions.RemoveEmptyEntries), ParseKey);
        return keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time)
            ? new Curve(keys)
            : throw new FormatException("a curve needs keys in rising time");
    }

    /// <summary>The value at a time; before the first key and after the last it stands still.</summary>
    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }

    private static Key ParseKey(string text) => text.Split(':') switch
    {
        [var value] => new Key(0, Numbers.One(value)),
        [var time, var value] => new Key(Numbers.One(time), Numbers.One(value)),
        [var time, var value, var ease] => new Key(Numbers.One(time), Numbers.One(value), Enum.Parse<Ease>(ease, ignoreCase: true)),
        _ => throw new FormatException($"\"{text}\" is no key"),
    };

    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear);
}
