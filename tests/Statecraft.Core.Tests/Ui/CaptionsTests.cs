/*
 * Pins the caption catalogue embedded in the core assembly: which components it has, what their
 * texts say to the last blank, and the links a caption carries to fields, covered buttons,
 * research items and great persons. Most tests read the loaded catalogue through Captions.Get,
 * Entry, Component and Keys. Others go beneath it, reading an embedded JSON file through Resource
 * and handing it to Captions.Parse or straight to JsonDocument, so that order, duplicates and
 * malformed input can be checked at the source.
 */
using System.Text.Json;

namespace Statecraft.Core.Tests.Ui;

public class CaptionsTests
{
    /// <summary>
    /// Flattens the catalogue in component order and is evaluated again at each use. Captions carry
    /// their own component name, so the tests can still say where a failure lies.
    /// </summary>
    private static IEnumerable<Caption> AllCaptions =>
        Captions.Components.SelectMany(name => Captions.Component(name).Captions);

    [Fact]
    public void The_rules_files_load_with_their_components_in_order()
    {
        string[] economy = ["Lang", "Lang2", "Lang3", "Lang4", "Lang5"];
        string[] society = ["Lang6", "Lang7", "Lang8", "Lang9", "Lang10", "Lang11", "Lang12", "Lang13", "guide"];

        Assert.Equal(economy, Parsed("captions-economy.json").Select(c => c.Name));
        Assert.Equal(society, Parsed("captions-society.json").Select(c => c.Name));
        string[] rules = [.. economy, .. society];
        // Filtering keeps the catalogue's own order, so this proves that the economy components
        // come before the society ones. Components outside the two lists may stand anywhere
        // without failing it.
        Assert.Equal(rules, Captions.Components.Where(rules.Contains));
    }

    // Rows counted by hand in the two catalogues: Lang5 is 1 + 6 schools + 4 titles + 4 group
    // texts + 44 names + 44 effects + 31 prerequisites + 15 upgrades + 2; Lang12 is 2 titles + 41 + 41.
    [Theory]
    [InlineData("Lang", 20)]
    [InlineData("Lang2", 35)]
    [InlineData("Lang3", 24)]
    [InlineData("Lang4", 77)]
    [InlineData("Lang5", 151)]
    [InlineData("Lang6", 22)]
    [InlineData("Lang7", 19)]
    [InlineData("Lang8", 10)]
    [InlineData("Lang9", 15)]
    [InlineData("Lang10", 28)]
    [InlineData("Lang11", 50)]
    [InlineData("Lang12", 84)]
    [InlineData("Lang13", 9)]
    [InlineData("guide", 11)]
    public void Each_component_holds_every_row_of_its_table(string component, int count) =>
        Assert.Equal(count, Captions.Keys(component).Count);

