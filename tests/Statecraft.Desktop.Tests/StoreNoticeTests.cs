/*
 * Covers the notice about the save from three sides. StoreNotice alone is posted to and ticked on
 * bare widget trees, to check its timing, its move between scenes and its dismissal. SaveKeeper
 * then opens really damaged folders and shows the notice on loaded scenes, where its text,
 * language and speech are read. Last, StoreNoticeTexts is given hand-made opening reports, and its
 * English and Korean sentences are checked without any scene.
 */
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.App;
using Statecraft.Desktop.Layout;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The one-line banner about the save: shown once, carried across scenes, gone when clicked or
// after its time.
public class StoreNoticeTests
{
    [Theory]
    [InlineData(SceneNames.StartMenu)]
    [InlineData(SceneNames.Game)]
    public void ANoticeShowsOnceUntilItsTimeIsUp(string scene)
    {
        var tree = Tree(scene);
        var notice = new StoreNotice();
        // Attaching with nothing posted leaves the banner hidden.
        notice.Attach(tree);
        Assert.False(Visible(tree));

        notice.Post("opening", "the save was restored");
        // Post only hands the message over; the tick after it puts it on the tree.
        notice.Tick(tree, 1f / 60);
        Assert.True(Visible(tree));
        Assert.Equal("the save was restored", tree.Find(StoreNotice.Line)!.Text);

        // The two steps straddle the limit whether or not the first tick counts towards it. After
        // this one at most Seconds - 0.5 + 1/60 has passed, and after the next at least Seconds.
        notice.Tick(tree, StoreNotice.Seconds - 0.5f);
        Assert.True(Visible(tree));
        notice.Tick(tree, 0.5f);
        Assert.False(Visible(tree));

        // The same message under the same key is not shown a second time, even though the first
        // showing is over.
        notice.Post("opening", "the save was restored");
        notice.Tick(tree, 1f / 60);
        Assert.False(Visible(tree));
    }

    [Fact]
    public void ANoticeStillDueFollowsToTheNextSceneAndAClickPutsItAway()
    {
        var notice = new StoreNotice();
        var menu = Tree(SceneNames.StartMenu);
        notice.Attach(menu);
        notice.Post("warning", "cannot save now");
        notice.Tick(menu, 1f / 60);

        var game = Tree(SceneNames.Game);
        // Attaching is enough to show a notice that is still due; the new scene needs no tick
        // first.
        notice.Attach(game);
        Assert.True(Visible(game));
        Assert.Equal("cannot save now", game.Find(StoreNotice.Line)!.Text);

        // A null answer means the click reached the banner and was not stopped by anything above
        // it.
        Assert.Null(new Pointer().Click(game, game.Find(StoreNotice.Banner)!));
        Assert.False(Visible(game));
        var next = Tree(SceneNames.StartMenu);
        // The dismissal belongs to the notice and not to the tree it was clicked on, so neither
        // attaching nor ticking brings it back on a fresh scene.
        notice.Attach(next);
        notice.Tick(next, 1f / 60);
        Assert.False(Visible(next));
    }

    [Fact]
    public void TheMenuShowsWhereTheDamagedSaveWasKept()
    {
        using var folder = new SavedGameFolder();
        Directory.CreateDirectory(folder.Data);
        File.WriteAllText(folder.Database, "no database");
        TestPaths.ResetMenu();
        // Opening the storage is what finds the damage and moves the file aside. Being declared
        // after the folder, the keeper is disposed before it, so the storage closes while the
        // folder is still there.
        using var saves = new SaveKeeper(GameStorage.Open(folder.Data), folder.Data, VariantShelf.DefaultOnly);
        var platform = new DesktopPlatform(new HeadlessPlatform().Audio, saves.Storage.Store, saves.Storage.PlainStore, new SeededRandom(1), openBrowser: false);

        var scene = Scene.Load(SceneNames.StartMenu, TestPaths.LayoutRoot, platform, english: false);
        saves.SceneShown(scene, platform.Scenes);

        // Exactly one file may have been kept; its name is read from the disk, since it is not
        // known beforehand.
        string kept = Path.GetFileName(Assert.Single(Directory.GetFiles(folder.Data, "statecraft.db.damaged-*")));
        Assert.True(Visible(scene.Tree));
        string line = scene.Tree.Find(StoreNotice.Line)!.Text;
        Assert.Contains(kept, line);
        Assert.Contains("새 게임을 시작합니다", line);
    }

