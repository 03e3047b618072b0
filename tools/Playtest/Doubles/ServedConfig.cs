using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>A remote configuration that answers at once.</summary>
sealed class ServedConfig(string json) : IConfigSource
{
    public string Address => "the playtest";

    public bool IsRemote => false;

    public Task<string> ReadAsync(CancellationToken timeout) => Task.FromResult(json);
}
