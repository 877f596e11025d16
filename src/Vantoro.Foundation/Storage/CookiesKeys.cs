namespace Vantoro.Foundation;

/// <summary>What the game remembers about the current run.</summary>
public static class CookiesKeys
{
    public const string matchesCompleted = "mp";
    public const string matchesWon = "mw";
    public const string matchesLost = "ml";
    public const string matchWonLast = "mwl";
    public const string matchCompletedLast = "mcl";
    public const string identityOffer = "IdentityOffer";
}
