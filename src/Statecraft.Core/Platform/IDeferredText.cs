namespace Statecraft.Core.Platform;

// A text made only when it is read: a card keeps the figures it tells, and the words are put
// together when a screen shows them, not on every turn that changes them.
public interface IDeferredText
{
    string Text();
}
