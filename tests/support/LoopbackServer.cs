using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tests;

/// <summary>Takes one HTTP request on this machine and answers it. With no reply to give, it hangs.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Task<HttpRequest> _request;
    private volatile TcpClient? _connection;

    public LoopbackServer(string? reply)
    {
        _listener.Start();
        _request = Task.Factory.StartNew(() => Serve(reply), TaskCreationOptions.LongRunning);
    }

    public string Address => $"http://{_listener.LocalEndpoint}";

    /// <summary>Whether anyone has connected, without waiting for it.</summary>
    public bool WasAsked => _connection != null;

    /// <summary>Blocks until the request has come: a world belongs to its thread, so its tests cannot await.</summary>
    public HttpRequest Request => _request.WaitAsync(TimeSpan.FromSeconds(30)).Result;

    public void Dispose()
    {
        _connection?.Dispose();
        _listener.Dispose();
    }

    private HttpRequest Serve(string? reply)
    {
        _connection = _listener.AcceptTcpClient();
        var stream = _connection.GetStream();

        // Latin-1 maps bytes to characters one to one.
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        char[] body = new char[int.Parse(head.Single(line => line.StartsWith("Content-Length:")).Split(' ')[1])];
        reader.ReadBlock(body);

        if (reply != null)
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {reply.Length}\r\n\r\n{reply}"));
        return new HttpRequest(head, Encoding.Latin1.GetBytes(body));
    }

    public sealed record HttpRequest(List<string> Head, byte[] Body);
}
