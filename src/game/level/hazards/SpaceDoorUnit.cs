namespace Linchpin.Game.Level;

/// <summary>An airlock with a button. While it is open it sucks its targets out into space.</summary>
public sealed class SpaceDoorUnit : ButtonDevice
{
    private const float SwallowDistance = 1.86f;
    private const float GoneBelowScale = 0.1f;

    public Body[] m_Targets = [];
    public float Force = 20;

    private readonly List<Body> deadObj = [];

    protected override void OnSwitched()
    {
        m_Animation?.Play(b_IsOpen ? "SpaceDoor_Open" : "SpaceDoor_Close");
        Common.PlaySoundEffect("Common:autodoor");
        if (!b_IsOpen)
        {
            Suction.Release(m_Targets);
        }
    }

    protected override void OnLateUpdate()
    {
        deadObj.RemoveAll(body => !body.Exists());
        foreach (var body in deadObj)
        {
            Shrink(body);
        }

        if (!b_IsOpen)
        {
            return;
        }

        Suction.Pull(m_Targets, Transform, Force);
        foreach (var body in m_Targets)
        {
            var distance = Vector2.Distance(Transform.Position2D, body.Transform.Position2D);
            if (body.Exists() && distance < SwallowDistance && !deadObj.Contains(body))
            {
                deadObj.Add(body);
            }
        }
    }

    private void Shrink(Body body)
    {
        body.Transform.LocalScale = Maths.Lerp(body.Transform.LocalScale, Vector3.Zero, Time.Delta * Force);
        if (body.Transform.LocalScale.X < GoneBelowScale)
        {
            // A hero who is past saving must report his loss, even if the door has closed meanwhile.
            body.Get<PlayerController>()?.SetFallOutControll(true);
            body.Object.Destroy();
        }
    }
}
