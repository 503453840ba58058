namespace Linchpin.Game.Level;

/// <summary>The effects under "Particles/" that the rules of play show.</summary>
internal static class Effects
{
    public const string Burn = "huoyan";
    public const string Pickup = "baodian";
    public const string Sparks = "huoxing";
    public const string Hit = "shouji";
    public const string Lightning = "shandian";
    public const string Steam = "yanwu";
    public const string MineBlast = "baozha";
    public const string DrumBlast = "baozha2";
}
