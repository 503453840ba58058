using System.Text.Json.Serialization;

namespace Linchpin.Engine;

/// <summary>Something that can be destroyed. Its plain fields stay readable afterwards; ask <see cref="Existence.Exists(EngineObject?)"/>.</summary>
public abstract class EngineObject
{
    private bool doomed;

    [JsonIgnore]
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this is destroyed, or will be at the end of the frame.</summary>
    public virtual bool IsDoomed => doomed;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (!doomed)
        {
            doomed = true;
            Destruction.AtEndOfFrame(this);
        }
    }

    /// <summary>Destroys this after so many seconds of game time.</summary>
    public void Destroy(float seconds) => Destruction.After(seconds, this);

    public void DestroyNow()
    {
        if (IsDestroyed || IsBeingDestroyed)
        {
            return;
        }

        doomed = IsBeingDestroyed = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected bool IsBeingDestroyed { get; private set; }

    private protected virtual void TearDown()
    {
    }
}
