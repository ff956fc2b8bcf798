/*
 * Hands the command line to SimCommand.Run, interactive only when output isn't redirected.
 */
using Statecraft.Sim;

return SimCommand.Run(args, Console.Out, Console.Error, interactive: !Console.IsOutputRedirected);
