namespace Statecraft.Core.Tests.Tables;

// What the shipped research table says beyond the items' costs and successors, which the research
// tests pin by buying each item.
public sealed class ResearchTableTests
{
    private static readonly int[] chainHeads = [1, 5, 8, 11, 15, 23, 26, 29, 32, 35, 37, 40, 43, 45];

    private static readonly int[] withStartOverlay =
        [2, 3, 4, 6, 7, 9, 10, 12, 13, 14, 16, 17, 18, 19, 20, 21, 22, 24, 25, 27, 28, 30, 31, 33, 34, 38, 39, 41, 42, 44, 46];

    [Fact]
    public void A_new_game_opens_the_heads_of_the_chains_and_locks_every_other_item()
    {
        var game = GameFixture.Bare();

        var states = Enumerable.Range(1, 46).Select(k => StateFields.Get(game, $"studylock{k}")).ToArray();

        Assert.Equal(Enumerable.Range(1, 46).Select(k => chainHeads.Contains(k) ? 1L : 0L), states);
    }

    [Fact]
    public void Start_overlays_cover_the_items_out_of_reach_at_the_start_and_items_35_and_36_have_no_button()
    {
        var items = ResearchCatalogue.All;

        Assert.Equal(withStartOverlay, items.Where(i => i.HasStartOverlay).Select(i => i.Number));
        Assert.Equal([35, 36], items.Where(i => !i.HasButton).Select(i => i.Number));
    }

    // The processor item's two prerequisites lie outside the tree the items open.
    [Fact]
    public void Only_the_processor_item_waits_for_a_list_of_items_18_and_20()
    {
        var listed = ResearchCatalogue.All.Where(i => i.Requires.Length > 0).Select(i => (i.Number, string.Join(",", i.Requires)));

        Assert.Equal([(21, "18,20")], listed);
        Assert.DoesNotContain(ResearchCatalogue.All, i => i.Opens.Contains(21));
    }
}
