/*
 * Pulls the gas found at the start towards the window with a force on each frame, and destroys gas
 * that enters the trigger. The list filled in OnStart decides what is pulled; the trigger goes by
 * tag alone.
 */
namespace Linchpin.Game.Level;

/// <summary>An open window: it draws the stage's gas towards itself and lets it out.</summary>
public sealed class WindowUnit : Component, ITriggerEnter
{
    public float Force = 3;

    private List<FluidUnit> List_Gas = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body.IsTagged(LevelTags.Gas))
        {
            List_Gas.RemoveAll(puff => puff.Rigidbody == other.Body);
            other.Body.Object.Destroy();
        }
    }

    protected override void OnStart() =>
        List_Gas = Referee.Present?.GetLevelObjControllers<FluidUnit>().FindAll(drop => drop.FluidType == FluidUnit.State.Gas) ?? [];

    protected override void OnUpdate()
    {
        foreach (var puff in List_Gas)
        {
            if (puff.Exists())
            {
                var direct = Transform.Position2D - puff.Transform.Position2D;
                // Only the direction is kept, so distance does not change the pull.
                puff.Rigidbody.AddForce(direct.Normalized() * Force);
            }
        }
    }
}