    [Fact]
    public void WithSpeechOnTheNoticeIsReadAloudOnceThoughTheNextSceneShowsItToo()
    {
        using var folder = new SavedGameFolder();
        Directory.CreateDirectory(folder.Data);
        File.WriteAllText(folder.Database, "no database");
        TestPaths.ResetMenu();
        using var saves = new SaveKeeper(GameStorage.Open(folder.Data), folder.Data, VariantShelf.DefaultOnly);
        // The setting must be stored before the platform is built on this store, so that its
        // speaker starts with speech on.
        saves.Storage.PlainStore.SetInt(Speaker.SettingKey, 1);
        var speech = new RecordingSpeech { IsAvailable = true };
        var platform = new DesktopPlatform(new HeadlessPlatform().Audio, saves.Storage.Store, saves.Storage.PlainStore, new SeededRandom(1), openBrowser: false, speech: speech);
        // The notice has to know the speaker before SceneShown, which is where it comes to be
        // shown.
        saves.Notice.Speaker = platform.Speaker;

        var scene = Scene.Load(SceneNames.StartMenu, TestPaths.LayoutRoot, platform, english: false);
        saves.SceneShown(scene, platform.Scenes);
        platform.Speaker.EndFrame(english: false);
        // Loading the menu again gives a second tree while the notice is still due. The second
        // EndFrame is the chance for a repeat, which the single expected entry rules out.
        var next = Scene.Load(SceneNames.StartMenu, TestPaths.LayoutRoot, platform, english: false);
        saves.SceneShown(next, platform.Scenes);
        platform.Speaker.EndFrame(english: false);

        Assert.True(Visible(next.Tree));
        // One entry, with false for not English, is the whole of what may have been spoken.
        Assert.Equal([(scene.Tree.Find(StoreNotice.Line)!.Text, false)], speech.Spoken);
    }

    [Fact]
    public void TheBannerOfAGameWhoseKeyWasLostSpeaksTheLanguageLastChosen()
    {
        using var folder = new SavedGameFolder();
        using (var played = GameStorage.Open(folder.Data))
        {
            // The English choice is saved in the game's store, which can no longer be read once
            // the key is replaced below.
            played.Store.SetInt("languagecode", 1);
        }
        // Overwriting the key file leaves the save itself intact but locked, so the banner has to
        // speak of another key and not of a broken file.
        File.WriteAllText(Path.Combine(folder.Data, StoreKey.FileName), "FFEEDDCCBBAA99887766554433221100");
        // The menu and the scene are both set to Korean, so an English banner can only come from
        // the language last chosen.
        TestPaths.ResetMenu(language: 0);
        using var saves = new SaveKeeper(GameStorage.Open(folder.Data), folder.Data, VariantShelf.DefaultOnly);
        var platform = new DesktopPlatform(new HeadlessPlatform().Audio, saves.Storage.Store, saves.Storage.PlainStore, new SeededRandom(1), openBrowser: false);

        var scene = Scene.Load(SceneNames.StartMenu, TestPaths.LayoutRoot, platform, english: false);
        saves.SceneShown(scene, platform.Scenes);

        string kept = Path.GetFileName(Assert.Single(Directory.GetFiles(folder.Data, "statecraft.db.damaged-*")));
        string line = scene.Tree.Find(StoreNotice.Line)!.Text;
        Assert.StartsWith($"The save file was locked with another key. It was kept as {kept}. ", line, StringComparison.Ordinal);
        Assert.EndsWith("A new game starts.", line, StringComparison.Ordinal);
        // The range spans the Hangul syllables; a single one would betray a part left in Korean.
        Assert.DoesNotContain(line, c => c is >= '\uAC00' and <= '\uD7A3');
    }

    // A file's place, and the folders of the kept games (which a file stood in).
    [Theory]
    [InlineData("statecraft.db-wal", "Something that is not a file stood where statecraft.db-wal belongs", "statecraft.db-wal 자리에")]
    [InlineData("games", "Something that is not a folder stood where the folder games belongs", "games 폴더 자리에")]
    [InlineData("g32", "Something that is not a folder stood where the folder g32 belongs", "g32 폴더 자리에")]
    public void TheBannerNamesWhatStoodInAFilesPlaceAndWhereItWasMoved(string place, string english, string korean)
    {
        // The report describes an otherwise normal opening, with no damage and turn 7; the list of
        // names moved aside is the only thing that calls for a banner.
        string aside = place + ".damaged-20261224-101500";
        var report = new StoreOpenReport(StoreOpenOutcome.Opened, SaveDamage.None, SaveDamage.None, null, null, 7, false, [aside]);

        Assert.Equal($"{english}; it was moved aside as {aside}.", StoreNoticeTexts.ForOpening(report, english: true));
        string line = StoreNoticeTexts.ForOpening(report, english: false)!;
        Assert.StartsWith(korean, line, StringComparison.Ordinal);
        // File names are the only Latin letters allowed in the Korean line. The longer name is
        // removed first because it begins with the shorter: taking out "games" first would break
        // up "games.damaged-..." and leave "damaged" behind.
        Assert.DoesNotContain(line.Replace(aside, "", StringComparison.Ordinal).Replace(place, "", StringComparison.Ordinal), char.IsAsciiLetter);
    }

