namespace Vantoro.Art;

/// <summary>Who a portrait is of. The name decides every feature that is not given here.</summary>
public sealed record Sitter(string Name, bool IsWoman, Color Skin, Color Hair, Club Club, int PlaceInSquad);
