namespace Linchpin.Game.Level;

/// <summary>Marks its stage as a treasure stage; its children are the treasure. The fields are notes for the level's maker.</summary>
public sealed class TreasureCreator : Component
{
    public Template[] Obj_Coin = [];
    public Template[] Obj_Diamond = [];
    public float m_SpawnRange = 0.5f;
    public int m_CoinNum = 50;
    public int m_DiamondNum = 10;
    public Color m_GizmosColor = new(0, 1, 0);
}
