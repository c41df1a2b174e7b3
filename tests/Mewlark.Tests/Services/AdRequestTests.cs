/*
 * Checks which region codes ask for consent, and what the player's choice and the test devices put
 * into ad requests. The tests set these values on a fresh AdHost, start it, step some frames and
 * read the requests its kit has noted in Loads. Order matters: a value has to be in place before
 * the request that should carry it is made. The region tests skip the start and build their own
 * service around the host's parts.
 */
using Mewlark.Services;
using Mewlark.Services.Desktop;
using Mewlark.Tests.Core;

namespace Mewlark.Tests.Services;

/// <summary>Consent: which regions ask for it, and how the choice and the test devices reach every request.</summary>
public sealed class AdRequestTests : IDisposable
{
    const string Table = "AT BE BG HR CY CZ DK EE FI FR DE GR HU IE IT LV LT LU MF MT NL PL PT RO SK SI ES SE UK GB " +
                         "EU FX GF PF TF AN SX IO VG IS LI NO CH";

    readonly AdHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Sets the region before building the service, because a service keeps the region it has read;
    /// a new region therefore takes a new service.
    /// </summary>
    AdvertisingService ServiceIn(string region)
    {
        host.Platform.RegionCode = region;
        return new AdvertisingService(host.Host.Loop, host.Kit, host.Settings, host.Data, host.Model);
    }

    [Fact]
    public void Exactly_the_regions_of_the_table_require_consent_case_and_all()
    {
        var table = Table.Split(' ');
        // Both sides are sorted, so the order is free, but a missing, extra or repeated code
        // fails.
        Assert.Equal(table.Order(), AdvertisingService.EeaRegions.Order());

        foreach (var region in table)
        {
            Assert.True(ServiceIn(region).RequiredConsent, region);
            Assert.False(ServiceIn(region.ToLowerInvariant()).RequiredGDPR, region.ToLowerInvariant());
        }
        // Besides unlisted countries these are near misses of DE: the match is exact, without
        // trimming, case folding or a look at the first two letters.
        foreach (var region in new[] { "US", "JP", "RU", "De", "DEU", " DE", "" })
            Assert.False(ServiceIn(region).RequiredConsent, region);
    }

    [Fact]
    public void The_region_is_read_once_and_kept()
    {
        var ads = ServiceIn("DE");
        Assert.True(ads.RequiredConsent);

        host.Platform.RegionCode = "US";

        Assert.Equal("DE", ads.Region);
        Assert.True(ads.RequiredConsent);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Every_request_asks_for_non_personalized_ads_only_when_the_player_refused(bool? choice, bool npa)
    {
        host.Data.IsPersonalizable = choice;
        host.Start();
        host.Ads.ShowBanner();
        host.Step(2);

        // The second video is the one asked for once the first has loaded, which is why frames
        // pass before this check; sorting makes the order of the loads irrelevant.
        Assert.Equal([AdFormat.Banner, AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Rewarded],
            host.Kit.Loads.Select(load => load.Format).Order());
        foreach (var load in host.Kit.Loads)
        {
            // No answer (null) counts like consent here: the extras must be empty, not merely lack
            // npa.
            var expected = npa ? new Dictionary<string, string> { ["npa"] = "1" } : new Dictionary<string, string>();
            Assert.Equal(expected, load.Request.Extras);
        }
    }

    [Fact]
    public void A_refresh_drops_every_ad_and_requests_new_ones_with_the_changed_choice()
    {
        host.Data.IsPersonalizable = true;
        host.Start();
        host.Ads.ShowBanner();
        host.Step(2);
        int before = host.Kit.Loads.Count;

        host.Data.IsPersonalizable = false;
        host.Ads.RefreshRequest();
        host.Step(2);

        // The banner goes until the next show; an interstitial and two videos come anew.
        Assert.False(host.Ads.IsShowBanner);
        Assert.False(host.IsShowing(AdFormat.Banner));
        var fresh = host.Kit.Loads.Skip(before).ToList();
        Assert.Equal([AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.Rewarded], fresh.Select(load => load.Format).Order());
        Assert.All(fresh, load => Assert.Equal("1", load.Request.Extras["npa"]));

        host.Ads.ShowBanner();
        // The first banner load carried the earlier choice, so the last one is the one to look at.
        Assert.Equal("1", host.LoadsOf(AdFormat.Banner).Last().Request.Extras["npa"]);
        host.Step();
        Assert.True(host.IsShowing(AdFormat.Banner));
    }

    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("a", "0CC175B9C0F1B6A831C399E269772661")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    [InlineData("ねこ", "FCEDEB3E47D759777985CDD471841CD1")]
    public void MD5_is_the_upper_case_digest_of_the_UTF8_text(string source, string digest) =>
        Assert.Equal(digest, AdvertisingService.MD5(source));

    [Fact]
    public void Test_devices_reach_the_requests_made_after_initialization_only()
    {
        host.Platform.Bridge.DeviceId = "headless-device";
        host.Ads.AddDeviceId("EARLY");
        host.Start();
        Assert.All(host.Kit.Loads, load => Assert.Empty(load.Request.TestDevices));

        host.Ads.AddTestDevices();
        host.Ads.AddTestDevices();
        host.Ads.ShowBanner();

        // The single entry proves two rules: EARLY, added before the start, is not carried along,
        // and the second AddTestDevices adds no duplicate.
        Assert.Equal(["DB22EEA6B34E34CA6BDE9EF3D94D409F"], host.LoadsOf(AdFormat.Banner).Single().Request.TestDevices);
    }
}
