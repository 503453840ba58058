namespace Linchpin.Game.Level;

/// <summary>A piece that breaks at the touch of certain tags.</summary>
public sealed class CollisionTagDeletUnit : Component, ICollisionEnter, ITriggerEnter, IContentCheck
{
    /// <summary>More destroyed treasure than any level survives.</summary>
    private const int FatalLoss = 100;

    public List<TagDelet> Tags = [];

    /// <summary>Its loss loses the level. Only then does it break with an effect.</summary>
    public bool DeletGameOver;

    private Dictionary<string, string> Dic_Tag = [];

    public void OnCollisionEnter(Contact contact) => Touch(contact.OtherObject);

    public void OnTriggerEnter(Collider other) => Touch(other.Object);

    public IEnumerable<string> Faults() =>
    [
        .. Tags.CountBy(row => row.Tag).Where(uses => uses.Value > 1).Select(uses => $"the tag \"{uses.Key}\" is listed twice"),
        .. Tags.Where(row => row.Effect != "" && Assets.Load<Template>($"Particles/{row.Effect}") is null).Select(row => $"there is no effect \"{row.Effect}\""),
    ];

    protected override void OnCreate()
    {
        Dic_Tag = [];
        foreach (var row in Tags)
        {
            if (!Dic_Tag.TryAdd(row.Tag, row.Effect))
            {
                Log.Error($"{Name} lists the tag \"{row.Tag}\" twice; its first entry holds.");
            }
        }
    }

    private void Touch(SceneObject other)
    {
        if (!Dic_Tag.TryGetValue(other.Tag, out var effect))
        {
            return;
        }

        Object.Destroy();
        if (DeletGameOver)
        {
            Referee.Present?.DestroyLevelTarget(FatalLoss);
            if (effect != "")
            {
                this.ShowEffect(effect);
            }
        }
    }

    /// <summary>A tag that breaks the piece, with the name of an effect under "Particles/" or none.</summary>
    public sealed class TagDelet
    {
        public required string Tag;
        public string Effect = "";
    }
}
