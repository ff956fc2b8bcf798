/*
 * Resolves a widget of the game screen to the id of an encyclopedia entry, through four lookup
 * tables. The constructor fills them from the entries and the ruleset: captions, then handlers,
 * then buttons told apart by an argument, then overlays. They are filled with TryAdd, so the first
 * id filed under a key stays and a later one is dropped; the order of collecting is therefore part
 * of the result. EntryOf reads the tables from the most specific key to the least.
 */
using System.Globalization;

namespace Statecraft.Core;

// Which entry a widget of the game screen shows: a row's caption, a button's handler (the
// handlers the rows name), or a lock overlay, whose entry is the kind it covers. What the front
// end opens when F1 is pressed over the widget.
public sealed class EncyclopediaReach
{
    private readonly Dictionary<(string Component, string Key), string> byCaption = [];
    private readonly Dictionary<string, string> byHandler = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Handler, long Arg), string> byButton = [];
    private readonly Dictionary<string, string> byOverlay = new(StringComparer.Ordinal);

    internal EncyclopediaReach(Ruleset rules, IReadOnlyList<EncyclopediaEntry> entries)
    {
        // Ordinal, so an id must match in case too. CollectOverlays uses the set to skip research
        // without an entry, and the check below uses it to test the finished tables.
        var ids = entries.Select(e => e.Id).ToHashSet(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            // OfType drops a null description or body. Where two entries share a caption, the
            // earlier one in the entries' order keeps it.
            foreach (var caption in entry.Titles.Append(entry.Description).Append(entry.Body).OfType<Caption>())
            {
                byCaption.TryAdd((caption.Component, caption.Key), entry.Id);
            }
        }
        CollectHandlers(rules);
        CollectOverlays(rules, ids);
        // The caption table is left out because its ids come from the entries themselves. The
        // others build ids from the rules, so a row whose entry was not written stops the
        // construction here instead of failing when the player asks for it.
        if (byHandler.Values.Concat(byButton.Values).Concat(byOverlay.Values).FirstOrDefault(id => !ids.Contains(id)) is { } missing)
        {
            throw new InvalidOperationException($"a widget leads to '{missing}', which has no entry");
        }
    }

    // The entry of the widget, from its caption ("component/key"), its handler and argument, or
    // its name; null for a widget that shows no kind of the rules.
    public string? EntryOf(string widget, string? caption, string? handler, long? arg)
    {
        if (handler is not null)
        {
            // An argument that has no button of its own falls through to the handler alone, and
            // after that to the caption.
            if (arg is long value && byButton.TryGetValue((handler, value), out var button))
            {
                return button;
            }
            if (byHandler.TryGetValue(handler, out var handled))
            {
                return handled;
            }
        }
        // Splits at the first slash, so the key may hold further ones: "a/b/c" gives component "a"
        // and key "b/c". A caption without a slash, or with nothing before it, is passed over.
        if (caption is not null && caption.IndexOf('/') is int slash and > 0
            && byCaption.TryGetValue((caption[..slash], caption[(slash + 1)..]), out var captioned))
        {
            return captioned;
        }
        return byOverlay.GetValueOrDefault(widget);
    }

    private void CollectHandlers(Ruleset rules)
    {
        foreach (var row in rules.Buildings)
        {
            string id = EncyclopediaWriter.BuildingId(row.Id);
            // A row need not name all four handlers; OfType leaves out the null ones.
            foreach (var handler in new[] { row.BuildHandler, row.BuildTenHandler, row.DemolishHandler, row.DemolishTenHandler }.OfType<string>())
            {
                byHandler.TryAdd(handler, id);
            }
        }
        foreach (var row in rules.Units)
        {
            string id = EncyclopediaWriter.UnitId(row.Id);
            foreach (var handler in new[] { row.RaiseHandler, row.RaiseTenHandler, row.DisbandHandler, row.DisbandTenHandler }.OfType<string>())
            {
                byHandler.TryAdd(handler, id);
            }
        }
        // An item let through here must also have been given an entry by WriteResearch, which goes
        // by EntryCaptions.Research; otherwise the constructor throws.
        foreach (var item in rules.Research.Where(i => FeedbackCaptions.ResearchCaption(i.Number) is not null))
        {
            byHandler.TryAdd(ResearchCatalogue.Button(item.Number), EncyclopediaWriter.ResearchId(item.Number));
        }
        foreach (var upgrade in rules.Upgrades)
        {
            byHandler.TryAdd(Numbered("qgoup", upgrade.Number), EncyclopediaWriter.UpgradeId(upgrade.Number));
        }
        foreach (int slot in EntryCaptions.GreatPersons().Keys)
        {
            byHandler.TryAdd(Numbered("egreatshort", slot), EncyclopediaWriter.PersonId(slot));
            byHandler.TryAdd(Numbered("egreatlong", slot), EncyclopediaWriter.PersonId(slot));
        }
        foreach (var country in rules.Countries)
        {
            byHandler.TryAdd(Numbered("con", country.Number), EncyclopediaWriter.CountryId(country.Number));
        }
        foreach (var row in rules.Difficulties)
        {
            if (ChosenButtons.DifficultyButton(row.Menu) is { } button)
            {
                byHandler.TryAdd(button, EncyclopediaWriter.DifficultyId(row.Menu));
            }
        }
        CollectButtons(rules);
    }

    // The buttons one handler serves for several kinds, told apart by their argument.
    private void CollectButtons(Ruleset rules)
    {
        for (int k = 1; k <= 4; k++)
        {
            // Counts on the four temples being consecutive in Building: k = 3 gives Temple1 + 2,
            // filed under arguments 3 and 103 for both handlers.
            string temple = EncyclopediaWriter.BuildingId(Building.Temple1 + (k - 1));
            foreach (var handler in new[] { "yBuytemple", "yDeletetemple" })
            {
                byButton.TryAdd((handler, k), temple);
                byButton.TryAdd((handler, 100 + k), temple);
            }
        }
        foreach (int code in Main.CultureCodes)
        {
            byButton.TryAdd(("xculturebuild", code), EncyclopediaWriter.BuildingId(Main.CultureBuildingOf(code)!.Id));
        }
        foreach (var landmark in rules.Landmarks)
        {
            // Landmarks share this handler with the culture buildings above, so LandmarkCodes must
            // keep their arguments apart: on a clash the culture building would keep the button.
            byButton.TryAdd(("xculturebuild", Main.LandmarkCodes + landmark.Number), EncyclopediaWriter.LandmarkId(landmark.Number));
        }
        // The bound is exclusive and 0 is skipped, so government 0 has no button here; the
        // economies below follow the same rule, while the religious views include their bound.
        for (int k = 1; k < EntryCaptions.Governments; k++)
        {
            byButton.TryAdd(("setdemo", k), EncyclopediaWriter.GovernmentId(k));
        }
        for (int k = 1; k < EntryCaptions.Economies; k++)
        {
            byButton.TryAdd(("setechosystem", k), EncyclopediaWriter.EconomyId(k));
        }
        foreach (var doctrine in rules.Doctrines)
        {
            byButton.TryAdd(("jMsettingfaith", doctrine.Number), EncyclopediaWriter.DoctrineId(doctrine.Number));
        }
        for (int view = 1; view <= EncyclopediaWriter.ReligiousViews; view++)
        {
            byButton.TryAdd(("yAfaith", view), EncyclopediaWriter.ViewId(view));
        }
    }

    // A lock overlay leads to the one kind it covers, or to the research that lifts it where it
    // covers several; the research screen's own covers lead to their item.
    private void CollectOverlays(Ruleset rules, HashSet<string> ids)
    {
        foreach (var item in rules.Research)
        {
            string research = EncyclopediaWriter.ResearchId(item.Number);
            if (!ids.Contains(research))
            {
                continue;
            }
            var covered = rules.Buildings.Where(b => b.UnlockedBy == item.Number).Select(b => EncyclopediaWriter.BuildingId(b.Id))
                .Concat(rules.Units.Where(u => u.UnlockedBy == item.Number).Select(u => EncyclopediaWriter.UnitId(u.Id)))
                .ToList();
            foreach (string overlay in item.Features)
            {
                // With one feature and one covered building the overlay leads to that building.
                // With two features, or with no kind or several unlocked, nothing tells which kind
                // lies under which overlay, so it leads to the research.
                byOverlay.TryAdd(overlay, item.Features.Length == 1 && covered.Count == 1 ? covered[0] : research);
            }
            byOverlay.TryAdd(item.StartOverlay, research);
            byOverlay.TryAdd(item.EndOverlay, research);
        }
    }

    private static string Numbered(string stem, int k) => stem + k.ToString(CultureInfo.InvariantCulture);
}
