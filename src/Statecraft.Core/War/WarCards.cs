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
        lines.Add(f.PeaceTurnsLeft switch
        {
            > 1 => Line("declarePeace", Turns(f.PeaceTurnsLeft)),
            1 => Line("declarePeaceLastTurn"),
            _ => Line("declareOpen"),
        });
        return lines;
    }

    // The verdict and what changed hands first; then each group that fought, the player's side in
    // power and units, the enemy's in units and the damage dealt to it in power; then the capitals.
    public static IReadOnlyList<GameMessage> Report(BattleReport r)
    {
        var lines = new List<GameMessage> { Line("reportTitle", Turns(r.Turn)), Line(VerdictKey(r.Verdict)) };
        var s = r.Spoils;
        lines.Add(r.Conquered.Count > 0
            ? Line("reportSpoils", N(s.Ground), N(s.Gold), N(s.Oil), N(s.Coal), N(s.Uranium))
            : Line("reportNothingTaken"));
        int fought = 0;
        for (int g = 1; g <= Main.ArmyGroups; g++)
        {
            var o = r.Group(g);
            if (o.PlayerBefore != 0 || o.EnemyBefore != 0)
            {
                lines.Add(Line("reportOurs", GroupName(g), N(o.PlayerLost), N(o.PlayerBefore), N(r.UnitsLostIn(g))));
                lines.Add(Line("reportTheirs", GroupName(g), N(o.EnemyLost), N(o.EnemyBefore), N(o.DamageDealt)));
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
            lines.Add(Line("reportConquered", Main.CountryName(k)));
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

    private static string VerdictKey(BattleVerdict verdict) => verdict switch
    {
        BattleVerdict.Won => "reportWon",
        BattleVerdict.Lost => "reportLost",
        _ => "reportEven",
    };

    /// <summary>
    /// An empty sequence gives an empty string, and no line break follows the last line.
    /// </summary>
    public static string Text(IEnumerable<GameMessage> lines, bool english) =>
        string.Join('\n', lines.Select(line => line.Text(english)));
}
