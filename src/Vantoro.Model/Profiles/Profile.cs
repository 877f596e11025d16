/*
 * Holds the player's progress and settings, together with the session state that says which match
 * is being played. CurrentMatchType picks the quick match, the season's match or a daily moment,
 * and CurrentEventIndex picks the moment. GetCurrentMatchData resolves that choice, and the static
 * delivery accessors go through it on the live profile. Members marked JsonIgnore are not saved,
 * so they start afresh with each load.
 */
using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>The whole saved state of the player. Member names are the keys of the save file.</summary>
public sealed partial class Profile
{
    /// <summary>
    /// UpgradeProfile stamps this on profiles at version 0 or below and returns early for the rest.
    /// Raising it does not by itself upgrade a profile already at 1.
    /// </summary>
    public const int kVersion = 1;
    public const int DefaultReminderMinutes = 15;

    private const string ChallengesRetired = "Delivery challenge Matches are no longer in use!";

    /// <summary>
    /// Starts at 0, so a new profile, or a save without this member, goes through UpgradeProfile,
    /// which clears the quick match and starts a new season.
    /// </summary>
    public int ProfileVersion;
    /// <summary>
    /// Stays -1 until SetUserID or an acknowledged registration supplies an id.
    /// </summary>
    public int UserID = -1;
    /// <summary>
    /// -1 means no favourite club, and the range checks accept it.
    /// </summary>
    public int FavouriteTeamIndex = -1;

    /// <summary>The current or last quick match.</summary>
    public MatchData? MatchData;
    /// <summary>
    /// IsValid turns down a save whose season lacks results or has a ladder of the wrong length.
    /// </summary>
    public TournamentData TournamentData = new();
    public int tournamentsComplete;
    public MatchOptions MatchOptions = new();
    public UserStats Stats = new();
    public RegisterMessage? UnsentRegisterMessage;
    public CustomLineup Lineups = new();
    public Dictionary<string, bool> TrophyUnlocks = [];
    public HashSet<string> newTrophies = [];
    public Dictionary<string, bool> CosmeticUnlocks = [];

    /// <summary>The id of the cosmetic chosen for each slot.</summary>
    public Dictionary<string, string?> CurrentCosmetics = [];
    /// <summary>
    /// UnlockCosmetic adds ids here and ChooseCosmetic removes them, so they count as new until
    /// chosen.
    /// </summary>
    public HashSet<string> newCosmetics = [];
    public Dictionary<string, int> AchievementsProgress = [];
    public int AchievementsScore;
    public ConsecutiveDaysInfo? consecutiveDays;
    /// <summary>
    /// Becomes null when loading finds it damaged, so test it before each use.
    /// </summary>
    public DailyChallenge? dailyChallanges;
    public int dailyChallengesCompleted;
    public long consecutiveDaysLastShown = -1;

    [JsonIgnore]
    public MatchType CurrentMatchType;

    /// <summary>The match type in force when the match scene was last loaded.</summary>
    [JsonIgnore]
    public MatchType LastMatchType;

    [JsonIgnore]
    public int CurrentEventIndex;

    [JsonIgnore]
    public readonly Cookies sessionCookies = new();

    public bool SeenBattingTutorial { get; set; }
    public bool SeenBowlingTutorial { get; set; }
    public bool SeenEdgeTutorial { get; set; }
    public bool SeenBowlerNewFeaturesTutorial { get; set; }
    public bool SeenSuperBatTutorial { get; set; }
    public bool SeenSuperBatCounterTutorial { get; set; }
    public bool SeenSuperBowlTutorial { get; set; }
    public bool SeenSuperBowlCounterTutorial { get; set; }
    public bool MusicEnabled { get; set; } = true;
    public bool SFXEnabled { get; set; } = true;
    public bool AutoSelectBatterEnabled { get; set; }
    public bool AutoSelectBowlerEnabled { get; set; }
    public bool AutoSelectFieldEnabled { get; set; }
    public bool NotificationsEnabled { get; set; } = true;
    public bool NotificationStartReminderVNX { get; set; } = true;
    public bool NotificationStartReminderZVNX { get; set; } = true;

    /// <summary>Minutes before a fixture at which its reminder fires.</summary>
    public int NotificationStartReminderTime { get; set; } = DefaultReminderMinutes;
    public bool RateEnabled { get; set; } = true;
    /// <summary>
    /// Read from Services when a profile is constructed, so the services must exist by then. A new
    /// profile meets the date condition of CanRate at once.
    /// </summary>
    public DateTime RateReminder { get; set; } = Services.Now;
    public bool Registered { get; set; }

    private static ModelServices Services => GameModel.Services;
    private static GlobalDefsManager Defs => GlobalDefsManager.Instance;

    /// <summary>
    /// Null can mean that there is no manager, no current match or no delivery.
    /// </summary>
    public static DeliveryData? GetCurrentDeliveryData() =>
        ProfileManager.Exists
            ? ProfileManager.Instance.Profile.GetCurrentMatchData()?.CurrentDeliveryData
            : null;

    /// <summary>
    /// Without a manager or a current match the delivery is dropped silently.
    /// </summary>
    public static void SetCurrentDeliveryData(DeliveryData? delivery)
    {
        if (ProfileManager.Exists && ProfileManager.Instance.Profile.GetCurrentMatchData() is { } match)
            match.CurrentDeliveryData = delivery;
    }

    /// <summary>
    /// Asking while the type is Challenge logs an error and gives null, as does any call to
    /// GetCurrentChallenge.
    /// </summary>
    public MatchData? GetCurrentMatchData() =>
        CurrentMatchType switch
        {
            MatchType.Quickplay => MatchData,
            MatchType.Tournament => TournamentData.MatchData,
            MatchType.DailyEvent => GetCurrentMomentMatch(),
            MatchType.Challenge => GetCurrentChallenge(),
            _ => null,
        };

    public ChallengeData? GetCurrentChallenge()
    {
        Log.Error(ChallengesRetired);
        return null;
    }

    public void SetChallengeAsCurrent(ChallengeData challenge) => Log.Error(ChallengesRetired);

    /// <summary>
    /// The remainder keeps an index from a longer list in range: 4 among three moments gives 1. The
    /// length pattern rules out division by zero.
    /// </summary>
    public MatchDataMoments? GetCurrentMomentMatch() =>
        dailyChallanges?.momentMatches is { Length: > 0 } moments
            ? moments[CurrentEventIndex % moments.Length]
            : null;

    /// <summary>
    /// With no daily challenge the search runs on an empty array and gives -1. A moment that is not
    /// found leaves the current index unchanged.
    /// </summary>
    public void SetEventAsCurrent(MatchDataMoments moment)
    {
        int index = Array.IndexOf(dailyChallanges?.momentMatches ?? [], moment);
        if (index >= 0)
            CurrentEventIndex = index;
        else
            Log.Error("Did not find supplied challenge in list, could not record current challenge index");
    }

    /// <summary>
    /// The reminder time itself already counts as reached, and at least two matches must have been
    /// played.
    /// </summary>
    public bool CanRate() => RateEnabled && Services.Now >= RateReminder && Stats.MatchesPlayed >= 2;
}
