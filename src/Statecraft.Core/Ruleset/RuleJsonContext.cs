using System.Text.Json;
using System.Text.Json.Serialization;

namespace Statecraft.Core;

// The rule records' readers written at build time: reading the rules at start-up then costs a few
// milliseconds instead of the runtime working out every record's reader by reflection first.
// A record missing here is still read (by reflection, slower); a test keeps the list complete.
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = false,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(BuildingInfo))]
[JsonSerializable(typeof(UnitInfo))]
[JsonSerializable(typeof(GoodInfo))]
[JsonSerializable(typeof(CountryInfo))]
[JsonSerializable(typeof(DifficultyInfo))]
[JsonSerializable(typeof(FaithInfo))]
[JsonSerializable(typeof(DoctrineInfo))]
[JsonSerializable(typeof(LandmarkInfo))]
[JsonSerializable(typeof(CulturePanelInfo))]
[JsonSerializable(typeof(GreatPersonInfo))]
[JsonSerializable(typeof(GovernmentInfo))]
[JsonSerializable(typeof(BattleTargetInfo))]
[JsonSerializable(typeof(BattleInfo))]
[JsonSerializable(typeof(RivalArmyInfo))]
[JsonSerializable(typeof(RivalGrowthInfo))]
[JsonSerializable(typeof(DiplomacyInfo))]
[JsonSerializable(typeof(EffectInfo))]
[JsonSerializable(typeof(CasinoTakingInfo))]
[JsonSerializable(typeof(EconomyInfo))]
[JsonSerializable(typeof(ResearchInfo))]
[JsonSerializable(typeof(UpgradeInfo))]
[JsonSerializable(typeof(MarketInfo))]
[JsonSerializable(typeof(LandInfo))]
[JsonSerializable(typeof(TurnLengthsInfo))]
[JsonSerializable(typeof(GoldInfo))]
internal sealed partial class RuleJsonContext : JsonSerializerContext;
