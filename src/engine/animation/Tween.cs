namespace Linchpin.Engine.Animation;

/// <summary>Moves a value to a goal over scaled time, from what it is when the delay is over. It ends with its owner.</summary>
public sealed class Tween
{
    private static readonly List<Tween> Running = [];

    private readonly EngineObject owner;
    private readonly Func<Action<float>> begin;
    private readonly float seconds;
    private Action<float>? move;
    private Ease ease;
    private float elapsed;
    private string? tag;
    private Action? then;
    private bool isOver;

    private Tween(EngineObject owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        Running.Add(this);
    }

    private bool IsAlive => !isOver && owner.Exists();

    /// <summary>Tweens a number, a vector or a colour.</summary>
    public static Tween To<T>(EngineObject owner, Func<T> get, Action<T> set, T goal, float seconds)
    {
        var lerp = Mixing<T>.Lerp ?? throw new ArgumentException($"A {typeof(T).Name} cannot be tweened.", nameof(goal));
        return new Tween(owner, seconds, () =>
        {
            var start = get();
            return fraction => set(lerp(start, goal, fraction));
        });
    }

    public static Tween Scale(Transform transform, float goal, float seconds) =>
        To(transform.Object, () => transform.LocalScale, scale => transform.LocalScale = scale, new Vector3(goal), seconds);

    /// <summary>Whether a tween with that tag is under way or waits for its delay.</summary>
    public static bool IsPlaying(string tag) => Running.Exists(tween => tween.IsAlive && tween.tag == tag);

    public static void KillAll() => Running.ForEach(tween => tween.Kill());

    public Tween Eased(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Tagged(string tag)
    {
        this.tag = tag;
        return this;
    }

    /// <summary>Calls back at the goal, when the tween no longer counts as playing.</summary>
    public Tween Then(Action callback)
    {
        then += callback;
        return this;
    }

    /// <summary>Ends it where it is, without its callback.</summary>
    public void Kill() => isOver = true;

    internal static void AdvanceAll()
    {
        // Counted first: a tween that a callback starts begins with the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Guard.Run(static tween => tween.Advance(), Running[i]);
        }

        Running.RemoveAll(static tween => !tween.IsAlive);
    }

    private void Advance()
    {
        elapsed += Time.Delta;
        if (!IsAlive || elapsed < 0)
        {
            return;
        }

        var hasArrived = isOver = elapsed >= seconds;
        (move ??= begin())(hasArrived ? 1 : ease.Apply(elapsed / seconds));
        if (hasArrived)
        {
            then?.Invoke();
        }
    }
}
