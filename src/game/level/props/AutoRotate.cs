namespace Linchpin.Game.Level;

/// <summary>Keeps its object turning.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second about its own x, y and z.</summary>
    public Vector3 speed;

    protected override void OnUpdate()
    {
        var turn = Vector3.DegreesToRadians(speed * Time.Delta);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z));
    }
}
