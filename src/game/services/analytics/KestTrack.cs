/*
 * Accepts level, ad-button and resource calls and does nothing with them, so callers need no check
 * for the edition. The methods have empty bodies and return at once; LevelTime alone holds an
 * object, one instance shared by all callers.
 */
namespace Linchpin.Game.Services;

/// <summary>Hooks for the second publisher's tracker. This edition is not published there, so they report nothing.</summary>
public static class KestTrack
{
    public enum LevelEndType
    {
        uncompleted,
        success,
        fail,
    }

    public enum ResourceType
    {
        coin,
        cash,
        coupon,
    }

    /// <summary>
    /// Declares no named values, so a caller can pass only default, 0 or a cast number.
    /// </summary>
    public enum ResourceSource;

    public static TimeRecord LevelTime { get; } = new();

    public static void LevelStart(int id) { }

    public static void LevelEnd(int id, LevelEndType endtype) { }

    public static void LevelComplete() { }

    public static void ShowRewardedVideoButton(string sceneId) { }

    public static void ClickRewardedVideoButton(string sceneId) { }

    public static void GetResource(ResourceType resType, float value, ResourceSource resSource) { }

    public static void CostResource(ResourceType resType, float value) { }

    public static void WithDraw(string taskId, float value) { }
}
