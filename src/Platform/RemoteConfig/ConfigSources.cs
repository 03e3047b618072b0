namespace PrismDrift.Platform;

/// <summary>Where the remote configuration's JSON comes from.</summary>
public interface IConfigSource
{
    const int MaxBytes = 1024 * 1024;

    string Address { get; }

    /// <summary>Whether reading takes a network request, which the cache is there to save.</summary>
    bool IsRemote { get; }

    /// <summary>The source that a setting names; null for "".</summary>
    static IConfigSource? At(string address) =>
        address == "" ? null : address.Contains("://") ? new WebConfigSource(address) : new FileConfigSource(address);

    /// <exception cref="IOException">There is no answer, or it is larger than <see cref="MaxBytes"/>.</exception>
    Task<string> ReadAsync(CancellationToken timeout);
}

sealed record WebConfigSource(string Address) : IConfigSource
{
    public bool IsRemote => true;

    // Even making a client can block, while it looks for the system's proxy.
    public Task<string> ReadAsync(CancellationToken timeout) => Task.Run(() => GetAsync(timeout), timeout);

    async Task<string> GetAsync(CancellationToken timeout)
    {
        if (!Uri.TryCreate(Address, UriKind.Absolute, out var uri)
            || uri is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            throw new IOException("The address must use HTTPS, or HTTP on this computer.");

        // From HTTPS a redirect can only lead to HTTPS; from plain HTTP it could lead anywhere.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = uri.Scheme == "https", UseProxy = !uri.IsLoopback };
        using var client = new HttpClient(handler) { MaxResponseContentBufferSize = IConfigSource.MaxBytes };
        try
        {
            return await client.GetStringAsync(uri, timeout).ConfigureAwait(false);
        }
        catch (Exception error) when (error is HttpRequestException or InvalidOperationException)
        {
            throw new IOException(error.Message, error);
        }
    }
}

sealed record FileConfigSource(string Address) : IConfigSource
{
    public bool IsRemote => false;

    public Task<string> ReadAsync(CancellationToken timeout) =>
        Task.Run(() => CappedFile.ReadAllText(Address, IConfigSource.MaxBytes), timeout);
}
