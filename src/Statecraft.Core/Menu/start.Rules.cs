using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The rules a game is played with: chosen on the new-game screen among the variants found, kept
// with the save by name and hash, and required again when the save is opened.
public partial class start
{
    public const int RulesSlots = 4;
    public const string RulesNameKey = "rulesname";
    public const string RulesHashKey = "ruleshash";

    private const string NewGameCaptions = "start.newgame";

    // The chosen rules' name; null until the menu has chosen (the command line's variant, or the default).
    public static string? rulesname { get => GameSession.Current.rulesname; set => GameSession.Current.rulesname = value; }

    private static int rulespage { get => GameSession.Current.rulespage; set => GameSession.Current.rulespage = value; }

    // The refusal of the last variant chosen, shown until another choice.
    private static string? rulesrefusal { get => GameSession.Current.rulesrefusal; set => GameSession.Current.rulesrefusal = value; }

    // Which of the shown rules buttons stands for the chosen rules; -1 when none does.
    public static int ChosenRulesSlot { get => GameSession.Current.chosenRulesSlot; private set => GameSession.Current.chosenRulesSlot = value; }

    public void rules1() => ChooseRules(0);

    public void rules2() => ChooseRules(1);

    public void rules3() => ChooseRules(2);

    public void rules4() => ChooseRules(3);

    // The next page of variants, when there are more than the buttons.
    public void rulesnext()
    {
        int pages = (platform.Variants.All.Count + RulesSlots - 1) / RulesSlots;
        rulespage = (rulespage + 1) % pages;
        ShowRules();
    }

    // The only way out of a save whose rules are not there: the save stays as it is.
    public void rulesquit() => platform.Scenes.Quit();

    // The rules chosen so far, played from now on: the menu's country card shows their numbers.
    private void ActivateChosenRules()
    {
        var shelf = platform.Variants;
        var chosen = (rulesname is null ? null : shelf.Find(rulesname)) ?? shelf.Given ?? RuleVariant.Default;
        try
        {
            Ruleset.Activate(chosen.Load());
            rulesname = chosen.Id;
        }
        catch (RulesetException e)
        {
            rulesrefusal = Refusal(chosen, e);
            rulesname = Ruleset.DefaultName;
            Ruleset.Activate(Ruleset.Default);
        }
    }

    private void ChooseRules(int slot)
    {
        int index = (rulespage * RulesSlots) + slot;
        var all = platform.Variants.All;
        if (index >= all.Count)
        {
            return;
        }
        var variant = all[index];
        try
        {
            Ruleset.Activate(variant.Load());
            rulesname = variant.Id;
            rulesrefusal = null;
        }
        catch (RulesetException e)
        {
            // The rules chosen before stay chosen and playable.
            rulesrefusal = Refusal(variant, e);
            platform.DebugLog.Write($"The rules {variant.Label} were refused: {e.Message}");
        }
        ShowRules();
        ShowCountry(contry);
    }

    private static string Refusal(RuleVariant variant, RulesetException e) =>
        string.Format(CultureInfo.InvariantCulture,
            Captions.Get(NewGameCaptions, "rulesbroken", English), variant.Name(English), e.Message);

    // The new-game screen opens on the page of the chosen rules.
    private void ShowChosenRules()
    {
        int chosen = platform.Variants.All.ToList().FindIndex(v => v.Id == rulesname);
        rulespage = Math.Max(chosen, 0) / RulesSlots;
        ShowRules();
    }

    private void ShowRules()
    {
        var all = platform.Variants.All;
        var widgets = platform.Widgets;
        display.Shown(widgets, "rulesnext", all.Count > RulesSlots);
        ChosenRulesSlot = -1;
        for (int slot = 0; slot < RulesSlots; slot++)
        {
            int index = (rulespage * RulesSlots) + slot;
            string button = RulesButtons[slot];
            display.Shown(widgets, button, index < all.Count);
            if (index < all.Count)
            {
                display.Text(widgets, button, all[index].Name(English));
                if (all[index].Id == rulesname)
                {
                    ChosenRulesSlot = slot;
                }
            }
        }
        var chosen = platform.Variants.Find(rulesname ?? Ruleset.DefaultName) ?? RuleVariant.Default;
        display.Text(widgets, "rulesnote", rulesrefusal ?? $"{chosen.Name(English)}: {chosen.Description(English)}");
    }

    private static readonly string[] RulesButtons = ["rules1", "rules2", "rules3", "rules4"];

    // The rules the save was made with, activated; or why the save cannot be opened. A save
    // from before the rules were kept plays the default ones.
    private string? OpenSavedRules()
    {
        var store = platform.Store;
        if (!store.HasKey(RulesNameKey))
        {
            rulesname = Ruleset.DefaultName;
            Ruleset.Activate(Ruleset.Default);
            return null;
        }
        string name = store.GetString(RulesNameKey);
        string hash = store.GetString(RulesHashKey);
        if (platform.Variants.Find(name) is not { } variant)
        {
            return Said("rulesmissing", name);
        }
        Ruleset rules;
        try
        {
            rules = variant.Load();
        }
        catch (RulesetException e)
        {
            string changed = Said("ruleschanged", name);
            return $"{changed}\n{e.Message}";
        }
        if (rules.Hash != hash)
        {
            // The shipped rules change only with the game itself; its saves go on with the new ones.
            if (!variant.IsDefault)
            {
                return Said("ruleschanged", name);
            }
            platform.DebugLog.Write("The game's own rules have changed since this save; it goes on with today's.");
        }
        rulesname = name;
        Ruleset.Activate(rules);
        return null;
    }

    private static string Said(string key, string name) =>
        string.Format(CultureInfo.InvariantCulture, Captions.Get(NewGameCaptions, key, English), name, VariantShelf.ModsFolder);

    // Every choice of rules is written with the other choices when the game starts.
    private static void StoreRules(IPreferenceStore store)
    {
        store.SetString(RulesNameKey, rulesname ?? Ruleset.DefaultName);
        store.SetString(RulesHashKey, Ruleset.Active.Hash);
    }
}
