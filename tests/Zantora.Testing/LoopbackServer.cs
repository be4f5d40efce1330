/*
 * Answers HTTP requests by hand over a TCP listener. The constructor starts listening, so a client
 * can connect before Serve is called; Serve then answers from a background task, and disposal
 * closes the listener.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zantora.Testing;

/// <summary>A real web server on this machine. Once it is disposed, its address refuses.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const string Date = "Fri, 17 May 2030 12:00:00 GMT";

    /// <summary>
    /// Port 0 has the system pick a free one, so the address can be read only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
    }

    public Uri Address { get; }

    /// <summary>Answers so many requests. Any others are met with silence.</summary>
    public void Serve(int status, string body, int times = 1) =>
        _ = Task.Run(async () =>
        {
            // The length counts bytes, not characters, or a body such as "héllo" would lose its
            // end.
            var head =
                $"HTTP/1.1 {status} X\r\nDate: {Date}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}";
            for (var served = 0; served < times; served++)
            {
                using var client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                // Reads the request's head up to its blank line; a closed connection gives null
                // and ends the loop too.
                while (await reader.ReadLineAsync() is { Length: > 0 }) { }
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
            }
        });

    public void Dispose() => listener.Dispose();
}
