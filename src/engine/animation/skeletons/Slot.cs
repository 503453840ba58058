namespace Linchpin.Engine.Animation;

/// <summary>A skeleton's place for a picture.</summary>
public sealed class Slot
{
    private readonly Skeleton skeleton;

    internal Slot(Skeleton skeleton, SlotData data, Bone bone) => (this.skeleton, Data, Bone, Shows) = (skeleton, data, bone, data.Shows);

    public SlotData Data { get; }

    /// <summary>The name of the attachment to show. The slot is empty while the skin has none of that name.</summary>
    public string Shows { get; set; }

    public Color Color { get; set; } = Color.White;

    public Attachment? Attachment => skeleton.CurrentSkin.Find(Data.Name, Shows);

    internal Bone Bone { get; }

    public void SetToSetupPose() => Shows = Data.Shows;

    internal bool CanShow(string name) => name is SlotData.Nothing or SlotData.Usual || skeleton.CurrentSkin.Find(Data.Name, name) is not null;
}
