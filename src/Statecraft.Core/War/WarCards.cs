/*
 * Turns the figures of a war declaration and of a fought battle into the lines shown on their
 * cards. Declaration and Report each walk the army groups in order, skip those empty on both
 * sides, and add the capitals and special events after them. Both return messages made of a key
 * and values, with no language chosen yet; Text picks the language and joins them.
 */
namespace Statecraft.Core;

// The lines of the declaration card and of the battle report card, as messages of the catalogue.
public static class WarCards
{
    private static GameMessage Line(string key, params MessageValue[] values) => new(EventCaptions.Component, key, null, values);

    private static MessageValue GroupName(int group) => MessageValue.Caption(EventCaptions.Component, "group" + group);

    // Powers, strengths and spoils grow to millions late in a game; turns stay plain.
    private static MessageValue N(long value) => MessageValue.Grouped(value);

    private static MessageValue Turns(long value) => MessageValue.Of(value);

    // Both sides by group (the groups where either side has something), the totals, the capitals
    // and the peace turns left.
    public static IReadOnlyList<GameMessage> Declaration(DeclarationFigures f)
    {
        var lines = new List<GameMessage> { Line("declareTitle", Main.CountryName(f.Rival)) };
        long player = 0, rival = 0;
        for (int g = 1; g <= Main.ArmyGroups; g++)
        {
            // Groups count from 1 and these lists from 0, so group 1 reads index 0; both need at
            // least Main.ArmyGroups entries.
            long ours = f.PlayerPower[g - 1], theirs = f.RivalArmy[g - 1];
            player += ours;
            rival += theirs;
            if (ours != 0 || theirs != 0)
            {
                lines.Add(Line("declareGroup", GroupName(g), N(ours), N(theirs)));
            }
        }
        lines.Add(Line("declareTotal", N(player), N(rival)));
        lines.Add(Line("declareCapitals", N(f.CityHp), N(f.RivalCityHp)));
        // Zero or a negative count gives the open line, which carries no number.
        lines.Add(f.PeaceTurnsLeft > 0 ? Line("declarePeace", Turns(f.PeaceTurnsLeft)) : Line("declareOpen"));
        return lines;
    }

    public static IReadOnlyList<GameMessage> Report(BattleReport r)
    {
        var lines = new List<GameMessage> { Line("reportTitle", Turns(r.Turn)) };
        int fought = 0;
        for (int g = 1; g <= Main.ArmyGroups; g++)
        {
            var o = r.Group(g);
            // The strengths before the battle decide, so a group wiped out or one without losses
            // still gets its line.
            if (o.PlayerBefore != 0 || o.EnemyBefore != 0)
            {
                lines.Add(Line("reportGroup", GroupName(g), N(o.PlayerLost), N(o.PlayerBefore), N(o.EnemyLost), N(o.EnemyBefore)));
                fought++;
            }
        }
        if (fought == 0)
        {
            lines.Add(Line("reportNoFight"));
        }
        lines.Add(Line("reportCapital", N(r.CityHpBefore), N(r.CityHpAfter)));
        lines.Add(Line("reportEnemyCapital", N(r.EnemyCityHpBefore), N(r.EnemyCityHpAfter)));
        foreach (int k in r.Conquered)
        {
            lines.Add(Line("reportConquered", Main.CountryName(k), N(r.Spoils.Ground), N(r.Spoils.Gold)));
        }
        if (r.Blockaded)
        {
            lines.Add(Line("reportBlockade"));
        }
        if (r.CapitalFallen)
        {
            lines.Add(Line("reportFallen"));
        }
        return lines;
    }

    /// <summary>
    /// An empty sequence gives an empty string, and no line break follows the last line.
    /// </summary>
    public static string Text(IEnumerable<GameMessage> lines, bool english) =>
        string.Join('\n', lines.Select(line => line.Text(english)));
}
