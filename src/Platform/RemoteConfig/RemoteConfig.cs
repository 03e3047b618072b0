/*
 * Answers texts by key from the active served values, then the defaults, then an empty string.
 * FetchAsync changes only the fetched answer, first from the cache file and then from the source,
 * and Activate makes that the active one, so the values being read stay the same while a fetch
 * runs. A new answer is cached with its address and time, by which a later fetch judges whether it
 * still serves.
 */
using System.Text.Json;

namespace PrismDrift.Platform;

/// <summary>Reads one JSON object from its source and keeps it on disk. With no source, only the defaults are answered.</summary>
public sealed class RemoteConfig(IConfigSource? source, Storage storage, TimeProvider clock) : IRemoteConfig
{
    public const string CacheName = "remote-config.json";

    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    static readonly JsonSerializerOptions CacheOptions = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly SafeFile cache = storage.File(CacheName);
    readonly Dictionary<string, string> defaults = [];
    Answer? fetched;
    Answer? active;

    public void SetDefault(string key, string value) => defaults[key] = value;

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (source == null)
            return;

        // An answer kept from another address counts as none, so its age cannot hold back the
        // first request to a new source.
        fetched = ReadCache() is { } cached && cached.Address == source.Address ? cached : null;
        // With no cached answer the age is null, both comparisons are false and the request is
        // made. A negative age, after the clock was set back, leads to a request too. With an
        // expiry of 12 hours, an answer 3 hours old is kept, and one exactly 12 hours old is
        // fetched anew.
        var age = clock.GetUtcNow() - fetched?.Time;
        if (source.IsRemote && age >= TimeSpan.Zero && age < cacheExpiration)
            return;

        try
        {
            using var timeout = new CancellationTokenSource(Timeout, clock);
            // WaitAsync ends the wait at the timeout even when the source does not heed its token,
            // as a file read already under way does not.
            string json = await source.ReadAsync(timeout.Token).WaitAsync(timeout.Token).ConfigureAwait(false);
            fetched = new Answer(source.Address, clock.GetUtcNow(), ParseValues(json));
            cache.WriteLater(JsonSerializer.SerializeToUtf8Bytes(fetched));
        }
        catch (Exception error) when (error.IsFileError() || error is JsonException or OperationCanceledException)
        {
            string reason = error is OperationCanceledException ? "It did not answer in time." : error.Message;
            storage.Log.Warning($"Could not fetch the remote configuration from {source.Address}. {reason}");
        }
    }

    public void Activate() => active = fetched;

    public string GetString(string key) => active?.Values.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>A value that is no string reads as its JSON text, so that a list need not be written inside quotes.</summary>
    static Dictionary<string, string> ParseValues(string json)
    {
        var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("It is no JSON object.");
        try
        {
            return members.Where(member => member.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (InvalidOperationException halfACharacter)
        {
            // An escaped half of a surrogate pair parses as JSON but cannot become a string.
            // Turned into a JsonException, it is caught in FetchAsync like other bad content.
            throw new JsonException(halfACharacter.Message, halfACharacter);
        }
    }

    static Answer ParseCache(byte[] content)
    {
        try
        {
            return JsonSerializer.Deserialize<Answer>(content, CacheOptions) ?? throw new JsonException("It is no JSON object.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    Answer? ReadCache()
    {
        try
        {
            return cache.Load(ParseCache);
        }
        catch (CannotStartException unreadable)
        {
            // Unlike a save, this file is nothing that the game cannot start without.
            storage.Log.Warning(unreadable.Message);
            return null;
        }
    }

    sealed record Answer(string Address, DateTimeOffset Time, Dictionary<string, string> Values);
}
