namespace Linchpin.Game.Level;

/// <summary>An oil drum. Heat sets it off, and then nobody on the stage survives, wherever they stand.</summary>
public sealed class OliDrumUnit : Component, ICollisionEnter, ITriggerEnter
{
    public void OnCollisionEnter(Contact contact) => Touch(contact.OtherObject);

    public void OnTriggerEnter(Collider other) => Touch(other.Object);

    private void Touch(SceneObject other)
    {
        if (other.Tag != LevelTags.Hot)
        {
            return;
        }

        this.ShowEffect(Effects.DrumBlast);
        Object.Destroy();
        Common.PlaySoundEffect("Common:boom");
        Referee.Present?.GetLevelObjControllers<EnemyController>().ForEach(victim => victim.Dead(EnemyController.EDeadType.Fire));
        if (PlayerController.Instance.Exists())
        {
            PlayerController.Instance.SetFinishState(PlayerController.EFinishType.Fire, false);
        }
    }
}
