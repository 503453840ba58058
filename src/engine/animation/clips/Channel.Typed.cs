/*
 * Holds one field's value between choosing and writing: a sampler made by Follow, or ChooseRest,
 * sets the chosen value, and Write blends it from the start of the fade before calling the write
 * delegate.
 */
namespace Linchpin.Engine.Animation;

/// <inheritdoc/>
internal sealed class Channel<T> : Channel
{
    private readonly object target;
    private readonly Func<object, T> read;
    private readonly Action<object, T> write;
    private readonly T rest;
    private T fadeStart;
    private T chosen;

    public Channel(object target, Func<object, T> read, Action<object, T> write)
    {
        (this.target, this.read, this.write) = (target, read, write);
        rest = fadeStart = chosen = read(target);
    }

    public override Action<float> Follow(FieldKeys keys, Ease usualEase)
    {
        var values = keys.As<T>();
        return time => chosen = Sample(values, usualEase, time);
    }

    public override void ChooseRest() => chosen = rest;

    public override void BeginFade() => fadeStart = read(target);

    /// <summary>
    /// Fading from 0 to a chosen 8 at weight 0.25 writes 2; a type without a Lerp takes the chosen
    /// value at once, whatever the weight.
    /// </summary>
    public override void Write(float weight) => write(target, weight < 1 && Mixing<T>.Lerp is { } lerp ? lerp(fadeStart, chosen, weight) : chosen);

    private static T Sample(Key<T>[] keys, Ease usualEase, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                // Between keys at 0 and 2, time 0.5 gives a fraction of 0.25 before easing;
                // without a Lerp the earlier value holds until the next key.
                return Mixing<T>.Lerp is { } lerp ? lerp(from.Value, to.Value, (to.Ease ?? usualEase).Apply((time - from.Time) / (to.Time - from.Time))) : from.Value;
            }
        }

        return keys[^1].Value;
    }
}