    /// <summary>
    /// The texts are compared exactly, so blanks at the end or doubled inside are part of the
    /// expectation. Lang2/rt1 ends in two blanks in both languages, while Mrt2 does so only in
    /// Korean; trimming or tidying a row here breaks the match with the catalogue.
    /// </summary>
    public static TheoryData<string, string, string, string> OddCaptions => new()
    {
        { "Lang", "Gpt1", "인구수 1당 세금 1을 매턴마다 지급하고, 식량 1을 소비합니다.  인구수는 최대 인구수가 모두 차기전까지 계속 증가합니다. 인구들은 노동자들이 되며 노동자가 부족할경우 모든 생산건물의 효율이 하락합니다. ", "Each person pays 1 tax and eats 1 food every turn. The population grows until it reaches the maximum. People become workers; when workers are short, every production building loses efficiency." },
        { "Lang", "pt2", "다세대 주택 건설", "Multi-family house" },
        { "Lang", "Upt5", "해금-고층 건물 연구", "Requires High-Rise Buildings" },
        { "Lang", "Uft1", "전력 기술", "Requires Electric Power" },
        { "Lang2", "Uet1", "해금-전력 기술", "Requires Electric Power" },
        { "Lang2", "Uet2", "해금-전력 기술", "Requires Electric Power" },
        { "Lang2", "Mrt2", "광물,석탄,석유,우라늄  ", "Minerals, coal, oil, uranium" },
        { "Lang2", "rt1", "광산 건설  ", "Mine  " },
        { "Lang2", "Urt3", "해금-증기 기관", "Requires Steam Engine" },
        { "Lang2", "Urt5", "해금-증기 기관", "Requires Steam Engine" },
        { "Lang2", "Urt7", "해금-증기 기관", "Requires Steam Engine" },
        { "Lang2", "GGT1", "자원 채굴, 석탄,화력 발전소들은 환경오염을 발생시킵니다!! 주의하세요", "Mining and coal- and oil-fired power plants pollute!! Be careful." },
        { "Lang3", "ito1", "정유 공장 건설", "Refinery" },
        { "Lang3", "ito2", "연료 공장 건설", "Fuel factory" },
        { "Lang3", "ito3", "플라스틱 공장 연구", "Plastic factory" },
        { "Lang3", "itp1", "프로세서 공장 건설", "Processor factory" },
        { "Lang3", "itp2", "컴퓨터 공장 건설", "Computer factory" },
        { "Lang3", "GGt2", "물품 생산 순서는 철강->석유->첨단 순서입니다! 생산한 즉시 사용됩니다.", "Production runs in this order: metals → oil → high-tech! Goods are used as soon as they are made." },
        { "Lang4", "M1", "전쟁", "War" },
        { "Lang4", "G4", "1세대 전차 생산", "3rd Generation Tank" },
        { "Lang4", "S12", "함 전투기(재래식)", "Carrier Fighter (Conventional)" },
        { "Lang4", "BBB2", "제공권을 장악했는데 메리트가 없다구요? 공군의 강력함이 메리트입니다!!", "You hold the skies and see no benefit? The air force's strength is the benefit!!" },
        { "Lang5", "S5", "대학원 건설", "Graduate school" },
        { "Lang5", "aa2", "교육", "Education" },
        { "Lang5", "O16", "-각종 전력 연구기관 해금", "Unlocks the power plants" },
        { "Lang5", "O19", "-정유, 연료공장 해금", "Unlocks refineries and fuel factories" },
        { "Lang5", "O43", "-재례식 항공모함 해금", "Unlocks conventional carriers" },
        { "Lang5", "B46", "선행-전투기 수송법, 잠수법2", "Requires Submarine Navigation 2 and Carrier Aviation" },
        { "Lang5", "GGG", "연구소를 제외한 모든 과학시설은한개만 건설할수 있습니다!", "Every school but the research institute can be built only once!" },
        { "Lang6", "M1", "종교", "Faith" },
        { "Lang6", "M1s3", "전도", "Propagation" },
        { "Lang6", "J4", "초대형 종교건물", "Huge religious building" },
        { "Lang6", "S1", "전도사 고용", "Hire a missionary" },
        { "Lang7", "B1", "서민층 관광 시설", "Common tourist facilities" },
        { "Lang8", "m4", "효과음 On/off", "Sound effects On/Off" },
        { "Lang8", "m9", "3 초", "3 sec" },
        { "Lang9", "M1", "전쟁 0~200", "War 0~200" },
        { "Lang9", "M4", "우호적 700~ ", "Friendly 700~ " },
        { "Lang10", "B4", "계획 경제 ", "Planned economy " },
        { "Lang10", "B5", "자유 경제  ", "Free economy  " },
        { "Lang10", "B6", "세금- 30 %, 과학 - 20 % 식량 + 20 %, 자원 + 20 % 공업자원 + 20 % ", "Tax -30%, science -20%, food +20%, resources +20%, industry +20% " },
        { "Lang10", "B13", "기술 관료 체재", "Technocracy" },
        { "Lang11", "Ds4", "농지 8개당 턴당 신앙 1", "+1 faith a turn per 8 farms" },
        { "Lang11", "La2", "세금 30%, 상류층 관광객", "Tax +30%, wealthy tourists" },
        { "Lang11", "L14", "치첸 이트사", "Chichén Itzá" },
        { "Lang11", "La15", "상류층  관광객 대폭 증가", "Many more wealthy tourists" },
        { "Lang12", "p21", "모든 공장 생산량 5% 증가", "All factories +5%" },
        { "Lang12", "p41", "게임 시작시 외교도 +100", "Every country's diplomacy +100 at the start of a game" },
        { "Lang13", "a3", "다음 턴 (클릭)", "Next Turn" },
        { "Lang13", "ee3", "게임 종료", "Exit Game" },
    };

    [Theory]
    [MemberData(nameof(OddCaptions))]
    public void Captions_keep_every_blank_and_the_Korean_typos(string component, string key, string korean, string english)
    {
        Assert.Equal(korean, Captions.Get(component, key, english: false));
        Assert.Equal(english, Captions.Get(component, key, english: true));
    }

