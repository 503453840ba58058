/*
 * A body on the water layer switches on the "effect" child when it enters the trigger. If it has a
 * FluidUnit, that drop is charged and a fear reaction is triggered. The sound plays only the first
 * time.
 */
namespace Linchpin.Game.Level;

/// <summary>A source of electricity: it charges the water that reaches it.</summary>
public sealed class ElectricUnit : Component, ITriggerEnter
{
    private bool playSound;

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Body.IsOn(LevelLayers.Water))
        {
            return;
        }

        if (!playSound)
        {
            playSound = true;
            Common.PlaySoundEffect("Common:electric");
        }

        Transform.Find("effect")?.Object.Active = true;
        if (other.Body.Get<FluidUnit>() is { } drop)
        {
            drop.SetElectric();
            ReactivityTrigger.TriggerReact(ReactivityTrigger.EReact.Fear);
        }
    }
}
