using System.Text.Json.Serialization;

namespace Statecraft.Desktop.Layout;

// The layout files' types read by code written at build time: no reflection over them at
// start-up, and the reader is compiled ahead of time with the rest of the game.
[JsonSerializable(typeof(LayoutFile))]
[JsonSerializable(typeof(StyleFile))]
[JsonSerializable(typeof(PlacementFile))]
[JsonSerializable(typeof(PaletteFile))]
internal sealed partial class LayoutJsonContext : JsonSerializerContext;