    [Fact]
    public void Every_caption_has_both_languages()
    {
        foreach (var caption in AllCaptions)
        {
            Assert.False(string.IsNullOrEmpty(caption.Korean), $"{caption.Component}/{caption.Key}");
            bool koreanOnly = Captions.Component(caption.Component).KoreanOnly;
            // The flag and the missing English must agree in both directions: a null in an
            // ordinary component fails, and so does an English text in a Korean-only one.
            Assert.Equal(koreanOnly, caption.English is null);
            Assert.True(koreanOnly || caption.English!.Length > 0, $"{caption.Component}/{caption.Key}");
        }

        // Only the Korean particles and build verbs have no English.
        Assert.Equal(["buildverbs", "particles"], Captions.Components.Where(c => Captions.Component(c).KoreanOnly).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("guide1sm", "클릭!!", "Click!!")]
    [InlineData("guide3sm", "공업", "Industry")]
    [InlineData("guide2s3", "환경 버튼", "Environment")]
    public void Guidebook_tabs_read_in_the_language_of_the_game(string key, string korean, string english)
    {
        Assert.Equal(korean, Captions.Get("guide", key, english: false));
        Assert.Equal(english, Captions.Get("guide", key, english: true));
    }

    /// <summary>
    /// A null opener means that the entry names none. The colour is a key into the component's tag
    /// table, not a markup tag itself.
    /// </summary>
    [Theory]
    [InlineData("guide1sm", "black", null)]
    [InlineData("guide2sm", "red", "openm2")]
    [InlineData("guide4sm", "red", "openm4")]
    [InlineData("guide5sm", "red", null)]
    [InlineData("guide1s1", "red", "open1")]
    [InlineData("guide2s3", "red", "open6")]
    public void Guidebook_tabs_know_their_start_colour_and_opener(string key, string colour, string? opener)
    {
        var tab = Captions.Entry("guide", key);
        Assert.Equal(colour, tab.StartColour);
        Assert.Equal(opener, tab.OpenedBy);
        // The tags belong to the component and not to a tab: a start colour such as "red" is
        // looked up here, and the one "end" tag closes either colour.
        var tags = Captions.Component("guide").TabColours;
        Assert.Equal("<color=#FF0000FF>", tags["red"]);
        Assert.Equal("<color=#000000FF>", tags["black"]);
        Assert.Equal("</color>", tags["end"]);
    }

    /// <summary>
    /// The files are found by their resource names, so a further captions file joins the theory
    /// without an edit here. The prefix is cut off because Resource puts it back on.
    /// </summary>
    public static TheoryData<string> CaptionFiles => new(typeof(Captions).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith("Statecraft.Core.Data.captions-", StringComparison.Ordinal))
        .Select(name => name["Statecraft.Core.Data.".Length..]));

    [Theory]
    [MemberData(nameof(CaptionFiles))]
    public void No_key_appears_twice_inside_a_component_of_the_raw_files(string file)
    {
        // JsonDocument lists a repeated property as often as it occurs, so the raw file shows
        // duplicates that a dictionary could not hold. Two "pt1" entries would give a count of 2
        // against 1 distinct name.
        using var document = JsonDocument.Parse(Resource(file));
        foreach (var component in document.RootElement.GetProperty("components").EnumerateObject())
        {
            var keys = component.Value.GetProperty("captions").EnumerateObject().Select(p => p.Name).ToList();
            Assert.True(keys.Count == keys.Distinct(StringComparer.Ordinal).Count(), component.Name);
        }
    }

