/*
 * Plain data without behaviour. GlobalDefsManager loads one instance at start-up and shares it as
 * commonDefs; if the table cannot be loaded it hands out a new instance, so the initial values
 * here are what readers then get.
 */
namespace Vantoro.Model;

/// <summary>Icons, links and texts used across the game. Share texts may hold named placeholders.</summary>
public sealed class CommonDefs
{
    public string iconResourceAchGloabl = "";
    public string iconResourceAchDaily = "";
    public string iconResourceTrophyUnlock = "";
    public string iconResourceComseticUnlock = "";
    public string iconResourceChallengeComplete = "";

    /// <summary>
    /// The names combine three choices, Cons or not, Vrn or Os, and iOS or And, which gives 2 x 2 x
    /// 2 = 8 links.
    /// </summary>
    public string matchEndLinkVrniOS_URL = "";
    public string matchEndLinkVrnAnd_URL = "";
    public string matchEndLinkOsiOS_URL = "";
    public string matchEndLinkOsAnd_URL = "";
    public string matchEndLinkConsVrniOS_URL = "";
    public string matchEndLinkConsVrnAnd_URL = "";
    public string matchEndLinkConsOsiOS_URL = "";
    public string matchEndLinkConsOsAnd_URL = "";

    public string studioLink_URL = "";
    public string storeLink_URL = "";
    public string accountSiteLink_URL = "";
    public string tournamentNameVNX = "";
    public string tournamentNameZVNX = "";
    public string tournamentWinnerTextVNX = "";
    public string tournamentWinnerTextZVNX = "";

    /// <summary>
    /// Fill placeholders into a new string and leave the field as it is: the instance is shared,
    /// and a filled text written back would have no placeholders left for the next use.
    /// </summary>
    public string shareText_ScoreCardBatting = "";
    public string shareText_ScoreCardBowling = "";
    public string shareText_TournamentWinner = "";
    public string shareText_MatchEndScreen = "";
    public string shareText_BatMilestones = "";
    public string shareText_SuperBat = "";
    public string shareText_SuperBowl = "";
    public string shareText_UserStats = "";

    public string shareLabel_MatchEndTopLeft = "";
    public string shareLabel_MatchEndTopRight = "";
    public string shareLabel_CloseupTopLeft = "";
    public string shareLabel_CloseupTopRight = "";
    public string shareLabel_TournamentCompleteBottom = "";
    public string shareLabel_TournamentCompleteTop = "";
}
