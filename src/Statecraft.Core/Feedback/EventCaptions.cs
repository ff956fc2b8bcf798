namespace Statecraft.Core;

// Where the texts of the event log and the war cards live in the catalogue.
public static class EventCaptions
{
    public const string Component = "events";
}
