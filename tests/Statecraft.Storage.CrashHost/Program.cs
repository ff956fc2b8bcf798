using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;
using Statecraft.Storage.CrashHost;

// Plays turns and saves through the real stores until it is killed. After each committed save it
// prints "saved N" for turn N, so whoever kills it knows which turn must survive.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Statecraft.Storage.CrashHost DATA_DIRECTORY");
    return 2;
}

using var storage = GameStorage.Open(args[0]);
var platform = new HeadlessPlatform(Environment.ProcessId, storage.Store, storage.PlainStore);

var menu = new start(platform);
menu.StartUp();
if (start.resetorstart != 1)
{
    menu.settinghard4();
    menu.con8();
    menu.gamestartg();
}

var game = new Main(platform);
game.WakeUp();
game.StartUp();
Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"loaded {game.turngage}"));
Console.Out.Flush();

while (true)
{
    game.Turn();
    CrashStamp.Apply(game);
    game.datasave();
    Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"saved {game.turngage}"));
    Console.Out.Flush();
    if (game.turngage % 5 == 0)
    {
        storage.Backup();
    }
}
