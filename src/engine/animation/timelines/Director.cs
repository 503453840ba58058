namespace Linchpin.Engine.Animation;

/// <summary>Plays a timeline on scaled time.</summary>
public sealed class Director : Component
{
    private readonly List<TimelineClip> begun = [];
    private Queue<TimelineClip> waiting = [];

    public Timeline Timeline { get; set; } = new();

    /// <summary>Whether it starts by itself, unless it was played or stopped before its first frame.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>At 0 the timeline stands still without being stopped.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds of the timeline played.</summary>
    public float Elapsed { get; private set; }

    public bool IsPlaying => waiting.Count + begun.Count > 0;

    /// <summary>Starts from the beginning, at normal speed.</summary>
    public void Play()
    {
        Stop();
        (Elapsed, Speed) = (0, 1);
        var tracks = Array.FindAll(Timeline.Tracks, track => !track.Muted);
        Array.ForEach(tracks, track => track.OnPlay(this));
        waiting = new(tracks.SelectMany(track => track.Clips).OrderBy(clip => clip.At));
    }

    public void Stop()
    {
        TimelineClip[] cut = [.. begun];
        AutoPlay = false;
        waiting.Clear();
        begun.Clear();
        Array.ForEach(cut, clip => clip.OnEnd());
    }

    protected override void OnStart()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || Speed <= 0)
        {
            return;
        }

        // Time moves from clip to clip, so that one which pauses holds back all that come after it, however soon.
        var goal = Elapsed + (Time.Delta * Speed);
        while (Speed > 0 && waiting.TryPeek(out var next) && next.At <= goal)
        {
            MoveTo(next.At);
            if (waiting.TryDequeue(out next))
            {
                begun.Add(next);
                next.OnBegin(this);
            }
        }

        MoveTo(Speed > 0 ? goal : Elapsed);
    }

    private void MoveTo(float time)
    {
        Elapsed = time;
        for (var i = 0; i < begun.Count; i++)
        {
            var clip = begun[i];
            clip.OnProgress(MathF.Min(time - clip.At, clip.Length));
            if (time >= clip.At + clip.Length && begun.Remove(clip))
            {
                i--;
                clip.OnEnd();
            }
        }
    }
}
