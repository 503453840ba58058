namespace Linchpin.Game.Level;

/// <summary>The tags by which pieces recognise each other on contact.</summary>
public static class LevelTags
{
    public const string Player = "Player";
    public const string Girl = "Girl";
    public const string Enemy = "Enemy";

    /// <summary>Pins and slide bars.</summary>
    public const string Plug = "Plug";

    /// <summary>A zone that removes a pin at once.</summary>
    public const string Finish = "Finish";

    /// <summary>An item that the hero must collect.</summary>
    public const string LevelTarget = "LevelTarget";

    public const string TriggerAction = "TriggerAction";
    public const string Hot = "Hot";
    public const string Gas = "Gas";
    public const string Electric = "Electric";

    /// <summary>Deadly to touch.</summary>
    public const string DeadObject = "DeadObject";

    /// <summary>Deadly when it comes fast.</summary>
    public const string DeadObjectSpeed = "DeadObjectSpeed";

    /// <summary>Something to wear, named for its <see cref="ESpineItem"/>.</summary>
    public const string AttachItem = "AttachItem";

    public const string Cold = "Cold";
    public const string Stone = "Stone";
    public const string Bubble = "Bubble";
    public const string Soap = "Soap";
    public const string Glass = "Glass";
}
