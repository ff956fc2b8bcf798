namespace Statecraft.Core;

internal sealed partial class EncyclopediaWriter
{
    // The guidebook's pages, titled by their tabs, then the topics of the catalogue's component
    // in its order: each a body keyed k with its title keyed k + "Title". Each is linked to every
    // entry its words name, in either language.
    private void WriteTopics()
    {
        for (int page = 0; page < GuidePages.Pages.Length; page++)
        {
            AddTopic(GuidePages.Pages[page], Captions.Entry(GuidePages.TabComponent, GuidePages.PageTabs[page]), Captions.Entry(GuidePages.Component, GuidePages.Pages[page]));
        }
        foreach (string key in Captions.Keys(TopicComponent).Where(k => Captions.Has(TopicComponent, k + TitleSuffix)))
        {
            AddTopic(key, Captions.Entry(TopicComponent, key + TitleSuffix), Captions.Entry(TopicComponent, key));
        }
    }

    internal const string TopicComponent = "Topics";

    private const string TitleSuffix = "Title";

    private void AddTopic(string key, Caption title, Caption body)
    {
        var topic = Add(TopicId(key), EntryKind.Topic, [title], body: body);
        IEnumerable<string> OfKind(EntryKind kind) => entries.Values.Where(e => e.Kind == kind).Select(e => e.Id);
        var named = TopicText.Mentions(body.Korean, OfKind).Concat(TopicText.Mentions(body.English ?? "", OfKind));
        foreach (string id in named.Distinct())
        {
            if (!entries.ContainsKey(id))
            {
                throw new InvalidDataException($"the topic '{key}' names '{id}', which has no entry");
            }
            Connect(topic.Id, id, LinkRole.Mentions);
        }
    }
}