    /// <summary>
    /// These names stand both in the reports and in the expected sentences, and are stripped from
    /// the Korean text before it is searched for Latin letters.
    /// </summary>
    private const string Kept = "statecraft.db.damaged-20261224-101500";
    private const string KeptBackup = "statecraft.backup.db.damaged-20261224-101500";

    // What the player reads for each way the opening can go: the words match what happened.
    public static TheoryData<StoreOpenOutcome, SaveDamage, SaveDamage, string?, string?, long?, bool, string?> Openings => new()
    {
        { StoreOpenOutcome.Opened, SaveDamage.Missing, SaveDamage.Missing, null, null, null, false, null },
        { StoreOpenOutcome.Opened, SaveDamage.None, SaveDamage.None, null, null, 7, false, null },
        { StoreOpenOutcome.Restored, SaveDamage.NotASaveFile, SaveDamage.None, Kept, null, 7, false,
            $"The save file is not a save of this game. It was kept as {Kept}. The backup of turn 7 was restored." },
        { StoreOpenOutcome.Restored, SaveDamage.Missing, SaveDamage.None, null, null, 7, false,
            "The save file is missing. The backup of turn 7 was restored." },
        { StoreOpenOutcome.Restored, SaveDamage.BehindBackup, SaveDamage.None, null, null, 7, false,
            "The save file lacks its latest turns. The backup of turn 7 was restored." },
        { StoreOpenOutcome.ContinuedFromEarlier, SaveDamage.SomeFailed, SaveDamage.Missing, Kept, null, 6, false,
            $"Some saved turns failed their integrity check. It was kept as {Kept}. The game continues from turn 6." },
        { StoreOpenOutcome.StartedAfresh, SaveDamage.NotASaveFile, SaveDamage.Empty, Kept, KeptBackup, null, false,
            $"The save file is not a save of this game. It was kept as {Kept}. The backup cannot be used; it was kept as {KeptBackup}. A new game starts." },
        { StoreOpenOutcome.Opened, SaveDamage.None, SaveDamage.Foreign, null, KeptBackup, 7, false,
            $"The backup cannot be used; it was kept as {KeptBackup}." },
        { StoreOpenOutcome.Opened, SaveDamage.EarlierVersion, SaveDamage.Missing, Kept, null, 12, false,
            $"The save was written by an earlier version of the game and has been carried over. It was kept as {Kept}." },
        { StoreOpenOutcome.Restored, SaveDamage.NotASaveFile, SaveDamage.None, null, null, 7, true,
            "The save file is not a save of this game. The backup of turn 7 was restored. The save file could not be moved aside: this game is not saved." },
    };

    /// <summary>
    /// A null sentence means no banner at all, as when both files are missing on a first start or
    /// both are sound. The English is compared word for word, the Korean only for being there, for
    /// stray Latin letters and for the turn it names.
    /// </summary>
    [Theory]
    [MemberData(nameof(Openings))]
    public void TheBannerSaysWhatHappenedInBothLanguages(
        StoreOpenOutcome outcome, SaveDamage save, SaveDamage backup, string? kept, string? keptBackup, long? turn, bool unsaved, string? english)
    {
        var report = new StoreOpenReport(outcome, save, backup, kept, keptBackup, turn, unsaved);

        Assert.Equal(english, StoreNoticeTexts.ForOpening(report, english: true));
        string? korean = StoreNoticeTexts.ForOpening(report, english: false);
        // A banner must appear in both languages or in neither.
        Assert.Equal(english is null, korean is null);
        if (korean is not null)
        {
            // No English beyond the names of the files.
            string words = korean.Replace(Kept, "", StringComparison.Ordinal).Replace(KeptBackup, "", StringComparison.Ordinal);
            Assert.DoesNotContain(words, char.IsAsciiLetter);
            // Only a restored backup or a game continued from an earlier turn names the turn.
            // Restored at 7 must give "7턴"; an earlier version carried over at turn 12 must name
            // none, and a search without a match yields the empty string.
            bool saysTurn = outcome is StoreOpenOutcome.Restored or StoreOpenOutcome.ContinuedFromEarlier;
            Assert.Equal(saysTurn ? $"{turn}턴" : "", System.Text.RegularExpressions.Regex.Match(korean, @"\d+턴").Value);
        }
    }

    /// <summary>
    /// Builds the widgets of a scene from its layout alone, with no platform or running game, so
    /// nothing but the notice can change the banner.
    /// </summary>
    private static WidgetTree Tree(string scene) =>
        new(SceneLayout.Load(TestPaths.LayoutRoot, scene), english: false, CaptionCatalogue.Game);

    private static bool Visible(WidgetTree tree) => WidgetTree.IsVisible(tree.Find(StoreNotice.Banner)!);
}
