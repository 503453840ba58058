namespace Linchpin.Game.Core;

/// <summary>The manager of every scene that is not a level.</summary>
public sealed class CommonSceneManager : PBase
{
    public static CommonSceneManager? Instance { get; private set; }

    protected override void SuperStart()
    {
        base.SuperStart();
        Instance = this;
    }

    protected override void SuperDestroy()
    {
        base.SuperDestroy();
        HideBanner();
    }
}
