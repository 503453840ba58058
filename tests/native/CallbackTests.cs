/*
 * Feeds raw messages to the native bridge through Rig.Hear and checks which listener answers, what
 * a rewarded video does to sound and locks, and how a purchase removes the ads. The bridge is one
 * shared instance, so each test runs isolated with its own Rig, and listeners have to be attached
 * before the message is heard.
 */
namespace Linchpin.Native.Tests;

public sealed class CallbackTests
{
    /// <summary>
    /// A message needs exactly three fields: a whole number, a value and a code, where blanks
    /// around the numbers and a plus sign are allowed. Two or four fields, a word for the number or
    /// a code too large for an int drop it without an error. Code 122 splits its value at the bar,
    /// so "2|net1" gives kind 2 and network net1; code 56 splits at the first comma only, so
    /// "hello,world" stays whole.
    /// </summary>
    [Theory]
    [InlineData(" +1 #$#why#$# 129 ", "fail why")]
    [InlineData("1#$##$#129", "fail ")]
    [InlineData("1#$#a#$#b#$#129", "")]
    [InlineData("1#$#129", "")]
    [InlineData("one#$#why#$#129", "")]
    [InlineData("1#$#why#$#99999999999", "")]
    [InlineData("7#$#odd#$#128", "fallback 7 odd")]
    [InlineData("7#$#odd#$#74", "")]
    [InlineData("0#$#1#$#122", "click 1 ")]
    [InlineData("0#$#2|net1#$#122", "click 2 net1")]
    [InlineData("0#$#x|net1#$#122", "")]
    [InlineData("0#$##$#122", "")]
    [InlineData("0#$#ShowToast,hello,world#$#56", "toast hello,world")]
    [InlineData("0#$#ShowToast,#$#56", "toast ")]
    [InlineData("0#$#ShowToast#$#56", "")]
    public void AMessageReachesItsListenerOrIsDropped(string message, string expected) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var heard = "";
        // All the listeners append to one string, so a message that reached two of them would show
        // up in the comparison.
        NBNative.Instance.OnIapFail += value => heard += $"fail {value}";
        NBNative.Instance.OnAdsClick += (kind, network) => heard += $"click {kind} {network}";
        NBNative.Instance.CallAction_Void_Callback(7, 7, "", (tag, value) => heard += $"fallback {tag} {value}");
        new SceneObject("Bystander").Add(new Toaster(text => heard += $"toast {text}"));
        rig.Hear(message);
        Assert.Equal(expected, heard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVideoSilencesTheGameAndOnlyItsRewardUnlocksTheKey(bool muted) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var bridge = NBNative.Instance;
        var reward = "";
        TQSound2D.Mute = muted;
        bridge.OnRewardedVideoReward = (key, tag, network) => reward = $"{key} {tag} {network}";

        bridge.ShowRewardedVideo("coins", resetItemLocked: true);
        rig.Hear("0#$#net#$#54", "5#$#net#$#53");
        Assert.Equal((0, "coins 5 net", true), (AudioListener.Volume, reward, bridge.IsRewardItemUnlocked("coins")));

        // Asking with resetItemLocked takes the earlier unlock back. Only message 55 follows,
        // without the reward of 53, so the key stays locked while the volume returns to 1, or
        // stays 0 for a muted game.
        bridge.ShowRewardedVideo("coins", resetItemLocked: true);
        rig.Hear("0#$#net#$#55");
        Assert.Equal((muted ? 0 : 1, false), (AudioListener.Volume, bridge.IsRewardItemUnlocked("coins")));
    });

    [Fact]
    public void AReportedPurchaseIsStoredAndRemovesTheAds() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Answers[118] = rig.Answers[52] = "1";
        rig.Hear("0#$#gold#$#11");

        Assert.Equal(1, Preferences.GetInt("gold"));
        Assert.False(NBNative.Instance.IsInterstitialReady());
        Assert.False(NBNative.Instance.IsRewardedVideoReady(true, "key"));
        Assert.True(NBNative.Instance.IsRewardedVideoReady(false, "key"));
        // Rewarded readiness is asked twice but 52 is called once, so the check with true is
        // refused before the platform is asked, although its answer would be "1".
        Assert.Equal(["35:", "52:key"], rig.Calls);
    });

    /// <summary>
    /// Message 56 finds ShowToast by its name on a component that was never registered with the
    /// bridge, so renaming the method breaks those cases.
    /// </summary>
    private sealed class Toaster(Action<string> show) : Component
    {
        public void ShowToast(string text) => show(text);
    }
}
