using System.Globalization;
using System.Net.Sockets;
using System.Text;

namespace Statecraft.Desktop.Audio;

// One connection to speech-dispatcher's socket, in its text protocol (SSIP): a command a line,
// answered by lines "NNN-..." and a last one "NNN ...", 2xx meaning done; the text to speak
// follows SPEAK as lines ending in one that holds a single dot, a line that starts with a dot
// having it doubled.
internal sealed class SsipConnection : IDisposable
{
    // An answer slower than this counts as a service gone away.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private const int ReceivingData = 230;
    private const int MessageQueued = 225;

    private readonly Socket socket;
    private readonly NetworkStream stream;
    private readonly StreamReader reader;
    private string? language;

    private SsipConnection(Socket socket)
    {
        this.socket = socket;
        stream = new NetworkStream(socket, ownsSocket: true);
        reader = new StreamReader(stream, new UTF8Encoding(false));
    }

    // Connects and names the game to the service; throws SocketException, IOException or
    // SsipException when that fails.
    public static SsipConnection Open(string path)
    {
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
        {
            SendTimeout = (int)Patience.TotalMilliseconds,
            ReceiveTimeout = (int)Patience.TotalMilliseconds,
        };
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(path));
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        var connection = new SsipConnection(socket);
        try
        {
            connection.Expect($"SET self CLIENT_NAME {ClientName()}");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static string LanguageCode(bool english) => english ? "en" : "ko";

    // What was being said stops first: the newer text replaces it.
    public void Speak(string text, bool english)
    {
        string wanted = LanguageCode(english);
        if (language != wanted)
        {
            // A service without a voice for the language still speaks with another.
            if (Command($"SET self LANGUAGE {wanted}") / 100 == 2)
            {
                language = wanted;
            }
        }
        Expect("CANCEL self");
        Expect("SPEAK", ReceivingData);
        Send(Data(text));
        Check("the message", Reply(), MessageQueued);
    }

    public void Cancel() => Expect("CANCEL self");

    // The text as the lines of a message, each ending in CR LF, and the closing dot.
    public static string Data(string text)
    {
        var data = new StringBuilder(text.Length + 8);
        foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (line.StartsWith('.'))
            {
                data.Append('.');
            }
            data.Append(line).Append("\r\n");
        }
        return data.Append(".\r\n").ToString();
    }

    public void Dispose()
    {
        try
        {
            if (socket.Connected)
            {
                Send("QUIT\r\n");
            }
        }
        catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
        {
            // Gone already.
        }
        reader.Dispose();
        stream.Dispose();
    }

    // The user:application:component triple the service lists its clients by.
    private static string ClientName()
    {
        string user = new([.. Environment.UserName.Where(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-')]);
        return $"{(user.Length > 0 ? user : "user")}:statecraft:game";
    }

    private void Expect(string command, int code = 0) => Check(command, Command(command), code);

    private static void Check(string what, int answer, int code)
    {
        if (code == 0 ? answer / 100 != 2 : answer != code)
        {
            throw new SsipException(string.Create(CultureInfo.InvariantCulture, $"{what} was answered {answer}"));
        }
    }

    private int Command(string command)
    {
        Send(command + "\r\n");
        return Reply();
    }

    private void Send(string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        stream.Write(bytes);
    }

    private int Reply()
    {
        while (true)
        {
            string line = reader.ReadLine() ?? throw new IOException("the service closed the connection");
            if (line.Length < 4 || !int.TryParse(line.AsSpan(0, 3), NumberStyles.None, CultureInfo.InvariantCulture, out int code))
            {
                throw new SsipException($"the service answered \"{line}\"");
            }
            if (line[3] == ' ')
            {
                return code;
            }
        }
    }
}

internal sealed class SsipException(string message) : Exception(message);
