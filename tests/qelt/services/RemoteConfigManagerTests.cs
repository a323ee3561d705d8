/*
 * Checks which values FirebaseRemoteConfigManager serves: those fetched from a published file,
 * those saved by an earlier run, or the defaults. Publish writes the file that LocalRemoteConfig
 * fetches, Started builds and initialises a new manager, and Read takes both values at once. The
 * backend and the file have to be set up before Started, and Relaunch stands between two runs of
 * the game.
 */
using Qelt;
using Sambrola.Services;

namespace Sambrola.Tests;

public sealed class RemoteConfigManagerTests
{
    private const string StateKey = "qelt_firebase_remote_config";

    [Fact]
    public void AQuickFetchCountsAtOnceUntilTheFileIsTakenAway()
    {
        using var host = new HeadlessLoop();
        LocalRemoteConfig.Current.FetchSeconds = 0.5;
        Publish("""{ "seconds": 2, "text": {"ads":[]} }""");

        // An object in the file is read by GetString as its JSON text.
        Assert.Equal((2, """{"ads":[]}"""), Read(Started(host)));
        Assert.Equal($$"""{"fetch_time":{{host.Clock.GetUtcNow().ToUnixTimeSeconds()}}}""", Preferences.Get(StateKey));

        File.Delete(DataFolder.Current.PathOf(LocalRemoteConfig.FileName));
        host.Relaunch();
        // With the file gone the earlier values do not linger: the next start is back to the
        // defaults.
        Assert.Equal((5, "default"), Read(Started(host)));
    }

    [Fact]
    public void ASlowFetchCountsFromTheNextStartEvenOffline()
    {
        using var host = new HeadlessLoop();
        LocalRemoteConfig.Current.FetchSeconds = 3;
        Publish("""{ "seconds": "2" }""");
        var config = Started(host);
        // Initialize waits 1 second for a fetch that takes 3. The late values do not change the
        // running manager, which still reads 5 after the fetch has ended.
        Assert.Equal(1, GameTime.Current.Now, tolerance: 0.02);
        host.Run(5);
        Assert.Equal((5, "default"), Read(config));

        host.Relaunch();
        LocalRemoteConfig.Current.IsOnline = false;
        // Offline, so the 2 can only come from what the late fetch saved. It was published as the
        // string "2" and is still read as a number.
        Assert.Equal((2, "default"), Read(Started(host)));
    }

    /// <summary>
    /// The first four contents are not a JSON object, so the whole fetch fails and the log names
    /// the file. The last one is an object with unusable values: the fetch succeeds, and each value
    /// falls back to its default.
    /// </summary>
    [Theory]
    [InlineData("""{ "seconds": 2""", true)]
    [InlineData("[]", true)]
    [InlineData("null", true)]
    [InlineData("", true)]
    [InlineData("""{ "seconds": "soon", "text": null }""", false)]
    public void TheDefaultsHoldAgainstADamagedFile(string content, bool isFailedFetch)
    {
        using var host = new HeadlessLoop();
        Publish(content);

        Assert.Equal((5, "default"), Read(Started(host)));
        Assert.Equal(isFailedFetch, host.Logged.Any(entry => entry.Message.Contains(LocalRemoteConfig.FileName)));
    }

    [Fact]
    public void WithoutABackendReadsComeStrictlyFromTheDefaults()
    {
        using var host = new HeadlessLoop();
        LocalBackend.Current.Status = DependencyStatus.Unavailable;
        Publish("""{ "seconds": 2 }""");
        var config = Started(host);

        Assert.Equal(0, GameTime.Current.Frame);
        Assert.Equal((5, "default"), Read(config));
        // Defaults are strict: an unknown key throws instead of giving 0, and a text default is
        // not converted to a number.
        Assert.Throws<KeyNotFoundException>(() => config.GetLong("unknown"));
        Assert.Throws<InvalidCastException>(() => config.GetLong("text"));
    }

    private static void Publish(string json) =>
        File.WriteAllText(DataFolder.Current.PathOf(LocalRemoteConfig.FileName), json);

    private static (long, string) Read(IRemoteConfigManager config) =>
        (config.GetLong("seconds"), config.GetString("text"));

    private static FirebaseRemoteConfigManager Started(HeadlessLoop host)
    {
        var defaults = new Dictionary<string, object> { ["seconds"] = 5L, ["text"] = "default" };
        var config = new FirebaseRemoteConfigManager(new DefaultDataManager(), defaults);
        Assert.True(host.Finish(config.Initialize()));
        return config;
    }
}
