using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The battle report card's text: the report's lines in the player's language, made when the
// card is read rather than on every war turn.
internal sealed class BattleReportText(BattleReport report, bool english) : IDeferredText
{
    public string Text() => WarCards.Text(WarCards.Report(report), english);
}
