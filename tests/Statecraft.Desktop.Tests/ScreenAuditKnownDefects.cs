namespace Statecraft.Desktop.Tests;

// What the audit finds that is being mended elsewhere, or waits for a larger change. Remove an
// entry with the fix that mends it: an entry no screen shows any more fails the audit.
internal static class ScreenAuditKnownDefects
{
    private const string EndOfGame = "the end of a game: Esc does nothing on the end card";
    private const string EarlierEsc = "Esc does not close \"continue from an earlier turn\" (its list nor its question)";
    private const string Religious = "hover: an affordable religious-building +1 and the enabled -1/-10 leave the explanation line empty";
    private const string Removal = "hover: an enabled -1/-10 leaves the explanation line empty (removals have no cost line)";
    private const string LockedResearch = "hover: locked research rows explain nothing";
    private const string Culture = "outside the other mends, left: the culture buildings' and landmarks' buy buttons have refusals but no cost line; they share one handler with an argument, and the hover mend brings lines found by handler and argument, which these should use once it is merged rather than a second way";

    public static readonly KnownDefect[] Entries =
    [
        .. Numbered(AuditCheck.ExplainsOnHover, "startlock", [2, 3, 4, 6, 7, 9, 10, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22, 24, 25, 27, 28, 30, 31, 33, 34, 38, 39, 41, 42, 44, 46], LockedResearch),
        .. Numbered(AuditCheck.ExplainsOnHover, "xculturebuild", [.. Enumerable.Range(3001, 15)], Culture),
        new(AuditCheck.ClosesWithEsc, "gameloseimage", EndOfGame),
        new(AuditCheck.ClosesWithEsc, "gamewinimage", EndOfGame),
        new(AuditCheck.ClosesWithEsc, "earlier", EarlierEsc),
        new(AuditCheck.ClosesWithEsc, "earlierconfirm", EarlierEsc),
        new(AuditCheck.ExplainsOnHover, "yBuytemple1", Religious),
        new(AuditCheck.ExplainsOnHover, "yBuytemple2", Religious),
        new(AuditCheck.ExplainsOnHover, "yBuytemple3", Religious),
        new(AuditCheck.ExplainsOnHover, "yBuytemple101", Religious),
        new(AuditCheck.ExplainsOnHover, "yBuytemple102", Religious),
        new(AuditCheck.ExplainsOnHover, "yBuytemple103", Religious),
        new(AuditCheck.ExplainsOnHover, "yBuytemple104", Religious),
        new(AuditCheck.ExplainsOnHover, "temple4buy", Religious),
        new(AuditCheck.ExplainsOnHover, "destroycl11", Removal),
        new(AuditCheck.ExplainsOnHover, "destroycl11x10", Removal),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1001", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1002", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1003", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1004", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1101", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1102", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1103", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1104", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1011", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1012", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1013", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1111", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1112", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1113", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1021", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1022", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1023", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1024", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1121", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1122", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1123", Culture),
        new(AuditCheck.ExplainsOnHover, "xculturebuild1124", Culture),
    ];

    private static IEnumerable<KnownDefect> Numbered(AuditCheck check, string prefix, int[] numbers, string defect) =>
        numbers.Select(n => new KnownDefect(check, prefix + n, defect));
}
