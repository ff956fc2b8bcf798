namespace Statecraft.Core;

/// <summary>The purchase of building land: two packs at one price per unit of land.</summary>
/// <param name="SmallPack">Land the small pack buys (`zbuyground`), in tiles.</param>
/// <param name="LargePack">Land the large pack buys (`zbuyground2`), in tiles.</param>
/// <param name="PricePerUnit">Money per tile of land bought.</param>
public sealed record LandInfo(long SmallPack, long LargePack, long PricePerUnit);
