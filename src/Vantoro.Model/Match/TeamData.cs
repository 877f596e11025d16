using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>One side in a match. Runs and wickets are those of its batting, balls delivered those of its bowling.</summary>
/// <remarks>A slot is a position, 0 to 10, in <see cref="Players"/>.</remarks>
public partial class TeamData
{
    public const int PlayerCount = 11;
    public const int MaxWickets = PlayerCount - 1;

    public TeamData() { }

    /// <summary>Copies the score sheet and who is in play, but no pending choice or running record.</summary>
    public TeamData(TeamData copy)
    {
        SuperOver = new SuperOver(copy.SuperOver);
        InSuperOver = copy.InSuperOver;
        DeliveryData = Model.DeliveryData.CopyList(copy.DeliveryData);
        BallsDeliveredInEachOver = [.. copy.BallsDeliveredInEachOver];
        Extras = copy.Extras;
        Gender = copy.Gender;
        ValidBallsDeliveredThisOver = copy.ValidBallsDeliveredThisOver;
        BallsDeliveredThisOver = copy.BallsDeliveredThisOver;
        Wickets = copy.Wickets;
        Score = copy.Score;
        ValidBallsDelivered = copy.ValidBallsDelivered;
        ValidBallsFaced = copy.ValidBallsFaced;
        TeamIndex = copy.TeamIndex;
        Players = Array.ConvertAll(copy.Players, player => new PlayerData(player));
        ScoreForOver = [.. copy.ScoreForOver];
        WicketsInOver = [.. copy.WicketsInOver];
        PlayerIndexFacingBatsman = copy.PlayerIndexFacingBatsman;
        BatsmanAtCrease = [.. copy.BatsmanAtCrease];
        BatsmanAtCreaseIndex = copy.BatsmanAtCreaseIndex;
        BowlersActive = [.. copy.BowlersActive];
    }

    public SuperOver SuperOver { get; set; } = new();

    /// <summary>From the first super over on, choosing a batter leaves the main innings' card alone.</summary>
    public bool InSuperOver { get; set; }

    /// <summary>The deliveries faced in the main innings.</summary>
    public List<DeliveryData> DeliveryData { get; set; } = [];

    /// <summary>Wides and no-balls included; the last entry is the super over's.</summary>
    public int[] BallsDeliveredInEachOver { get; set; } = new int[MatchData.MaxOversIncludingSuperOver];
    public int Extras { get; set; }
    public Gender Gender { get; set; }
    public int ValidBallsDeliveredThisOver { get; set; }
    public int BallsDeliveredThisOver { get; set; }
    public int Wickets { get; set; }

    /// <summary>Wickets lost to spin. This count, the sixes and the fours take in the super overs.</summary>
    public int SpinnerWickets { get; set; }
    public int Score { get; set; }
    public int ValidBallsDelivered { get; set; }
    public int TotalBallsDelivered { get; set; }
    public int ValidBallsFaced { get; set; }

    /// <summary>The club, 0 to 7.</summary>
    public int TeamIndex { get; set; }
    public PlayerData[] Players { get; set; } =
    [.. Enumerable.Range(0, PlayerCount).Select(slot => new PlayerData { PlayerIndex = slot })];
    public int[] ScoreForOver { get; set; } = new int[MatchData.MaxOversIncludingSuperOver];
    public int[] WicketsInOver { get; set; } = new int[MatchData.MaxOversIncludingSuperOver];
    public int PlayerIndexFacingBatsman { get; set; }
    public int PlayerIndexKeeper { get; set; }

    /// <summary>Two slots; both are -1 while the openers are still to be chosen.</summary>
    public int[] BatsmanAtCrease { get; set; } = [0, 1];

    /// <summary>Which entry of <see cref="BatsmanAtCrease"/> is on strike.</summary>
    public int BatsmanAtCreaseIndex { get; set; }

    /// <summary>The first entry is the bowler's slot.</summary>
    public int[] BowlersActive { get; set; } = [0, 0];
    public int LastWicketPlayerIndex { get; set; }
    public bool NewBatterPending { get; set; }
    public bool InitialBattersPending { get; set; }
    public bool NewBowlerPending { get; set; }
    public int MostConsecutiveSixes { get; set; }
    public int Sixes { get; set; }
    public int Fours { get; set; }
    public int HighestScore { get; set; }

