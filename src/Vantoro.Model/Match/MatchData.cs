using Newtonsoft.Json;

namespace Vantoro.Model;

/// <summary>One match: its two sides and the rules. It can be saved and resumed between any two deliveries.</summary>
public partial class MatchData
{
    public const int kSuperBatReq = 3;
    public const int kSuperBowlReq = 3;
    public const int kSuperBatLength = 3;
    public const int kSuperBowlLength = 3;
    public const int BallsPerOver = 6;
    public const int MaxOvers = 20;
    public const int MaxOversIncludingSuperOver = MaxOvers + 1;
    public const int MaxBallsPerInnings = MaxOvers * BallsPerOver;
    public const int MaxTeams = 8;

    /// <summary>The super over's entry in the per-over arrays.</summary>
    public const int SuperOverSlot = MaxOvers;

    private const int kBowlingPresets = 100;

    public MatchData() { }

    public MatchData(MatchData copy)
    {
        InProgress = copy.InProgress;
        SuperOver = copy.SuperOver;
        StadiumIndex = copy.StadiumIndex;
        MaxOversChosen = copy.MaxOversChosen;
        Teams = Array.ConvertAll(copy.Teams, team => new TeamData(team));
        BattingTeamIndex = copy.BattingTeamIndex;
        TeamBattingFirstIndex = copy.TeamBattingFirstIndex;
        HumanTeamIndex = copy.HumanTeamIndex;
        Difficulty = copy.Difficulty;
        HumanBowlingAroundWicket = copy.HumanBowlingAroundWicket;
        BowlingSeed = copy.BowlingSeed?.Select(preset => new BowlingPreset(preset)).ToArray();
        SpecialsCounter = new SpecialModeCounter(copy.SpecialsCounter);
    }

    public bool InProgress { get; set; }
    public bool SuperOver { get; set; }
    public int StadiumIndex { get; set; }
    public int MaxOversChosen { get; set; } = MaxOvers;
    public TeamData[] Teams { get; set; } = [new(), new()];

    // These three are positions in Teams, not clubs.
    public int BattingTeamIndex { get; set; }
    public int TeamBattingFirstIndex { get; set; }
    public int HumanTeamIndex { get; set; }

    public Difficulty Difficulty { get; set; }
    public bool HumanBowlingAroundWicket { get; set; }
    public BowlingPreset[]? BowlingSeed { get; set; }
    public SpecialModeCounter SpecialsCounter { get; set; } = new();

    /// <summary>Every delivery of every super over so far.</summary>
    public int SuperBallsDelivered { get; set; }

    /// <summary>When set, no batter comes in until one is chosen, on either side.</summary>
    public bool autoSelectDisabled { get; set; }

    /// <summary>The delivery in play; none until the first run-up after a load.</summary>
    [JsonIgnore]
    public DeliveryData? CurrentDeliveryData { get; set; }

    public TeamData BattingTeam => Teams[BattingTeamIndex];
    public TeamData BowlingTeam => Teams[1 - BattingTeamIndex];
    public TeamData TeamBattingFirst => Teams[TeamBattingFirstIndex];
    public TeamData TeamBattingSecond => Teams[1 - TeamBattingFirstIndex];
    public TeamData TeamHuman => Teams[HumanTeamIndex];
    public TeamData TeamOpponent => Teams[OpponentTeamIndex];
    public int OpponentTeamIndex => 1 - HumanTeamIndex;
    public bool HumanBatting => BattingTeamIndex == HumanTeamIndex;
    public bool HumanBatFirst => TeamBattingFirstIndex == HumanTeamIndex;
    public Gender Gender => Teams[0].Gender;
    public bool IsFirstBallOfOver => BallsDeliveredInOver == 0;

    /// <summary>Wides and no-balls included.</summary>
    public int BallsDeliveredInOver =>
        BowlingTeam.BallsDeliveredInEachOver[SuperOver ? SuperOverSlot : GetOverIndex()];
    public int BowlingEndIndex => SuperOver ? 0 : BattingTeam.OversCompleted % 2;

    private static Profile Profile => ProfileManager.Instance.Profile;

    /// <summary>Wipes the play and both sides, and keeps the match's settings.</summary>
    public void ResetData()
    {
        InProgress = SuperOver = false;
        SpecialsCounter = new SpecialModeCounter();
        Teams = [new(), new()];
    }

    public TeamData GetOtherTeam(TeamData team) => team == Teams[0] ? Teams[1] : Teams[0];

    /// <summary>The deliveries of both main innings, in the order bowled.</summary>
    public List<DeliveryData> AllDeliveryData() =>
        [.. TeamBattingFirst.DeliveryData, .. TeamBattingSecond.DeliveryData];

    /// <summary>The over being bowled, counted from 0; a super over follows the last.</summary>
    public int GetOverIndex() => SuperOver ? MaxOversChosen : BowlingTeam.ValidBallsDelivered / BallsPerOver;

    /// <summary>Starts the record of a delivery, as the bowler runs in.</summary>
    public DeliveryData ResetCurrentDeliveryData() =>
        CurrentDeliveryData = new DeliveryData
        {
            batterName = BattingTeam.GetPlayerName(BattingTeam.PlayerIndexFacingBatsman),
            bowlerName = BowlingTeam.GetPlayerName(BowlingTeam.BowlerPlayerIndex),
        };

    /// <summary>What the computer bowls next.</summary>
    public BowlingPreset GetNextBowlData()
    {
        if (BowlingSeed is null or [])
            BowlingSeed = BowlingPreset.GetPresetBowls(kBowlingPresets);
        int delivered =
            BowlingTeam.TotalBallsDelivered + BattingTeam.TotalBallsDelivered + SuperBallsDelivered;
        return BowlingSeed[delivered % BowlingSeed.Length];
    }
}
