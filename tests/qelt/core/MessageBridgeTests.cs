/*
 * Checks the message bridge to the native host and the wrappers built on it: plugins, platform
 * queries, attribution and the social SDK. BridgeSpy records each native call as its tag and
 * message, and TakeCalls hands over the list and empties it, so a test calls it early to drop the
 * start-up calls. Script.Replies overrides the host's own answers. An asynchronous call travels in
 * an envelope with a callback tag, and its task ends when a callback arrives under that tag.
 */
using Qelt;
using Qelt.Internal;
using Sambrola.Services;

namespace Sambrola.Tests;

public sealed class MessageBridgeTests
{
    [Fact]
    public void StartsInItsFixedOrderAndAddsEachPluginOnce()
    {
        using var host = new BridgeSpy();
        var first = PluginManager.CreatePlugin<IAdColony>();
        Assert.Same(first, PluginManager.CreatePlugin<IAdColony>());
        // IPlugin has no implementation registered under it, so asking for it throws and leaves no
        // trace in the list of calls below.
        Assert.Throws<KeyNotFoundException>(PluginManager.CreatePlugin<IPlugin>);
        ((Plugin)first).Destroyer();
        // Destroyer also makes the manager forget the instance, so the next request builds a new
        // one and adds the plugin again.
        Assert.NotSame(first, PluginManager.CreatePlugin<IAdColony>());

        // The four start-up calls come once, before the first plugin. The second request for the
        // same plugin leaves no addPlugin here.
        Assert.Equal(
            [
                "setActivity", "initializePlugins 2.7.1", "EngineMessageBridge.initialize", "EngineThread.initialize",
                "addPlugin AdColony", "removePlugin AdColony", "addPlugin AdColony",
            ],
            host.TakeCalls());
        Assert.Contains("qelt-x: AdColony: constructor", host.LoggedAs(LogSeverity.Info));
    }

    [Fact]
    public void AsynchronousCallsAreNumberedEscapedAndAnsweredOnce()
    {
        using var host = new BridgeSpy();
        var bridge = new MessageBridge();
        // What the native call returns directly must not end an asynchronous call: the first task
        // stays open despite this reply.
        host.Script.Replies["A"] = host.Script.Replies["B"] = "ignored";
        host.TakeCalls();

        var first = bridge.CallAsync("A", """say "\" """);
        var second = bridge.CallAsync("B", null);
        // The tag is the call's name plus a counter shared by all names, hence A0 and then B1. A
        // null message travels as an empty string, and quotes and backslashes are escaped so that
        // the envelope stays valid JSON.
        Assert.Equal(
            ["""A {"callback_tag":"A0","message":"say \"\\\" "}""", """B {"callback_tag":"B1","message":""}"""],
            host.TakeCalls());

        host.Raise("B1", "reply");
        Assert.Equal("reply", host.Finish(second));
        Assert.False(first.IsCompleted);
        // The handler is gone after its first reply, so a second callback under the same tag
        // throws.
        var again = Assert.Throws<ArgumentException>(() => host.Native.Bridge.Callback!.CallCpp("B1", ""));
        Assert.Equal("Failed to call handler: B1", again.Message);
    }

    [Fact]
    public void CallbacksRunOnTheMainThreadInOrderAndAFailureStopsNone()
    {
        using var host = new BridgeSpy { ExpectsExceptions = true };
        var bridge = new MessageBridge();
        var heard = new List<(string, bool)>();
        bridge.RegisterHandler(message => heard.Add((message, host.Launch.Loop.IsMainThread)), "tag");
        var twice = Assert.Throws<ArgumentException>(() => bridge.RegisterHandler(_ => { }, "tag"));
        // Tags are case-sensitive: "tag" is registered, "Tag" is not.
        var never = Assert.Throws<ArgumentException>(() => bridge.DeregisterHandler("Tag"));
        Assert.Equal("Failed to register handler: tag", twice.Message);
        Assert.Equal("Failed to deregister handler: Tag", never.Message);

        // Send leaves its message for the main loop, while CallCpp runs the handler on the spot.
        // That is why "at once" is heard first although it comes last. The message to nobody sits
        // between a and b to show that its failure is logged and b still arrives.
        host.Native.Bridge.Send("tag", "a");
        host.Native.Bridge.Send("nobody");
        host.Native.Bridge.Send("tag", "b");
        host.Native.Bridge.Callback!.CallCpp("tag", "at once");
        // This test has scheduled no work for either thread callback, and the single logged
        // exception below shows that they add none of their own.
        host.Native.Thread.Callback!.RunOnMainThreadCallback();
        host.Native.Thread.Callback.RunOnMainThreadDelayedCallback(7);
        host.Step(2);

        Assert.Equal([("at once", true), ("a", true), ("b", true)], heard);
        Assert.Contains("Failed to call handler: nobody", Assert.Single(host.LoggedAs(LogSeverity.Exception)));
    }

