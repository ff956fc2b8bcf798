using System.Diagnostics;
using System.Globalization;

namespace Statecraft.Desktop.Audio;

// speech-dispatcher's spd-say command, for when its socket cannot be reached (spd-say starts the
// service when it is not running). The program is started with an argument list, never through a
// shell, and the text comes after "--": nothing in it can read as an option or a command.
internal static class SpdSay
{
    // The command queues the text and ends at once; one that hangs is given up.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // Priority text: the service cuts short the text said before for a newer one.
    public static IReadOnlyList<string> Arguments(string text, bool english) =>
        ["-l", SsipConnection.LanguageCode(english), "-N", "statecraft", "-P", "text", "--", text];

    // Null when the command said the text; otherwise why it did not.
    public static string? Say(string program, string text, bool english)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in Arguments(text, english))
        {
            info.ArgumentList.Add(argument);
        }
        try
        {
            using var process = Process.Start(info)!;
            process.StandardInput.Close();
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                return $"{program} did not end";
            }
            string said = errors.Result.Trim();
            _ = output.Result;
            return process.ExitCode == 0 ? null
                : string.Create(CultureInfo.InvariantCulture, $"{program} ended with {process.ExitCode}{(said.Length > 0 ? ": " + said : "")}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return $"{program} could not be started: {e.Message}";
        }
    }
}