    /// <summary>The catcher's slot in the other side, or -1 when the latest wicket was no catch.</summary>
    [JsonIgnore]
    public int LastWicketCaughtBy { get; set; }

    [JsonIgnore]
    public int LastWicketBowledBy { get; set; }

    [JsonIgnore]
    public int NewestBatsmansPlayerIndex { get; set; }

    public int OversCompleted => ValidBallsFaced / MatchData.BallsPerOver;
    public int BowlerPlayerIndex => BowlersActive[0];
    public int PlayerIndexBowler => BowlerPlayerIndex;
    public PlayerData BowlerPlayerData => Players[BowlerPlayerIndex];
    public PlayerData StrikerPlayerData => Players[PlayerIndexFacingBatsman];
    public PlayerData NonStrikerPlayerData => Players[BatsmanAtCrease[1 - BatsmanAtCreaseIndex]];
    public float RunRate =>
        ValidBallsFaced > 0 ? Score / (ValidBallsFaced / (float)MatchData.BallsPerOver) : Score;

    /// <summary>Of the completed overs only.</summary>
    public int MostRunsInOver => ScoreForOver.Take(OversCompleted).DefaultIfEmpty().Max();
    public bool AllOut => Wickets >= MaxWickets;
    public int RemainingWickets => MaxWickets - Wickets;

    public List<DeliveryData> GetDeliveryData(bool superOver) =>
        superOver ? SuperOver.DeliveryData : DeliveryData;

    public void AddScore(int runs)
    {
        Score += runs;
        AddToScoreForOver(OversCompleted, runs);
    }

    public int GetScoreForOver(int over) => ScoreForOver[over];

    public void SetScoreForOver(int over, int runs) => ScoreForOver[over] = runs;

    public void AddToScoreForOver(int over, int runs) => ScoreForOver[over] += runs;

    public int GetWicketsInOver(int over) => WicketsInOver[over];

    public void SetWicketsInOver(int over, int wickets) => WicketsInOver[over] = wickets;

    public void AddWicketsInOver(int over, int wickets) => WicketsInOver[over] += wickets;

    public string GetTeamName() => PlayerDatabase.TeamNames[TeamIndex];

    public PlayerDatabase.Team.Player GetDatabasePlayer(int slot) =>
        PlayerDatabase.Instance.GetPlayer(TeamIndex, Players[slot].PlayerDatabasePlayerIndex, Gender);

    public string GetPlayerName(int slot) => PlayerDatabase.GetPlayerName(GetDatabasePlayer(slot));

    public string[] GetPlayerFirstAndLastName(int slot) =>
        PlayerDatabase.GetPlayerFirstAndLastName(GetDatabasePlayer(slot));

    public string GetShortPlayerName(int slot) => PlayerDatabase.GetShortPlayerName(GetDatabasePlayer(slot));

    public Hand GetBattingHand(int slot) => PlayerDatabase.GetBattingHand(GetDatabasePlayer(slot));

    public Hand GetBowlingHand(int slot) => PlayerDatabase.GetBowlingHand(GetDatabasePlayer(slot));

    public int GetPlayerNumber(int slot) => PlayerDatabase.GetPlayerNumber(GetDatabasePlayer(slot));

    /// <summary>The slot of the player with that full name; 0, and an error in the log, when there is none.</summary>
    public int GetPlayerIndexByName(string name)
    {
        for (int slot = 0; slot < Players.Length; slot++)
        {
            if (GetPlayerName(slot) == name)
                return slot;
        }

        Log.Error("player not present in team! " + name);
        return 0;
    }

    internal void ResetForSuperOver()
    {
        InSuperOver = true;
        SuperOver = new SuperOver();
        BallsDeliveredInEachOver[MatchData.SuperOverSlot] = 0;
        NewBatterPending = NewBowlerPending = false;
        BatsmanAtCreaseIndex = 0;
        SetInitialBatsman(0, 1);
        SetBowlerForSuperOver();
    }
}
