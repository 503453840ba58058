namespace Linchpin.Engine.Animation;

/// <summary>Attachments by slot and name, over those of another skin. A sheet is only read when something is asked of it.</summary>
public sealed class Skin
{
    private readonly Skin? under;
    private readonly Func<IEnumerable<Entry>> load;

    internal Skin(string name, Skin? under, Func<IEnumerable<Entry>> load) => (Name, this.under, this.load) = (name, under, load);

    public string Name { get; }

    private OrderedDictionary<(string Slot, string Name), Attachment> Own =>
        field ??= new(load().Select(entry => KeyValuePair.Create((entry.Slot, entry.Name), entry.Attachment)));

    /// <summary>A skin that looks the same and can be changed without touching this one, which all skeletons of the rig share.</summary>
    public Skin PrivateCopy() => new(Name, this, () => []);

    public Attachment? Find(string slot, string name) => Own.TryGetValue((slot, name), out var own) ? own : under?.Find(slot, name);

    public IEnumerable<string> AttachmentNames(string slot) =>
        (under?.AttachmentNames(slot) ?? []).Union(Own.Keys.Where(key => key.Slot == slot).Select(key => key.Name));

    public void Set(string slot, string name, Attachment attachment) => Own[(slot, name)] = attachment;

    /// <summary>Undoes <see cref="Set"/> on a private copy.</summary>
    public void Revert(string slot, string name) => Own.Remove((slot, name));

    internal readonly record struct Entry(string Slot, string Name, Attachment Attachment);
}
