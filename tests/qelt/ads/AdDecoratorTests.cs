using Qelt;
using Qelt.Internal;

namespace Sambrola.Tests;

public sealed class AdDecoratorTests
{
    [Fact]
    public void AnExceptionLeavesNeitherTheGuardBusyNorTheDisplayLocked()
    {
        using var host = new HeadlessLoop();
        var network = new ScriptedAd { OnLoad = () => throw new IOException(), OnShow = () => throw new IOException() };
        var lazy = new LazyFullScreenAd(new Capper(0.1f)) { Ad = new GuardedFullScreenAd(network) };
        network.OnLoad = () => Task.FromResult(true);
        Assert.True(host.Finish(lazy.Load()));
        Assert.Throws<IOException>(() => host.Finish(lazy.Show()));

        host.Run(0.1);
        network.OnShow = () => Task.FromResult(AdResult.Completed);
        Assert.True(host.Finish(lazy.Load()));
        Assert.Equal(AdResult.Completed, host.Finish(lazy.Show()));
    }

    [Fact]
    public void AGuardRefusesWhatWouldOverlap()
    {
        using var host = new HeadlessLoop();
        TaskCompletionSource<bool> load = new();
        TaskCompletionSource<AdResult> show = new();
        var guard = new GuardedFullScreenAd(new ScriptedAd { OnLoad = () => load.Task, OnShow = () => show.Task });

        var first = guard.Load();
        Assert.False(host.Finish(guard.Load()));
        Assert.Equal(AdResult.Failed, host.Finish(guard.Show()));
        load.SetResult(true);
        Assert.True(host.Finish(first));

        var showing = guard.Show();
        Assert.False(host.Finish(guard.Load()));
        show.SetResult(AdResult.Canceled);
        Assert.Equal((AdResult.Canceled, false), (host.Finish(showing), guard.IsLoaded));
    }

    [Fact]
    public void AnAdThatIsLostDuringTheProbeGetsAMomentToLoadAgain()
    {
        using var host = new BridgeSpy();
        var network = new ScriptedAd { OnShow = () => Task.FromResult(AdResult.Completed) };
        network.OnLoad = () => Task.FromResult(network.IsLoaded = true);

        var show = new GenericAd(network, interval: 0).Show();
        network.IsLoaded = false;

        Assert.Equal(AdResult.Completed, host.Finish(show));
    }

    [Fact]
    public void AWaterfallLoadsItsItemsOneAtATimeAndCountsOnlyItsOwnLoads()
    {
        using var host = new HeadlessLoop();
        TaskCompletionSource<bool> first = new();
        var second = new ScriptedAd { IsLoaded = false };
        second.OnLoad = () => Task.FromResult(second.IsLoaded = true);
        var waterfall = new MultiFullScreenAd();
        waterfall.AddItem(new ScriptedAd { IsLoaded = false, OnLoad = () => first.Task });
        waterfall.AddItem(second);

        var load = waterfall.Load();
        Assert.False(waterfall.IsLoaded);
        first.SetResult(false);
        Assert.Equal((true, true), (host.Finish(load), waterfall.IsLoaded));
        Assert.False(host.Finish(waterfall.Load()));
    }

    [Fact]
    public void ARunIsSharedWhileItLastsAndOneThatCannotStartLeavesTheHelperIdle()
    {
        using var host = new HeadlessLoop();
        var helper = new AsyncHelper<int>();
        Assert.Throws<IOException>(() => host.Finish(helper.Process(() => throw new IOException())));

        var finalized = 0;
        var run = helper.Process(() => { }, result => finalized = result);
        Assert.Same(run, helper.Process(() => Assert.Fail("A joined run starts nothing.")));
        helper.Resolve(7);
        Assert.Equal((7, 7), (host.Finish(run), finalized));
        Assert.Equal(8, host.Finish(helper.Process(() => helper.Resolve(8))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ACapperWithoutAnIntervalNeverCaps(float interval)
    {
        var capper = new Capper(interval);
        capper.Cap();
        Assert.False(capper.IsCapped);
    }

    [Fact]
    public void ACapEndsWithItsFirstReleaseEvenWhileTheGameIsPaused()
    {
        using var host = new HeadlessLoop();
        GameTime.Current.Scale = 0;
        var capper = new Capper(30);
        capper.Cap();
        host.Run(10);
        capper.Cap();
        capper.Lock();
        capper.Unlock();
        host.Run(19.9);
        Assert.True(capper.IsCapped);
        host.Run(0.1);
        Assert.False(capper.IsCapped);
    }

    private sealed class ScriptedAd : ObserverManager<AdObserver>, IFullScreenAd
    {
        public Func<Task<bool>> OnLoad { get; set; } = () => Task.FromResult(false);
        public Func<Task<AdResult>> OnShow { get; set; } = () => Task.FromResult(AdResult.Failed);
        public bool IsLoaded { get; set; } = true;

        public Task<bool> Load() => OnLoad();

        public Task<AdResult> Show() => OnShow();
    }
}
