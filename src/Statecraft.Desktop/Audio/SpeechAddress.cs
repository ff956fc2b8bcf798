namespace Statecraft.Desktop.Audio;

// Where speech-dispatcher is looked for: the socket SPEECHD_ADDRESS names ("unix_socket:PATH";
// "unix_socket" alone for the usual place), or else its usual place under XDG_RUNTIME_DIR; and its
// spd-say command on PATH, or the program STATECRAFT_SPD_SAY names instead (the tests name
// stand-ins for both, so that they never reach the machine's own service).
public sealed record SpeechAddress(string? Socket, string? SpdSay)
{
    public const string AddressVariable = "SPEECHD_ADDRESS";
    public const string CommandVariable = "STATECRAFT_SPD_SAY";

    private const string UnixMethod = "unix_socket";

    public static SpeechAddress None { get; } = new(null, null);

    public static SpeechAddress Find(Func<string, string?> environment) => new(SocketOf(environment), CommandOf(environment));

    // Another method (inet_socket) is not spoken here: spd-say, which reads the same address, may.
    private static string? SocketOf(Func<string, string?> environment)
    {
        string? address = environment(AddressVariable);
        if (!string.IsNullOrEmpty(address) && address != UnixMethod)
        {
            string prefix = UnixMethod + ":";
            return address.StartsWith(prefix, StringComparison.Ordinal) && Absolute(address[prefix.Length..]) is string path ? path : null;
        }
        return Absolute(environment("XDG_RUNTIME_DIR")) is string runtime ? Path.Combine(runtime, "speech-dispatcher", "speechd.sock") : null;
    }

    private static string? CommandOf(Func<string, string?> environment)
    {
        if (environment(CommandVariable) is string named)
        {
            return File.Exists(named) ? named : null;
        }
        foreach (string folder in (environment("PATH") ?? "").Split(Path.PathSeparator))
        {
            if (Absolute(folder) is string absolute && Path.Combine(absolute, "spd-say") is var program && File.Exists(program))
            {
                return program;
            }
        }
        return null;
    }

    private static string? Absolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathFullyQualified(path) ? path : null;
}
