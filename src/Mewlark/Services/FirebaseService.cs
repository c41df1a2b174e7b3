using System.Globalization;
using Mewlark.Core;
using Mewlark.Engine;

namespace Mewlark.Services;

/// <summary>
/// Starts the analytics and remote-configuration kit, records the game's events, switches collection after the
/// player's consent and hands the three remote tuning values to the advertising service and the game model.
/// </summary>
public sealed class FirebaseService : IAnalytics
{
    public const string LatestVersion = "latest_version";
    public const string InterstitialInterval = "interstitial_interval";
    public const string RewardInterval = "reward_interval";

    static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(1);

    readonly GameLoop loop;
    readonly IAnalyticsKit kit;
    readonly GameModel model;
    readonly AdvertisingService advertising;

    /// <param name="model">Told the latest version the remote configuration names.</param>
    /// <param name="advertising">Told the advertisements' intervals the remote configuration names.</param>
    public FirebaseService(GameLoop loop, IAnalyticsKit kit, GameModel model, AdvertisingService advertising)
    {
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(kit);
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(advertising);
        this.loop = loop;
        this.kit = kit;
        this.model = model;
        this.advertising = advertising;
    }

    /// <summary>True once <see cref="InitializeAsync"/> ran to its end, whether or not the fetch succeeded.</summary>
    public bool IsInitialized { get; set; }

    /// <summary>The kit's name of the share event, for the pages' share buttons.</summary>
    public string ShareEventName => kit.ShareEventName;

    /// <summary>Starts the kit and applies the remote configuration. Never fails: errors are logged and leave the defaults.</summary>
    public async Task InitializeAsync()
    {
        try
        {
            Logger.Log("Firebase InitializeAsync");
            // The kit reports on a thread of its own; the rest goes on on the main thread.
            var status = await loop.AwaitBackgroundAsync(kit.CheckAndFixDependenciesAsync());
            if (status != AnalyticsDependencyStatus.Available)
            {
                Logger.LogFormat("Firebase initialize failed:{0}", status);
                return;
            }

            kit.LogLevel = AnalyticsLogLevel.Error;
            LogEvent(kit.LoginEventName);
            kit.SetDefaults(new Dictionary<string, object>
            {
                [LatestVersion] = "1",
                [InterstitialInterval] = 90L,
                [RewardInterval] = 0,
            });
            await loop.AwaitBackgroundAsync(kit.FetchAsync(CacheExpiration));

            if (kit.LastFetchStatus == RemoteConfigFetchStatus.Success)
            {
                kit.Activate();
                var interstitial = TimeSpan.FromSeconds(kit.GetLong(InterstitialInterval));
                var reward = TimeSpan.FromSeconds(kit.GetLong(RewardInterval));
                advertising.InterstitialInterval = interstitial;
                advertising.RewardInterval = reward;
                if (float.TryParse(kit.GetString(LatestVersion), NumberStyles.Float, CultureInfo.InvariantCulture, out var version))
                    model.LatestVersion = version;
                Logger.LogFormat("InterstitialInterval={0}, RewardInterval={1}, LatestVersion={2}",
                    interstitial, reward, model.LatestVersion);
            }

            IsInitialized = true;
            Logger.Log("Firebase IsInitialized");
        }
        catch (Exception error)
        {
            Logger.LogError(error);
        }
    }

    /// <summary>Switches the kit's collection on or off; called by the consent page only.</summary>
    public void SetAnalytics(bool isCollect) => kit.SetAnalyticsCollectionEnabled(isCollect);

    bool IAnalytics.LogEvent(string eventName) => LogEvent(eventName);

    /// <summary>Records an event; false, with the error logged, when the kit refused it.</summary>
    public bool LogEvent(string evnetName, params AnalyticsParameter[] parameters)
    {
        try
        {
            kit.LogEvent(evnetName, parameters);
            return true;
        }
        catch (Exception error)
        {
            Logger.LogError(error);
            return false;
        }
    }
}
