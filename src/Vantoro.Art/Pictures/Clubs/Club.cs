namespace Vantoro.Art;

/// <summary>What the pictures need to know of a club. The index picks its crest.</summary>
public sealed record Club(int Index, string City, string Nickname, Color Color);