    /// <summary>
    /// The four rows break one rule each: a key given twice, English missing from an ordinary
    /// component, English present in a Korean-only one, and an unknown property, "fiel". The rest
    /// of each fixture is kept well formed, so that the refusal comes from that one fault.
    /// </summary>
    [Theory]
    [InlineData("""{ "components": { "Lang": { "panels": "", "koreanSetters": [], "englishSetters": [], "captions": { "pt1": { "ko": "a", "en": "b" }, "pt1": { "ko": "c", "en": "d" } } } } }""", "Lang", "pt1")]
    [InlineData("""{ "components": { "Lang9": { "panels": "", "koreanSetters": [], "englishSetters": [], "captions": { "WW3": { "ko": "닫기" } } } } }""", "Lang9", "WW3")]
    [InlineData("""{ "components": { "guide": { "panels": "", "koreanSetters": [], "englishSetters": [], "koreanOnly": true, "captions": { "guide2sm": { "ko": "자원", "en": "Res" } } } } }""", "guide", "guide2sm")]
    [InlineData("""{ "components": { "Lang8": { "panels": "", "koreanSetters": [], "englishSetters": [], "captions": { "m3": { "ko": "a", "en": "b", "fiel": "x" } } } } }""", "Lang8", "m3")]
    public void A_malformed_file_is_refused_naming_component_and_key(string json, string component, string key)
    {
        // Parse has to refuse the whole text rather than drop the bad row, and the message must
        // name both parts, since a key such as "M1" occurs in more than one component.
        var error = Assert.Throws<InvalidDataException>(() => Captions.Parse(json, "fixture"));
        Assert.Contains(component, error.Message);
        Assert.Contains(key, error.Message);
    }

    [Theory]
    [InlineData("Lang4", "Gt5")]
    [InlineData("Lang10", "B20")]
    [InlineData("Lang5", "U45")]
    [InlineData("Lang14", "M1")]
    public void A_missing_caption_fails_naming_component_and_key(string component, string key)
    {
        // A lookup that finds nothing throws instead of returning null or an empty text, so a
        // mistyped key cannot pass as a blank label.
        var error = Assert.Throws<KeyNotFoundException>(() => Captions.Get(component, key, english: false));
        Assert.Contains(component, error.Message);
        Assert.Contains(key, error.Message);
    }

    [Fact]
    public void All_texts_hold_every_caption_in_both_languages_once()
    {
        var texts = Captions.AllTexts().ToList();
        // Texts are shared between captions: "Requires Electric Power" belongs to Lang/Uft1 and to
        // Lang2/Uet1 and Uet2. AllTexts must therefore give distinct texts, not one entry per
        // caption.
        Assert.Equal(texts.Count, texts.Distinct(StringComparer.Ordinal).Count());
        var set = texts.ToHashSet(StringComparer.Ordinal);
        foreach (var caption in AllCaptions)
        {
            Assert.Contains(caption.Korean, set);
            Assert.True(caption.English is null || set.Contains(caption.English), $"{caption.Component}/{caption.Key}");
        }

        Assert.Contains("Chichén Itzá", set);
        Assert.Contains("자원 버튼", set);
    }

    [Fact]
    public void Buttons_name_real_fields_and_unlock_notes_lie_over_buttons_of_their_component()
    {
        foreach (var caption in AllCaptions)
        {
            // Field and Over are both optional, and null passes. A given Field must be a name that
            // StateFields can resolve, so renaming a state field without its caption fails here.
            Assert.True(caption.Field is null || StateFields.TryIndexOf(caption.Field, out _), $"{caption.Component}/{caption.Key}: {caption.Field}");
            // Over is looked up among the keys of the caption's own component, so a note cannot
            // point at a button elsewhere.
            Assert.True(caption.Over is null || Captions.Keys(caption.Component).Contains(caption.Over), $"{caption.Component}/{caption.Key}: {caption.Over}");
        }
    }

    /// <summary>
    /// The covered button cannot be worked out from the note's key: Upt3 lies over pt3, but Uft1
    /// lies over ft3. The link has to be stored with the note.
    /// </summary>
    [Theory]
    [InlineData("Lang", "Upt3", "pt3")]
    [InlineData("Lang", "Uft1", "ft3")]
    [InlineData("Lang2", "Urt2", "rt2")]
    [InlineData("Lang3", "itms1", "itm1")]
    [InlineData("Lang3", "itps2", "itp2")]
    [InlineData("Lang4", "GB4", "G4")]
    [InlineData("Lang4", "SB11", "S11")]
    public void Unlock_notes_name_the_button_they_cover(string component, string note, string button) =>
        Assert.Equal(button, Captions.Entry(component, note).Over);

    /// <summary>
    /// Searches by the covered button rather than by a note's key, so a note under any name that
    /// points at S12 or S13 fails.
    /// </summary>
    [Theory]
    [InlineData("Lang4", "S12")]
    [InlineData("Lang4", "S13")]
    public void Carrier_aircraft_buttons_have_no_unlock_note(string component, string button) =>
        Assert.DoesNotContain(AllCaptions, c => c.Component == component && c.Over == button);

