using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;
using Statecraft.Storage.CrashHost;

// Plays turns, records their history and saves through the real stores until it is killed. It reports what it does, so
// whoever kills it knows which turn must survive: "loaded N" after start-up, "saving N" before the
// save of turn N, "saved N" once it is committed. With a commit number C it stops inside the
// C-th commit, after "committing N", and waits there to be killed. GAME names the kept game played.
if (args.Length is not (2 or 3) || args.Length == 3 && !int.TryParse(args[2], CultureInfo.InvariantCulture, out _))
{
    Console.Error.WriteLine("usage: Statecraft.Storage.CrashHost DATA_DIRECTORY GAME [STOP_IN_COMMIT]");
    return 2;
}
int stopInCommit = args.Length == 3 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 0;

// The game's way to its save: the directory's shelf of games, then the game named.
using var shelf = GameShelf.Open(args[0]);
using var storage = shelf.Open(args[1]);
var platform = new HeadlessPlatform(Environment.ProcessId, storage.Store, storage.PlainStore, storage.History);
int commits = 0;
long turn = 0;
storage.BeforeCommit = _ =>
{
    if (++commits == stopInCommit)
    {
        Report("committing", turn);
        Thread.Sleep(Timeout.Infinite);
    }
};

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
Report("loaded", game.turngage);

while (true)
{
    turn = game.turngage + 1;
    Report("saving", turn);
    using (storage.BeginBatch())
    {
        game.Turn();
        CrashStamp.Apply(game);
        game.History.Record(game);
        game.datasave();
    }
    Report("saved", game.turngage);
}

static void Report(string what, long turn)
{
    Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} {turn}"));
    Console.Out.Flush();
}
