namespace Statecraft.Core;

internal sealed partial class EncyclopediaWriter
{
    // The pages on the parts of the game, in the contents' order: the captions of their words and
    // of their titles.
    private static readonly (string Body, string Title)[] topicPages =
    [
        ("turn", "turnTitle"), ("faith", "faithTitle"), ("culture", "cultureTitle"), ("trade", "tradeTitle"),
        ("land", "landTitle"), ("persons", "personsTitle"), ("government", "governmentTitle"), ("war", "warTitle"),
    ];

    // The guidebook's pages, titled by their tabs, then the pages on the parts of the game. Each is
    // linked to every entry its words name, in either language.
    private void WriteTopics()
    {
        for (int page = 0; page < GuidePages.Pages.Length; page++)
        {
            AddTopic(GuidePages.Pages[page], Captions.Entry(GuidePages.TabComponent, GuidePages.PageTabs[page]), Captions.Entry(GuidePages.Component, GuidePages.Pages[page]));
        }
        foreach (var (body, title) in topicPages)
        {
            AddTopic(body, Captions.Entry(TopicComponent, title), Captions.Entry(TopicComponent, body));
        }
    }

    internal const string TopicComponent = "Topics";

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
