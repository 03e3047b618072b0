namespace PrismDrift.Platform;

/// <summary>Texts by key that the game's operators can change without a release.</summary>
public interface IRemoteConfig
{
    void SetDefault(string key, string value);

    /// <summary>
    /// Gets the served values, unless those of an earlier fetch are younger than <paramref name="cacheExpiration"/>. A fetch
    /// that fails ends like any other, and leaves the earlier values.
    /// </summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the values of the last fetch that has ended the ones that are read.</summary>
    void Activate();

    /// <summary>The active value, or else the default, or else "".</summary>
    string GetString(string key);
}