    /// <summary>
    /// A key's number is not always the tree item. U34 is item 34, but U35 is item 37 and U44 is
    /// item 46, two further on, while B38 and B46 keep their own numbers. Code that needs the item
    /// must read Item and not parse the key.
    /// </summary>
    [Theory]
    [InlineData("U1", 1, "Concrete")]
    [InlineData("U34", 34, "Anti-tank Helicopters")]
    [InlineData("U35", 37, "Aerodynamics")]
    [InlineData("O37", 39, "Unlocks stealth fighters and bombers")]
    [InlineData("U44", 46, "Nuclear Propulsion")]
    [InlineData("B38", 38, "Requires Aerodynamics")]
    [InlineData("B46", 46, "Requires Submarine Navigation 2 and Carrier Aviation")]
    public void Research_captions_map_to_their_tree_item(string key, int item, string english)
    {
        var caption = Captions.Entry("Lang5", key);
        Assert.Equal(item, caption.Item);
        Assert.Equal(english, caption.English);
    }

    /// <summary>
    /// Up to label 21 the label and the slot agree; from 22 on the slot is one higher, so g22 and
    /// p22 belong to slot 23 and g41 to slot 42. Name and description must carry the same slot.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "위대한 경제학자", "Unlocks The Wealth of Nations", "국부론 해금")]
    [InlineData(2, 2, "양면의 과학자", "Unlocks Fertiliser", "비료 연구 해금")]
    [InlineData(7, 7, "컴퓨터의 아버지", "Unlocks Computers", "컴퓨터 공장 연구 해금")]
    [InlineData(21, 21, "위대한 공학자", "All factories +5%", "모든 공장 생산량 5% 증가")]
    [InlineData(22, 23, "위대한 정치인", "Tax +8%", "세금 8% 증가")]
    [InlineData(30, 31, "정치인", "Unlocks Technocracy", "기술 관료 체제 해금")]
    [InlineData(38, 39, "위대한 선지자", "Faith and science +1 a turn", "턴당 신앙, 과학 1")]
    [InlineData(40, 41, "위대한 과학자", "Food per farm +5", "농지에서 얻는 식량 +5")]
    [InlineData(41, 42, "위대한 성인", "Every country's diplomacy +100 at the start of a game", "게임 시작시 외교도 +100")]
    public void Great_person_labels_skip_slot_22(int label, int slot, string epithet, string english, string korean)
    {
        var name = Captions.Entry("Lang12", $"g{label}");
        var description = Captions.Entry("Lang12", $"p{label}");
        Assert.Equal(slot, name.Slot);
        Assert.Equal(slot, description.Slot);
        Assert.StartsWith(epithet + " ", name.Korean);
        Assert.Equal(korean, description.Korean);
        Assert.Equal(english, description.English);
    }

    [Fact]
    public void Every_great_person_name_is_the_epithet_a_blank_and_a_name()
    {
        // Listed by label and not by slot: the entry at index 21 belongs to g22, whose slot is 23.
        // An epithet inserted or removed here shifts the ones after it onto the wrong persons.
        string[] epithets =
        [
            "위대한 경제학자", "양면의 과학자", "위대한 과학자", "위대한 철학자", "위대한 과학자", "위대한 과학자", "컴퓨터의 아버지",
            "위대한 과학자", "위대한 과학자", "위대한 과학자", "위대한 과학자", "위대한 병사", "위대한 전략가", "위대한 장군",
            "위대한 장군", "위대한 장군", "위대한 장군", "위대한 공학자", "위대한 공학자", "위대한 공학자", "위대한 공학자",
            "위대한 정치인", "위대한 기업가", "위대한 정치인", "위대한 자본가", "위대한 아티스트", "위대한 정치인", "위대한 사회학자",
            "위대한 사상가", "정치인", "위대한 정치인", "위대한 종교인", "위대한 종교인", "위대한 종교인", "위대한 종교인",
            "위대한 종교인", "위대한 종교인", "위대한 선지자", "위대한 봉사자", "위대한 과학자", "위대한 성인",
        ];
        for (int k = 1; k <= 41; k++)
        {
            var caption = Captions.Entry("Lang12", $"g{k}");
            Assert.StartsWith(epithets[k - 1] + " ", caption.Korean);
            // The one extra character counted is the blank, so something must follow it; an
            // epithet and a blank alone would pass the line above but fail here.
            Assert.True(caption.Korean.Length > epithets[k - 1].Length + 1, caption.Key);
            Assert.False(string.IsNullOrWhiteSpace(caption.English), caption.Key);
            // English names must not carry over the Korean word for "great" that opens most of the
            // epithets.
            Assert.DoesNotContain("위대한", caption.English);
        }
    }

