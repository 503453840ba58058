namespace Linchpin.Engine.Animation;

/// <summary>Makes an object active, and inactive again at the clip's end if the clip has a length.</summary>
public sealed class Show : TimelineClip
{
    public required SceneObject Target { get; set; }

    public override void OnBegin(Director director) => Target.Active = true;

    public override void OnEnd() => Target.Active = Length == 0;
}
