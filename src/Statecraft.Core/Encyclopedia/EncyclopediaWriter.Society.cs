/*
 * Writes the encyclopedia entries for religious views, landmarks, governments, economic systems,
 * doctrines, countries and difficulties. Each loop registers an entry through Add, then fills in
 * its figures, effects and notes, so a loop works on entries it has just made. Effects are found
 * by a field name built from a prefix and the kind's number, and that text has to equal the Field
 * of rows in the effects table. Links go through Connect, which needs both entries to exist
 * already, so the order of the loops and of the calling methods matters.
 */
namespace Statecraft.Core;

internal sealed partial class EncyclopediaWriter
{
    /// <summary>
    /// Views are numbered from 1 and this is the last number, so the loop includes it: "view/1" to
    /// "view/8", with effects under "levfaith1" to "levfaith8".
    /// </summary>
    internal const int ReligiousViews = 8;

    private void WriteSociety()
    {
        var faith = rules.Faith;
        for (int view = 1; view <= ReligiousViews; view++)
        {
            var entry = Add(ViewId(view), EntryKind.ReligiousView, [EntryCaptions.View(view)]);
            AddFigure(entry, Figure.ViewStep, faith.ViewStep);
            AddFigure(entry, Figure.ViewPriceStep, faith.ViewPriceStep);
            AddEffects(entry, "levfaith" + view, EffectScope.EachLevel);
        }
        foreach (var landmark in rules.Landmarks)
        {
            var entry = Add(LandmarkId(landmark.Number), EntryKind.Landmark, EntryCaptions.Landmark(landmark.Number));
            AddFigure(entry, Figure.Price, landmark.Price);
            AddEffects(entry, "landmark" + landmark.Number, EffectScope.Held);
            AddNote(entry, "noteLandmarks", rules.CulturePanel.MostLandmarks);
        }
        for (int government = 0; government < EntryCaptions.Governments; government++)
        {
            var entry = Add(GovernmentId(government), EntryKind.Government, [EntryCaptions.Government(government)]);
            // Number 0 is the default: it gets a note and no effects or link. It must leave before
            // the lookup below, where government 1 reads row 0 and government 0 would read row -1.
            if (government == 0)
            {
                AddNote(entry, "noteDefault");
                continue;
            }
            AddEffects(entry, "demo" + government, EffectScope.Held);
            entry.Notes.Add((Captions.Entry("Choices", "governmentFinal"), null));
            // The great persons are written earlier in WriteAll; were they not, Connect would find
            // no target and silently drop this link.
            Connect(entry.Id, PersonId(rules.Governments[government - 1].UnlockedBy), LinkRole.Needs);
        }
        for (int economy = 0; economy < EntryCaptions.Economies; economy++)
        {
            var entry = Add(EconomyId(economy), EntryKind.EconomicSystem, [EntryCaptions.Economy(economy)]);
            if (economy == 0)
            {
                AddNote(entry, "noteDefault");
                continue;
            }
            AddEffects(entry, "echonoselect" + economy, EffectScope.Held);
            entry.Notes.Add((Captions.Entry("Choices", "economyFinal"), null));
        }
        foreach (var doctrine in rules.Doctrines)
        {
            var entry = Add(DoctrineId(doctrine.Number), EntryKind.Doctrine, EntryCaptions.Doctrine(doctrine.Number));
            // A doctrine without a measure passes 0 here, and AddFigure leaves zero figures out.
            AddFigure(entry, Figure.FaithPer, doctrine.Per ?? 0);
            AddEffects(entry, "selfaith" + doctrine.Number, DoctrineInfo.IsFlag(doctrine.Number) ? EffectScope.Held : EffectScope.PerMeasure);
            if (doctrine.Number == DoctrineInfo.Count)
            {
                AddFigure(entry, Figure.ConquestFaith, faith.ConquestFaith);
            }
            entry.Notes.Add((Captions.Entry("Choices", "doctrineFinal"), null));
        }
    }

    private void WriteCountries()
    {
        foreach (var country in rules.Countries)
        {
            var entry = Add(CountryId(country.Number), EntryKind.Country, EntryCaptions.Country(country.Number), EntryCaptions.CountryDescription(country.Number));
            AddFigure(entry, Figure.Ground, country.Ground);
            AddFigure(entry, Figure.BuyableGround, country.BuyableGround);
            AddFigure(entry, Figure.CoalDeposits, country.Coal);
            AddFigure(entry, Figure.OilDeposits, country.Oil);
            AddFigure(entry, Figure.UraniumDeposits, country.Uranium);
            AddFigure(entry, Figure.BorderPenalty, country.BorderPenalty);
            AddEffects(entry, country.BonusField, EffectScope.Held);
        }
        // A second pass, because Connect skips a link whose target has no entry yet: in one pass,
        // a country naming a neighbour further down the table would lose that link.
        foreach (var country in rules.Countries)
        {
            Connect(CountryId(country.Number), CountryId(country.Neighbour1), LinkRole.Neighbour);
            Connect(CountryId(country.Number), CountryId(country.Neighbour2), LinkRole.Neighbour);
        }
    }

    private void WriteDifficulties()
    {
        foreach (var row in rules.Difficulties)
        {
            // The menu number forms the id, so two rows sharing one would make Add throw.
            var entry = Add(DifficultyId(row.Menu), EntryKind.Difficulty, EntryCaptions.Difficulty(row));
            AddFigure(entry, Figure.StartWarPower, row.StartWarPower);
            AddFigure(entry, Figure.WarFreeTurns, row.WarMaxTurn);
            AddFigure(entry, Figure.VictoryGold, row.VictoryGold);
        }
    }
}