    // The prerequisite is followed directly by the person's name; only B7's Korean lacks the blank.
    [Theory]
    [InlineData("B7", 5, "위대한 과학자", "선행-위생 연구,", "Requires Hygiene, ")]
    [InlineData("B10", 1, "위대한 경제학자", "선행-경제학 연구, ", "Requires Economics, ")]
    [InlineData("B12", 2, "양면의 과학자", "선행-비료 발명, ", "Requires Capitalist Farming, ")]
    [InlineData("B13", 6, "위대한 과학자", "선행-비료 발명, ", "Requires Fertiliser, ")]
    [InlineData("B22", 7, "컴퓨터의 아버지", "선행-프로세서 연구, ", "Requires Processors, ")]
    public void Prerequisites_end_with_the_great_persons_name(string key, int slot, string epithet, string korean, string english)
    {
        // Using the slot as the label works because the rows stay below 22, where the two agree. A
        // row for slot 23 or higher would need the label one lower.
        var person = Captions.Entry("Lang12", $"g{slot}");
        // Drops the epithet and the single blank after it, leaving the bare name as the
        // prerequisite text quotes it.
        string koreanName = person.Korean[(epithet.Length + 1)..];
        var caption = Captions.Entry("Lang5", key);
        // Whole texts are compared, so nothing may follow the name, and renaming a person in
        // Lang12 without changing the prerequisite in Lang5 fails.
        Assert.Equal(korean + koreanName, caption.Korean);
        Assert.Equal(english + person.English, caption.English);
        Assert.Equal(slot, caption.GreatPerson);
    }

    // A series or group text is its title, a run of blanks that breaks the line, then a paragraph.
    [Theory]
    [InlineData("Lang4", "Gt1", "보병 계열 -", "Infantry Series -")]
    [InlineData("Lang4", "Gt4", "대전차 계열 -", "Anti-tank Series -")]
    [InlineData("Lang4", "At2", "폭격기 계열 -", "Bomber Series -")]
    [InlineData("Lang4", "St4", "항공모함 계열 -", "Carrier Series -")]
    [InlineData("Lang5", "UG1", "인구 관련 연구-", "Population Research-")]
    [InlineData("Lang5", "UG2", "농업 관련 연구-", "Farming Research-")]
    public void Series_texts_start_with_their_title_and_a_run_of_blanks(string component, string key, string korean, string english)
    {
        AssertTitled(korean, Captions.Get(component, key, english: false));
        AssertTitled(english, Captions.Get(component, key, english: true));

        static void AssertTitled(string title, string text)
        {
            // Four blanks are the least that passes; a longer run is accepted too, because the
            // next step strips all of them.
            Assert.StartsWith(title + "    ", text);
            string rest = text[title.Length..].TrimStart(' ');
            // The paragraph must exist and must not end in a blank, so a bare title followed by
            // padding fails.
            Assert.True(rest.Length > 0 && !rest.EndsWith(' '), text);
        }
    }

    /// <summary>
    /// The names are compared as whole lists in order, so a setter that is added, dropped or moved
    /// fails for the lists checked here.
    /// </summary>
    [Fact]
    public void Component_table_names_the_setters_of_each_component()
    {
        var lang2 = Captions.Component("Lang2");
        Assert.Equal(["enviormenttext", "electrotext", "resourcetext"], lang2.KoreanSetters);
        Assert.Equal(["Eenviormenttext", "Eelectrotext", "Eresourcetext"], lang2.EnglishSetters);
        Assert.Equal(["aaa1"], Captions.Component("Lang13").KoreanSetters);
        Assert.Equal(["pp2"], Captions.Component("Lang12").EnglishSetters);
    }

    /// <summary>
    /// Parses one file by itself, apart from the loaded catalogue, which lets the order test see
    /// what that file alone contributes.
    /// </summary>
    private static IReadOnlyList<CaptionComponent> Parsed(string file) => Captions.Parse(Resource(file), file);

    private static string Resource(string file)
    {
        // A name that is not embedded gives a null stream; the "!" only quiets the compiler, and
        // the StreamReader constructor then throws. The name must be the bare file name, such as
        // "captions-economy.json".
        using var stream = typeof(Captions).Assembly.GetManifestResourceStream("Statecraft.Core.Data." + file)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
