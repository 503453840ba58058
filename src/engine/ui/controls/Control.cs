namespace Linchpin.Engine.UI;

/// <summary>Something the player operates by clicking any graphic on or below its object.</summary>
public abstract class Control : Component, IPointerClick
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it, and every canvas group around it, is interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Transform; above is not null; above = above.Parent)
            {
                if (above.Object.Get<CanvasGroup>() is { IsRunning: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Operate();
        }
    }

    private protected abstract void Operate();
}
