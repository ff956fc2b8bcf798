/*
 * Checks how SpeechAddress.Find settles on a socket and a spd-say program. Find takes the
 * environment as a lookup function, so each test answers for the few variables it cares about and
 * the process's own environment stays untouched.
 */
using Statecraft.Desktop.Audio;

namespace Statecraft.Desktop.Tests;

// Where the game looks for speech-dispatcher: the address the environment names, its usual place,
// and its spd-say command.
public class SpeechAddressTests
{
    /// <summary>
    /// An address with a path is taken only if the path is absolute. A bare method name, an empty
    /// value or none leads to the usual place under XDG_RUNTIME_DIR, which must be absolute too. An
    /// address that names something unusable gives null and does not fall back to the usual place.
    /// </summary>
    [Theory]
    [InlineData("unix_socket:/run/speech/s.sock", "/run/user/5", "/run/speech/s.sock")]
    [InlineData("unix_socket", "/run/user/5", "/run/user/5/speech-dispatcher/speechd.sock")]
    [InlineData(null, "/run/user/5", "/run/user/5/speech-dispatcher/speechd.sock")]
    [InlineData("", "/run/user/5", "/run/user/5/speech-dispatcher/speechd.sock")]
    [InlineData("unix_socket:relative/s.sock", "/run/user/5", null)]
    [InlineData("inet_socket:127.0.0.1:6560", "/run/user/5", null)]
    [InlineData(null, "relative", null)]
    [InlineData(null, null, null)]
    public void The_socket_is_the_one_speechd_address_names_or_else_the_usual_one(string? address, string? runtime, string? socket)
    {
        var found = SpeechAddress.Find(name => name switch
        {
            SpeechAddress.AddressVariable => address,
            "XDG_RUNTIME_DIR" => runtime,
            _ => null,
        });

        Assert.Equal(socket, found.Socket);
    }

    // named: what STATECRAFT_SPD_SAY holds ("present", "absent" or unset); onPath: whether a
    // folder of PATH holds spd-say.
    [Theory]
    [InlineData("present", true, "named")]
    [InlineData("absent", true, null)]
    [InlineData(null, true, "path")]
    [InlineData(null, false, null)]
    public void Spd_say_is_the_program_named_or_else_the_one_on_the_path(string? named, bool onPath, string? found)
    {
        string folder = GameProcess.NewFolder();
        string pathFolder = Directory.CreateDirectory(Path.Combine(folder, "bin")).FullName;
        string namedProgram = Path.Combine(folder, "my-spd-say");
        File.WriteAllText(namedProgram, "");
        // The files are empty, so being there is enough for Find.
        if (onPath)
        {
            File.WriteAllText(Path.Combine(pathFolder, "spd-say"), "");
        }
        // A named program that does not exist gives null even with spd-say on the path: naming one
        // rules out the search.
        string? variable = named switch
        {
            "present" => namedProgram,
            "absent" => Path.Combine(folder, "none"),
            _ => null,
        };

        // The folder that counts comes last, behind a relative entry and a folder that does not
        // exist, so the search must pass over both.
        var address = SpeechAddress.Find(name => name switch
        {
            SpeechAddress.CommandVariable => variable,
            "PATH" => $"relative:{Path.Combine(folder, "empty")}:{pathFolder}",
            _ => null,
        });

        Assert.Equal(found switch { "named" => namedProgram, "path" => Path.Combine(pathFolder, "spd-say"), _ => null }, address.SpdSay);
    }
}
