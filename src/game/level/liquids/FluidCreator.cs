namespace Linchpin.Game.Level;

/// <summary>Notes on a pool for the level's maker. The drops are part of the scene; nothing is spawned in play.</summary>
public sealed class FluidCreator : Component
{
    public float m_FluidLifeTime = 3;
    public FluidUnit.State m_FluidState = FluidUnit.State.Water;
    public float m_SpawnRange = 0.5f;
    public int m_SpawnNum = 50;
    public float m_SpawnWidth = 1;
    public float m_SpawnHeigh = 1;
    public EGasType m_GasType;
    public Color m_GizmosColor = new(0, 1, 0);

    public enum EGasType
    {
        Green,
        Blue,
    }

    public void Spawn()
    {
    }

    public void Stop() => Enabled = false;
}
