using PrismDrift.Platform;

namespace PrismDrift.Playtest;

/// <summary>A remote configuration that answers after a set time.</summary>
sealed class ServedConfig(string json, TimeSpan delay, TimeProvider clock) : IConfigSource
{
    public string Address => "the playtest";

    public bool IsRemote => false;

    public async Task<string> ReadAsync(CancellationToken timeout)
    {
        await Task.Delay(delay, clock, CancellationToken.None).ConfigureAwait(false);
        return json;
    }
}
