namespace Vantoro.Art;

/// <summary>Who a portrait is of. The name decides the face, and the place in the squad the haircut.</summary>
public sealed record Sitter(string Name, bool IsWoman, Color Skin, Color Hair, Club Club, int PlaceInSquad);
