/*
 * Checks the save keys in their groups, the whole save layout for repeats, and which keys are cut
 * to 32 bits. The expected counts are written out, so adding or removing a key in a group means
 * changing its number here too.
 */
namespace Statecraft.Core.Tests.Save;

public sealed class SaveKeysTests
{
    // Counted by hand from the groups' definitions.
    [Theory]
    [InlineData("A", 514)]
    [InlineData("B", 2)]
    [InlineData("C", 26)]
    [InlineData("D", 139)]
    [InlineData("E", 15)]
    [InlineData("F", 26)]
    [InlineData("G", 87)]
    public void Each_group_holds_its_keys(string group, int count)
    {
        // The last arm takes any other letter, so a new group needs its own arm or it would be
        // measured as GroupG.
        string[] keys = group switch
        {
            "A" => SaveKeys.GroupA,
            "B" => SaveKeys.GroupB,
            "C" => SaveKeys.GroupC,
            "D" => SaveKeys.GroupD,
            "E" => SaveKeys.GroupE,
            "F" => SaveKeys.GroupF,
            _ => SaveKeys.GroupG,
        };
        Assert.Equal(count, keys.Length);
        // Each key must also name a state field; the key is passed as the message, so a failure
        // shows which one does not.
        Assert.All(keys, key => Assert.True(StateFields.TryIndexOf(key, out _), key));
    }

    [Fact]
    public void No_key_is_saved_twice()
    {
        var keys = SaveLayout.Slots.Select(s => s.Key).ToList();

        // The comparison is ordinal, so keys that differ only in case count as two.
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Contains("praircraft1", keys);
        Assert.Contains("webgold", keys);
        Assert.Contains("hardeasy", keys);
    }

    [Theory]
    [InlineData("greatshort1", true)]
    [InlineData("greatlong42", true)]
    [InlineData("firstcontry15", true)]
    [InlineData("landmark15", true)]
    [InlineData("casino4", true)]
    [InlineData("money", false)]
    [InlineData("earmy11s15", false)]
    [InlineData("totalcasino1", false)]
    public void Only_the_narrow_keys_are_cut_to_32_bits(string key, bool cut)
    {
        Assert.Equal(cut, SaveKeys.IsCutTo32(key));
    }
}
