namespace Linchpin.Game.Services;

/// <summary>What the services have in common.</summary>
internal static class ServiceObject
{
    private const float AdKitPollSeconds = 1f;

    /// <summary>Puts a service on an object of its own that outlives scene loads. The phone addresses its messages by the name.</summary>
    public static T Create<T>(string name)
        where T : Component, new()
    {
        var carrier = new SceneObject(name);
        carrier.KeepAcrossScenes();
        return carrier.Add<T>();
    }

    /// <summary>The reporting services start only once the ad kit has.</summary>
    public static IEnumerator<Wait> WaitForAdKit()
    {
        while (!Common.IsMaxSDKInitialized())
        {
            Log.Info("Waiting for the ad kit");
            yield return Wait.Seconds(AdKitPollSeconds);
        }
    }
}
