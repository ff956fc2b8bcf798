namespace Statecraft.Desktop.Tests;

// What the audit finds that is being mended elsewhere, or waits for a larger change. Remove an
// entry with the fix that mends it: an entry no screen shows any more fails the audit.
internal static class ScreenAuditKnownDefects
{
    public static readonly KnownDefect[] Entries = [];
}
