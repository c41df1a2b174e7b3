namespace Mewlark.Services;

/// <summary>What accompanies one ad load: key and value extras for the ad network, and the test devices.</summary>
public sealed class AdRequest
{
    AdRequest(IReadOnlyDictionary<string, string> extras, IReadOnlyList<string> testDevices)
    {
        Extras = extras;
        TestDevices = testDevices;
    }

    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>Identifiers of devices that get test ads.</summary>
    public IReadOnlyList<string> TestDevices { get; }

    public sealed class Builder
    {
        readonly Dictionary<string, string> extras = new();
        readonly List<string> testDevices = new();

        /// <summary>Sets an extra; a key given twice keeps the last value.</summary>
        public Builder AddExtra(string key, string value)
        {
            extras[key] = value;
            return this;
        }

        public Builder AddTestDevice(string id)
        {
            testDevices.Add(id);
            return this;
        }

        public AdRequest Build() => new(new Dictionary<string, string>(extras), testDevices.ToArray());
    }
}
