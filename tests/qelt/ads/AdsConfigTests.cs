/*
 * Feeds ad configuration text to AdsConfig and DefaultAdsManager and pins down three things: which
 * documents are refused, which odd ones still start, and how long a silent network is waited for.
 * Documents are written with single quotes, and Json turns them into real JSON. The refusal test
 * needs no host, because the constructor itself throws. The others create a BridgeSpy first, which
 * scripts the native replies and runs the frames that let a task finish.
 */
using System.Text.Json;
using Qelt;
using Qelt.Internal;

namespace Sambrola.Tests;

public sealed class AdsConfigTests
{
    /// <summary>
    /// A whole number has to be written as one: 1.0 and 1e2 are refused although their values are
    /// whole, and 2147483648 is one above int.MaxValue. The expected key can be a path with
    /// indexes, such as [0][0].id for a network nested in two arrays.
    /// </summary>
    [Theory]
    [InlineData("[]", typeof(InvalidCastException), "$")]
    [InlineData("{'networks':null}", typeof(InvalidCastException), "networks")]
    [InlineData("{'networks':[{}]}", typeof(KeyNotFoundException), "\"network\"")]
    [InlineData("{'networks':[{'network':'iron_source'}]}", typeof(KeyNotFoundException), "app_id")]
    [InlineData("{'networks':[{'network':'unity_ads','app_id':'','time_out':'9'}]}",
        typeof(InvalidCastException), "time_out")]
    [InlineData("{'ads':[7]}", typeof(InvalidCastException), "ads[0]")]
    [InlineData("{'ads':[{'format':'rect'}]}", typeof(KeyNotFoundException), "instance")]
    [InlineData("{'ads':[{'format':'rect','instance':[[{'network':'x','id':1}]]}]}",
        typeof(InvalidCastException), "[0][0].id")]
    [InlineData("{'ads':[{'format':'app_open','instance':[],'interval':1.0}]}",
        typeof(InvalidCastException), "interval")]
    [InlineData("{'ads':[{'format':'app_open','instance':[],'interval':1e2}]}",
        typeof(InvalidCastException), "interval")]
    [InlineData("{'ads':[{'format':'app_open','instance':[],'interval':2147483648}]}",
        typeof(InvalidCastException), "interval")]
    [InlineData("{'ads':", typeof(JsonException), "")]
    public void ABadDocumentFailsTheConstructorNamingTheKey(string config, Type expected, string key)
    {
        // ThrowsAny with IsAssignableFrom accepts subclasses. System.Text.Json reports broken text
        // with a type derived from JsonException, which an exact Assert.Throws would reject.
        var error = Assert.ThrowsAny<Exception>(() => new DefaultAdsManager(Json(config)));
        Assert.IsAssignableFrom(expected, error);
        Assert.Contains(key, error.Message);
    }

    /// <summary>
    /// Canceled shows that an ad was found and shown. NotInitialized covers a missing format, and
    /// 'Rewarded' counts as missing because case matters. With two rewarded entries the first one
    /// holds, so its empty list gives NotLoaded despite the second. With a repeated 'instance' key
    /// the last value holds, so the 7 does no harm.
    /// </summary>
    [Theory]
    [InlineData("", AdResult.NotInitialized)]
    [InlineData("{'format':'Rewarded'}", AdResult.NotInitialized)]
    [InlineData("{'format':'rewarded','interval':'unread','instance':{'network':'iron_source'}}", AdResult.NotLoaded)]
    [InlineData("{'format':'rewarded','instance':[]},{'format':'rewarded','instance':{'network':'ad_mob'}}",
        AdResult.NotLoaded)]
    [InlineData("{'format':'rewarded','instance':[[{'network':null},{'network':'ad_mob','id':null}]]}",
        AdResult.Canceled)]
    [InlineData("{'format':'rewarded','instance':7,'instance':{'network':'ad_mob'}}", AdResult.Canceled)]
    public void AnOddDocumentStillStarts(string entries, AdResult expected)
    {
        using var host = new BridgeSpy();
        // The unknown network 'new' is in the document for each row, so each row also checks that
        // it is tolerated.
        var ads = host.StartAds(Json($"{{'networks':[{{'network':'new'}},{{'network':'ad_mob'}}],'ads':[{entries}]}}"));
        Assert.Equal(expected, host.Watch(ads.RewardedAd).Result);
    }

    [Theory]
    [InlineData("", 30)]
    [InlineData(",'time_out':2", 2)]
    [InlineData(",'time_out':0", 0)]
    public void ASilentNetworkIsWaitedForOnlyUntilItsTimeOut(string timeOut, double seconds)
    {
        using var host = new BridgeSpy();
        host.Script.Replies["UnityAdsBridgeInitialize"] = "";
        var config = AdsConfig.Parse(Json($"{{'networks':[{{'network':'unity_ads','app_id':'g'{timeOut}}}]}}"));
        host.Finish(config.Initialize());
        // The clock starts at zero, so the time at which Initialize ends is the wait itself: 30
        // seconds by default, 2 or 0 when the document says so.
        Assert.Equal(seconds, GameTime.Current.Now, tolerance: 0.01);
    }

    [Fact]
    public void ANegativeTimeOutFailsTheInitialisationBeforeTheNetworkIsAsked()
    {
        using var host = new BridgeSpy();
        var ads = new DefaultAdsManager(Json("{'networks':[{'network':'unity_ads','app_id':'g','time_out':-1}]}"));
        Assert.Throws<ArgumentException>(() => host.Finish(ads.Initialize()));
        // The plugin was added but no initialise call followed it, so -1 passes the constructor
        // and is refused between those two steps.
        Assert.Equal("addPlugin UnityAds", host.TakeCalls()[^1]);
    }

    /// <summary>
    /// Replaces each single quote, so a test document cannot hold an apostrophe inside a string.
    /// </summary>
    private static string Json(string singleQuoted) => singleQuoted.Replace('\'', '"');
}
