/*
 * The first character to touch the bubble becomes its child and is taken out of the physics.
 * OnUpdate draws it towards the centre, and a delayed call to SetTargetDead ends it.
 */
namespace Linchpin.Game.Level;

/// <summary>A bubble big enough to swallow one character, who does not last long inside.</summary>
public sealed class BigBubbleUnit : Component, ICollisionEnter
{
    private const float BreathSeconds = 1.5f;

    public float LerpSpeed = 1;

    private Transform? target;

    public void OnCollisionEnter(Contact contact)
    {
        if (target.Exists() || !contact.Body.IsOn(LevelLayers.Character))
        {
            return;
        }

        target = contact.Body.Transform;
        target.SetParent(Transform);
        // Kinematic and without its collider, the victim is moved by the easing in OnUpdate and
        // not by forces or contacts.
        contact.Body.Kind = BodyKind.Kinematic;
        contact.Other.Enabled = false;
        Object.Tag = LayerSetting.Untagged;
        Object.Layer = LevelLayers.OnlyDefault;
        Delay(BreathSeconds, SetTargetDead);
    }

    public void SetTargetDead()
    {
        // The victim may have been destroyed during the delay.
        if (target.Exists())
        {
            target.Object.Get<PlayerController>()?.SetFinishState(PlayerController.EFinishType.Stone, false);
            target.Object.Get<EnemyController>()?.Dead(EnemyController.EDeadType.Normal);
        }
    }

    protected override void OnUpdate()
    {
        if (target.Exists())
        {
            // Covers a share of the remaining distance: 2% in a frame of 0.02 s at LerpSpeed 1.
            target.Position = Maths.Lerp(target.Position, Transform.Position, Time.Delta * LerpSpeed);
        }
    }
}
