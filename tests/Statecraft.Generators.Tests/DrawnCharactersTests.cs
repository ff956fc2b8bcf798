/*
 * Checks which characters the generator collects from the game's JSON texts. Listed runs it over
 * in-memory files through GeneratorRun and reads the resulting constant from the compiled symbols,
 * so the tests compare the characters themselves and not how the source escapes them. The paths
 * matter as much as the contents, because they decide which files are read.
 */
using Microsoft.CodeAnalysis;

namespace Statecraft.Generators.Tests;

public class DrawnCharactersTests
{
    // The characters the generated list holds, read from the compiled constant.
    private static string Listed(params (string Path, string Text)[] files)
    {
        var run = GeneratorRun.Of("namespace Sample; public class Empty { }", files);
        Assert.Empty(run.Errors());
        var type = run.Output.GetTypeByMetadataName("Statecraft." + DrawnCharactersGenerator.ClassName);
        // Single also fails when the constant is missing or declared twice.
        var field = Assert.IsAssignableFrom<IFieldSymbol>(Assert.Single(type!.GetMembers("BeyondAscii")));
        return (string)field.ConstantValue!;
    }

    [Theory]
    [InlineData("""{ "a": "다가" }""", "가다")]
    [InlineData("""{ "a": ["é", { "b": "é€" }] }""", "é€")]
    [InlineData("""{ "a": "\uAC01 \u00e9" }""", "é각")]
    [InlineData("""{ "a": "\" 가 \\" }""", "가")]
    [InlineData("""{ "a": "😀" }""", "😀")]
    [InlineData("""{ "plain": "ASCII only <color=#ff0000>red</color>" }""", "")]
    public void EveryCharacterBeyondAsciiInTheStringsIsListedOnceInOrder(string json, string expected)
    {
        Assert.Equal(expected, Listed(("/game/Data/captions-one.json", json)));
    }

    [Fact]
    public void CommentsAreNotText()
    {
        string layout = """
            // 주석
            { /* 설명 */ "text": "돈" }
            """;
        Assert.Equal("돈", Listed(("/game/assets/layout/main/top.json", layout)));
    }

    /// <summary>
    /// The rule file is JSON in the wrong folder, the note has the right folder but is no JSON;
    /// only 나 may remain.
    /// </summary>
    [Fact]
    public void OnlyCaptionAndLayoutFilesAreRead()
    {
        Assert.Equal("나", Listed(
            ("/game/Data/captions-one.json", """{ "a": "나" }"""),
            ("/game/rules/default/units.json", """{ "a": "라" }"""),
            ("/game/assets/layout/main/notes.txt", "마")));
    }

    [Fact]
    public void WithoutCaptionOrLayoutFilesNothingIsWritten()
    {
        var run = GeneratorRun.Of("namespace Sample; public class Empty { }", ("/game/rules/default/units.json", """{ "a": "라" }"""));
        // The whole source is left out, whereas a caption file with nothing but ASCII still yields
        // the class.
        Assert.DoesNotContain(run.Result.Results.SelectMany(r => r.GeneratedSources), s => s.HintName == DrawnCharactersGenerator.HintName);
    }
}
