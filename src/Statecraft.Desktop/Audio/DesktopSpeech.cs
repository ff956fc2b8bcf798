using System.Text;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Audio;

// The desktop's speech service: speech-dispatcher through its socket, or its spd-say command
// when the socket cannot be reached. Texts are handed over by a worker of their own, so that the
// frame never waits on the service: a newer text replaces one still waiting and cuts short the
// one being said. When neither way speaks, the service is unavailable and the game plays on
// silently.
public sealed class DesktopSpeech : ISpeech, IDisposable
{
    private readonly SpeechAddress address;
    private readonly Action<string> log;
    private readonly object gate = new();
    private readonly Thread worker;
    private (string Text, bool English)? waiting;
    private bool cancelDue;
    private bool stopping;
    private volatile bool available;
    private SsipConnection? connection;
    private string? way;

    public DesktopSpeech(SpeechAddress address, Action<string> log)
    {
        this.address = address;
        this.log = log;
        available = SocketPresent || address.SpdSay is not null;
        if (!available)
        {
            log("speech: no speech service found (no speech-dispatcher socket, no spd-say)");
        }
        worker = new Thread(Work) { IsBackground = true, Name = "speech" };
        worker.Start();
    }

    public bool IsAvailable => available;

    // After the worker has dealt with a text or a cancel, or found out what the service is; tests wait on it.
    internal event Action? Handled;

    public void Speak(string text, bool english)
    {
        lock (gate)
        {
            waiting = (text, english);
            Monitor.Pulse(gate);
        }
    }

    public void Cancel()
    {
        lock (gate)
        {
            waiting = null;
            cancelDue = true;
            Monitor.Pulse(gate);
        }
    }

    // The text waiting is still handed over, unless the service takes longer than a moment.
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.Pulse(gate);
        }
        worker.Join(TimeSpan.FromSeconds(3));
    }

    // What reaches the service: the words as the player reads them, without colour tags or
    // control characters but line breaks.
    internal static string Plain(string text)
    {
        string plain = RichText.Strip(text).ReplaceLineEndings("\n");
        var kept = new StringBuilder(plain.Length);
        foreach (char c in plain)
        {
            if (c == '\n' || !char.IsControl(c))
            {
                kept.Append(c);
            }
        }
        return kept.ToString().Trim();
    }

    private bool SocketPresent => address.Socket is string socket && File.Exists(socket);

    private void Work()
    {
        // Connecting early finds a dead socket before the first text waits on it.
        if (SocketPresent && Connect() is string failure && address.SpdSay is null)
        {
            Unavailable(failure);
        }
        while (true)
        {
            (string Text, bool English)? next;
            bool cancel;
            lock (gate)
            {
                while (waiting is null && !cancelDue && !stopping)
                {
                    Monitor.Wait(gate);
                }
                if (waiting is null && !cancelDue)
                {
                    break;
                }
                next = waiting;
                cancel = cancelDue;
                waiting = null;
                cancelDue = false;
            }
            if (cancel)
            {
                CancelNow();
            }
            if (next is var (text, english) && Plain(text) is { Length: > 0 } plain)
            {
                SayNow(plain, english);
            }
            Handled?.Invoke();
        }
        connection?.Dispose();
    }

    private void SayNow(string text, bool english)
    {
        if (!available)
        {
            return;
        }
        string? failure = SayThroughSocket(text, english);
        if (failure is null)
        {
            Using($"speech-dispatcher at {address.Socket}");
            return;
        }
        if (address.SpdSay is string program)
        {
            string? refused = SpdSay.Say(program, text, english);
            if (refused is null)
            {
                Using($"spd-say ({program})");
                return;
            }
            failure = failure.Length == 0 ? refused : $"{failure}; {refused}";
        }
        Unavailable(failure);
    }

    // Null when said; otherwise why not ("" when there is no socket to try). A connection the
    // service has closed since is opened again once.
    private string? SayThroughSocket(string text, bool english)
    {
        if (!SocketPresent)
        {
            return "";
        }
        string? failure = null;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            if (connection is null && (failure = Connect()) is not null)
            {
                return failure;
            }
            try
            {
                connection!.Speak(text, english);
                return null;
            }
            catch (Exception e) when (IsServiceFault(e))
            {
                failure = $"speech-dispatcher at {address.Socket}: {e.Message}";
                Drop();
            }
        }
        return failure;
    }

    private string? Connect()
    {
        try
        {
            connection = SsipConnection.Open(address.Socket!);
            return null;
        }
        catch (Exception e) when (IsServiceFault(e))
        {
            return $"speech-dispatcher at {address.Socket}: {e.Message}";
        }
    }

    private void CancelNow()
    {
        try
        {
            connection?.Cancel();
        }
        catch (Exception e) when (IsServiceFault(e))
        {
            Drop();
        }
    }

    private void Drop()
    {
        connection?.Dispose();
        connection = null;
    }

    private static bool IsServiceFault(Exception e) =>
        e is IOException or System.Net.Sockets.SocketException or SsipException or ObjectDisposedException;

    // Said once, when the way changes.
    private void Using(string now)
    {
        if (now != way)
        {
            way = now;
            log($"speech: speaking through {now}");
        }
    }

    private void Unavailable(string why)
    {
        available = false;
        log($"speech: no speech service: {why}");
    }
}
