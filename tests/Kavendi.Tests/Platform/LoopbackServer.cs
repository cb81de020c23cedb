using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kavendi.Tests;

/// <summary>Answers every GET on a loopback port with one body; a null body is a server that never answers.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int requests;

    public LoopbackServer(string? body)
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        if (body != null)
        {
            new Thread(() => Serve(Encoding.UTF8.GetBytes(body))) { IsBackground = true }.Start();
        }
    }

    public string Url { get; }

    public int Requests => Volatile.Read(ref requests);

    public void Dispose() => listener.Dispose();

    private void Serve(byte[] body)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var reader = new StreamReader(client.GetStream());
                while (reader.ReadLine() is { Length: > 0 })
                {
                    // The request is of no interest, but must be read before the answer.
                }

                Interlocked.Increment(ref requests);
                client.GetStream().Write([.. "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"u8, .. body]);
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over, or the client has had enough.
        }
    }
}