    /// <summary>
    /// Only AdMob is added, so a UnityAds tag finds nobody behind it. The other rows reach a known
    /// tag with a message it cannot read.
    /// </summary>
    [Theory]
    [InlineData("Nobody_asked", "")]
    [InlineData("UnityAdsBridgeHasRewardedAd", "not added yet")]
    [InlineData("Platform_testConnection", "no envelope")]
    [InlineData("AdMobBridgeGetBannerAdSize", "9")]
    [InlineData("AdMobBridgeCreateBannerAd", """{"adId":null,"adSize":0}""")]
    [InlineData("AdMobBridgeCreateBannerAd", """{"adId":"a","adSize":-1}""")]
    public void TheHostLogsWhatItCannotReadAndAnswersNothing(string tag, string message)
    {
        using var host = new BridgeSpy();
        PluginManager.CreatePlugin<IAdMob>();
        var bridge = new MessageBridge();

        Assert.Equal("", bridge.Call(tag, message));
        // Counted before the asynchronous call, which may log a warning of its own.
        Assert.Contains(tag, Assert.Single(host.LoggedAs(LogSeverity.Warning)));
        // An unreadable asynchronous call still ends with an empty answer within a second, so a
        // caller that awaits it does not hang.
        Assert.Equal("", host.Finish(bridge.CallAsync(tag, message), within: 1));
    }

    [Fact]
    public void PlatformQueriesDescribeTheStage()
    {
        using var host = new BridgeSpy();
        host.TakeCalls();
        Assert.False(Platform.IsApplicationInstalled("some.app"));
        Assert.False(Platform.OpenApplication("some.app"));
        Assert.Equal(1, Platform.GetDensity());
        Assert.Equal((1280, 720), Platform.GetViewSize());
        Assert.True(host.Finish(Platform.TestConnection("h", 0.2f)));
        Assert.Equal(
            [
                "Platform_isApplicationInstalled some.app", "Platform_openApplication some.app",
                "Platform_getDensity", "Platform_getViewSize",
                "Platform_testConnection " +
                """{"callback_tag":"Platform_testConnection0","message":"{\"host_name\":\"h\",\"time_out\":0.2}"}""",
            ],
            host.TakeCalls());

        // Replies are read strictly but without throwing: "TRUE" in capitals counts as false, and
        // a width missing from the size becomes 0.
        host.Script.Replies["Platform_isApplicationInstalled"] = "TRUE";
        host.Script.Replies["Platform_getDensity"] = "2.75";
        host.Script.Replies["Platform_getViewSize"] = """{"height":2340}""";
        Assert.False(Platform.IsApplicationInstalled("some.app"));
        Assert.Equal(2.75f, Platform.GetDensity());
        Assert.Equal((0, 2340), Platform.GetViewSize());
    }

    [Fact]
    public void AttributionAndActivationAreJournalledWithoutTheToken()
    {
        using var host = new BridgeSpy();
        PluginManager.CreatePlugin<IAdjust>()
            .Initialize(new AdjustConfig().SetToken("secret").SetEnvironment(AdjustEnvironment.Production));
        // ActivateApp is handed over as the callback of Initialize, and the step gives it the
        // chance to run before the journal is read.
        SocialSdk.Current.Initialize(SocialSdk.Current.ActivateApp);
        host.Step();

        Assert.Equal(
            """AdjustBridgeInitialize {"token":"secret","environment":1,"logLevel":0,"eventBufferingEnabled":false}""",
            host.TakeCalls()[^1]);
        var lines = File.ReadAllLines(DataFolder.Current.PathOf(AnalyticsJournal.FileName));
        // Assert.Collection also fixes the number of lines and their order: attribution first,
        // then activation.
        Assert.Collection(
            lines, line => Assert.Contains("production", line), line => Assert.Contains("activate", line));
        // The token has to reach the native call above, but neither the journal nor the log.
        Assert.DoesNotContain("secret", string.Concat(lines) + string.Concat(host.Logged));
    }
}
