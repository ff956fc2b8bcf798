using Statecraft.Core;

namespace Statecraft.Sim.Tests;

// Runs the simulator's command in process and keeps what it printed.
internal sealed record SimRun(int ExitCode, string Output, string Errors)
{
    public static SimRun Of(string args, Action<Main, long>? afterTurn = null) =>
        Of(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), afterTurn);

    // The arguments as given, for those a blank would split or an empty one would vanish from.
    public static SimRun Of(string[] args, Action<Main, long>? afterTurn = null)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = SimCommand.Run(args, output, errors, afterTurn);
        return new SimRun(code, output.ToString(), errors.ToString());
    }
}
