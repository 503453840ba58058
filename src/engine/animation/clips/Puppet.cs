/*
 * Resolves the names in a clip's tracks and events against one object and its children, bones and
 * slots, and gives back a BoundClip that needs no more lookups. Bind finds each field's owner,
 * opens or reuses its channel and caches the result by clip. Faults runs the same binding as a
 * check, and so fills the same caches.
 */
namespace Linchpin.Engine.Animation;

/// <summary>An object as clips see it: finds the fields that tracks name, and keeps one channel for each.</summary>
internal sealed class Puppet(SceneObject root)
{
    /// <summary>
    /// Clips that animate the same field share its channel, so its rest value is the one read when
    /// the first of them was bound.
    /// </summary>
    private readonly Dictionary<(object Owner, FieldAccess Access), Channel> channels = [];
    private readonly Dictionary<AnimationClip, BoundClip> bound = [];

    /// <summary>Every field that a clip bound so far animates.</summary>
    public Dictionary<(object Owner, FieldAccess Access), Channel>.ValueCollection Channels => channels.Values;

    /// <exception cref="FormatException">The clip names something that the object does not have.</exception>
    public BoundClip Bind(AnimationClip clip) => bound.TryGetValue(clip, out var known) ? known : bound[clip] = BindAnew(clip);

    /// <summary>Why these clips could not play on the object.</summary>
    public IEnumerable<string> Faults(IEnumerable<AnimationClip> clips) => clips.Distinct().Select(Fault).OfType<string>();

    /// <summary>
    /// Binding comes first, as it throws for missing fields and handlers; only then are the texts
    /// of string fields checked against what a slot or animator can show. The first fault found is
    /// the only one reported for a clip.
    /// </summary>
    private string? Fault(AnimationClip clip)
    {
        try
        {
            Bind(clip);
            var unknownNames =
                from track in clip.Tracks
                from keys in track.Fields
                let found = FindField(track.Of, keys.Field)
                where found.Access.Type == typeof(string)
                from name in keys.Texts
                select found.Owner switch
                {
                    Slot slot when !slot.CanShow(name) => $"clip \"{clip.Name}\": the slot \"{track.Of}\" has no attachment \"{name}\"",
                    Animator animator when !animator.CanBeDoing(name) => $"clip \"{clip.Name}\": \"{animator.Name}\" has no state \"{name}\" without a condition",
                    _ => null,
                };
            return unknownNames.OfType<string>().FirstOrDefault();
        }
        catch (Exception thrown) when (Build.IsFault(thrown))
        {
            return $"clip \"{clip.Name}\": {thrown.Message}";
        }
    }

    private BoundClip BindAnew(AnimationClip clip)
    {
        var curves =
            from track in clip.Tracks
            from keys in track.Fields
            let channel = ChannelOf(FindField(track.Of, keys.Field))
            select (channel, channel.Follow(keys, clip.Ease));
        // Sorted so that events passed within one frame are called in order of time.
        var events =
            from cue in clip.Events
            orderby cue.At
            select (cue.At, (Action)Handlers.Bind(cue.Call, typeof(Action), new Scope(Assets.Library, root)));
        // Both queries run only here, while the arrays are filled. If a name is missing, this
        // throws before Bind stores the clip, though channels already opened stay.
        return new BoundClip(clip, [.. curves], [.. events]);
    }

    private Channel ChannelOf((object Owner, FieldAccess Access) field) =>
        channels.TryGetValue(field, out var known) ? known : channels[field] = field.Access.Open(field.Owner);

    /// <summary>Finds "Field", "Field.Part", "Component.Field" or "Component.Field.Part"; an unqualified field on the first owner that has it.</summary>
    private (object Owner, FieldAccess Access) FindField(string path, string field)
    {
        var steps = field.Split('.');
        var owners = OwnersAt(path);
        // A first step that equals an owner's type name is taken as a qualifier: "Slot.Color.A" on
        // a slot leaves Color and A, while "Color.A" stays whole.
        if (steps.Length > 1 && owners.FindAll(owner => owner.GetType().Name == steps[0]) is [_, ..] named)
        {
            (owners, steps) = (named, steps[1..]);
        }

        foreach (var owner in owners)
        {
            // The first owner with the member settles it: if that member lacks the part,
            // FieldAccess.Of throws and later owners are not tried.
            if (steps.Length <= 2 && Member.Find(owner.GetType(), steps[0]) is { } member)
            {
                return (owner, FieldAccess.Of(member, steps.ElementAtOrDefault(1)));
            }
        }

        throw new FormatException($"\"{(path == "" ? root.Name : path)}\" has no field \"{field}\"");
    }

    /// <summary>
    /// The order of the list decides who gets an unqualified field. A child object hides a bone or
    /// slot of the same path; where a bone and a slot share a name, "Angle" goes to the bone and
    /// "Color" to the slot, as the bone has none.
    /// </summary>
    private List<object> OwnersAt(string path)
    {
        if ((path == "" ? root : root.Transform.Find(path)?.Object) is { } found)
        {
            return [found, found.Transform, .. found.Components];
        }

        var skeleton = root.GetInChildren<Skeleton>(includeInactive: true);
        List<object> parts = [.. new object?[] { skeleton?.FindBone(path), skeleton?.FindSlot(path) }.OfType<object>()];
        return parts.Count > 0 ? parts : throw new FormatException($"\"{root.Name}\" has no child, bone or slot \"{path}\"");
    }
}
