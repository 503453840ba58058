namespace Linchpin.Game.Services;

/// <summary>Lies below the pin of the first tutorial and reports, once per install, that it was shown and pulled.</summary>
public sealed class LevelGuidTW : Component
{
    private const string ShownKey = "_NewGuide_";

    protected override void OnStart()
    {
        if (!GameTool.GetSwitch(ShownKey) && GetInParents<PlugUnit>() is { } pin)
        {
            TidewellHelper.Track("newGuide", 0);
            pin.OnUnlockMove += DoGuide;
            GameTool.SetSwitch(ShownKey, true);
        }
    }

    private static void DoGuide() => TidewellHelper.Track("newGuide", 1);
}
