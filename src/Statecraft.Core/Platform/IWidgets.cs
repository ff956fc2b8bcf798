namespace Statecraft.Core.Platform;

// Display objects addressed by their name in the game: labels, panels and overlays, fill bars.
public interface IWidgets
{
    // The text may hold colour tags: <color=#RRGGBBAA>word</color>.
    void SetText(string widget, string text);

    // A widget that draws what it is given reads the text at once; one that may never be drawn
    // keeps the source and reads it when asked.
    void SetText(string widget, IDeferredText text) => SetText(widget, text.Text());

    // A hidden panel hides everything inside it.
    void SetShown(string widget, bool shown);

    // amount is 0..1.
    void SetFill(string widget, float amount);

    // Whether the text, wrapped as the widget draws it, stays within the widget's height; a
    // display that cannot measure text takes everything.
    bool Fits(string widget, string text) => true;

    // A chart widget draws the chart's lines; a new Version of it asks for a new drawing.
    void SetChart(string widget, HistoryChart chart)
    {
    }
}
