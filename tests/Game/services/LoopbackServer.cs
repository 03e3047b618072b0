using System.Net;
using System.Net.Sockets;
using System.Text;

namespace PrismDrift.Tests.Services;

/// <summary>A real HTTP server on this computer, which keeps a caller waiting until the test answers.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/config.json";
    }

    public string Address { get; }

    /// <summary>Waits for the next request and answers it.</summary>
    public void Answer(string body, string status = "200 OK")
    {
        Assert.True(listener.Server.Poll(TimeSpan.FromMinutes(1), SelectMode.SelectRead), "No request came.");
        using var client = listener.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        while (request.ReadLine() is { Length: > 0 }) { }

        byte[] content = Encoding.UTF8.GetBytes(body);
        byte[] head = Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status}\r\nContent-Length: {content.Length}\r\nConnection: close\r\n\r\n");

        // A caller that finds the answer too large hangs up in the middle of it.
        client.Client.Send([.. head, .. content], SocketFlags.None, out _);
    }

    public void Dispose() => listener.Dispose();
}
