namespace Linchpin.Engine.Physics;

/// <summary>Hears of each overlap of a trigger and a solid collider in every step.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
