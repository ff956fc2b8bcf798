using System.Net.Sockets;
using System.Text;

namespace Statecraft.Desktop.Tests;

// A stand-in for speech-dispatcher on a real Unix socket in a folder of its own: it answers the
// protocol's commands as the service does and keeps every command and every message it got.
internal sealed class FakeSsipServer : IDisposable
{
    private static readonly TimeSpan limit = TimeSpan.FromMinutes(1);
    private readonly Socket listener;
    private readonly List<string> commands = [];
    private readonly List<(string Text, string? Language)> messages = [];
    private readonly List<Socket> clients = [];
    private readonly bool closeAtOnce;
    private readonly SemaphoreSlim? holdFirstMessage;

    // closeAtOnce: every connection is closed as soon as it is made. holdFirstMessage: the first
    // message is answered only once the test releases it.
    public FakeSsipServer(bool closeAtOnce = false, SemaphoreSlim? holdFirstMessage = null)
    {
        this.closeAtOnce = closeAtOnce;
        this.holdFirstMessage = holdFirstMessage;
        Folder = Path.Combine(Path.GetTempPath(), "statecraft-ssip-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(Folder);
        SocketPath = Path.Combine(Folder, "speechd.sock");
        listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(SocketPath));
        listener.Listen();
        _ = Task.Run(Accept);
    }

    public string Folder { get; }

    public string SocketPath { get; }

    // As SPEECHD_ADDRESS names it.
    public string Address => "unix_socket:" + SocketPath;

    public IReadOnlyList<string> Commands
    {
        get
        {
            lock (commands)
            {
                return [.. commands];
            }
        }
    }

    public IReadOnlyList<(string Text, string? Language)> Messages
    {
        get
        {
            lock (commands)
            {
                return [.. messages];
            }
        }
    }

    // Waits until this many messages have come; fails when they do not within the limit.
    public IReadOnlyList<(string Text, string? Language)> WaitForMessages(int count)
    {
        WaitFor(_ => messages.Count >= count);
        return Messages;
    }

    // Waits until the commands come to what the test awaits (a message counts as "MESSAGE text").
    public void WaitFor(Func<IReadOnlyList<string>, bool> enough)
    {
        var until = DateTime.UtcNow + limit;
        lock (commands)
        {
            while (!enough(commands))
            {
                Assert.True(DateTime.UtcNow < until, $"the awaited commands did not come: {string.Join(" | ", commands)}");
                Monitor.Wait(commands, TimeSpan.FromSeconds(1));
            }
        }
    }

    // The service goes away: the socket closes and every connection with it.
    public void Stop()
    {
        listener.Dispose();
        lock (clients)
        {
            foreach (var client in clients)
            {
                client.Dispose();
            }
        }
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
    }

    private async Task Accept()
    {
        while (true)
        {
            Socket client;
            try
            {
                client = await listener.AcceptAsync();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }
            if (closeAtOnce)
            {
                client.Dispose();
                continue;
            }
            lock (clients)
            {
                clients.Add(client);
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    private void Serve(Socket client)
    {
        try
        {
            using var stream = new NetworkStream(client, ownsSocket: true);
            using var reader = new StreamReader(stream, Encoding.UTF8);
            string? language = null;
            while (reader.ReadLine() is string line)
            {
                Note(line);
                string[] words = line.Split(' ');
                string answer = words switch
                {
                    ["SET", "self", "CLIENT_NAME", _] => "208 OK CLIENT NAME SET",
                    ["SET", "self", "LANGUAGE", var code] => Set(ref language, code),
                    ["CANCEL", "self"] => "210 OK CANCELED",
                    ["STOP", "self"] => "210 OK STOPPED",
                    ["SPEAK"] => "230 OK RECEIVING DATA",
                    ["QUIT"] => "231 HAPPY HACKING",
                    _ => "300 ERR UNKNOWN COMMAND",
                };
                Send(stream, answer);
                if (line == "SPEAK")
                {
                    string text = Message(reader);
                    if (holdFirstMessage is not null && Messages.Count == 0)
                    {
                        holdFirstMessage.Wait(limit);
                    }
                    lock (commands)
                    {
                        messages.Add((text, language));
                        commands.Add("MESSAGE " + text);
                        Monitor.PulseAll(commands);
                    }
                    Send(stream, "225-1\r\n225 OK MESSAGE QUEUED");
                }
                else if (line == "QUIT")
                {
                    return;
                }
            }
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
            // The game closed the connection, or the test stopped the service.
        }
    }

    private static string Set(ref string? language, string code)
    {
        language = code;
        return "201 OK LANGUAGE SET";
    }

    // The lines up to the one holding a single dot, a doubled leading dot read as one.
    private static string Message(StreamReader reader)
    {
        var lines = new List<string>();
        while (reader.ReadLine() is string line && line != ".")
        {
            lines.Add(line.StartsWith("..", StringComparison.Ordinal) ? line[1..] : line);
        }
        return string.Join("\n", lines);
    }

    private void Note(string line)
    {
        lock (commands)
        {
            commands.Add(line);
            Monitor.PulseAll(commands);
        }
    }

    private static void Send(NetworkStream stream, string answer) => stream.Write(Encoding.UTF8.GetBytes(answer + "\r\n"));
}
