namespace Statecraft.Desktop.Tests;

// What the audit finds that is being mended elsewhere, or waits for a larger change. Remove an
// entry with the fix that mends it: an entry no screen shows any more fails the audit.
internal static class ScreenAuditKnownDefects
{
    private const string EndOfGame = "the end of a game: Esc does nothing on the end card";
    private const string EarlierEsc = "Esc does not close \"continue from an earlier turn\"";
    private const string Religious = "hover: an affordable religious-building +1 and the enabled -1/-10 leave the explanation line empty";
    private const string Removal = "hover: an enabled -1/-10 leaves the explanation line empty (removals have no cost line)";
    private const string Culture = "not yet mended: the culture buildings' +1/+10 have refusals but no cost line, and cost lines are found by handler alone while these share one handler with an argument";

    public static readonly KnownDefect[] Entries =
    [
        new(AuditCheck.ClosesWithEsc, "gameloseimage", EndOfGame),
        new(AuditCheck.ClosesWithEsc, "gamewinimage", EndOfGame),
        new(AuditCheck.ClosesWithEsc, "earlier", EarlierEsc),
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
}
