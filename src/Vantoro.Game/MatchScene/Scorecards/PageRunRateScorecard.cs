namespace Vantoro.Game;

/// <summary>A blank page for a carousel of cards.</summary>
public sealed class PageRunRateScorecard : ScrollPage;
