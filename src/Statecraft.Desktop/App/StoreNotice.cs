using Statecraft.Core;
using Statecraft.Desktop.Ui;

namespace Statecraft.Desktop.App;

// The banner that tells the player, once, what happened to the save. It stays across a change of
// scene (a damaged save is found before the menu forwards to the game) until clicked or timed out.
public sealed class StoreNotice
{
    public const string Banner = "storenotice";
    public const string Line = "storenoticetext";
    public const float Seconds = 12;

    private bool changed;
    private bool unsaid;
    private string text = "";
    private float remaining;

    // Each kind of notice is shown once per run of the app.
    private readonly HashSet<string> shownKeys = new(StringComparer.Ordinal);

    // Reads each notice aloud once it is on the screen; set once the game's voice exists.
    public Speaker? Speaker { get; set; }

    public void Post(string key, string line)
    {
        if (!shownKeys.Add(key))
        {
            return;
        }
        changed = true;
        unsaid = true;
        text = line;
        remaining = Seconds;
    }

    // Puts the banner on a freshly loaded scene when a notice is still due.
    public void Attach(WidgetTree tree)
    {
        if (tree.Find(Banner) is Widget banner)
        {
            banner.Invoke = () => Dismiss(tree);
        }
        Show(tree);
    }

    public void Tick(WidgetTree tree, float dt)
    {
        if (changed)
        {
            changed = false;
            Show(tree);
        }
        if (remaining <= 0)
        {
            return;
        }
        remaining -= dt;
        if (remaining <= 0)
        {
            tree.SetShown(Banner, false);
        }
    }

    private void Show(WidgetTree tree)
    {
        if (remaining > 0)
        {
            tree.SetText(Line, text);
            if (unsaid && Speaker is not null)
            {
                unsaid = false;
                Speaker.Say(text);
            }
        }
        tree.SetShown(Banner, remaining > 0);
    }

    private void Dismiss(WidgetTree tree)
    {
        remaining = 0;
        tree.SetShown(Banner, false);
    }
}
