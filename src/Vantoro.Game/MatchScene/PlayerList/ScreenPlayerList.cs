namespace Vantoro.Game;

/// <summary>The list from which batters and bowlers are chosen.</summary>
public sealed class ScreenPlayerList : Screen
{
    private Action? choose;

    public void InitBatterSelect(
        TeamData battingTeam,
        MatchData matchData,
        Action<PlayerData> chosen,
        bool allowOutBatters,
        TournamentData? tournament
    ) => choose = () => chosen(battingTeam.GetPlayersByPreferredBattingOrder().First(battingTeam.CanComeIn));

    public void InitInitialBattersSelect(
        TeamData battingTeam,
        MatchData matchData,
        Action<int, int> chosen,
        TournamentData? tournament
    ) => choose = () => chosen(0, 1);

    public void InitBowlerSelect(
        MatchData match,
        TeamData bowlingTeam,
        Action<PlayerData> chosen,
        TournamentData? tournament
    ) =>
        choose = () =>
            chosen(
                bowlingTeam
                    .GetPlayersByPreferredBowlOrder()
                    .First(player => match.IsEligibleBowler(bowlingTeam, player))
            );

    public void InitFatigue(
        TeamData team,
        Dictionary<string, float> batBefore,
        Dictionary<string, float> bowlBefore,
        Dictionary<string, float> batNow,
        Dictionary<string, float> bowlNow,
        Action onContinue
    ) => choose = onContinue;

    protected override Widget Build() => Theme.Page(Theme.Primary("CONTINUE", () => choose?.Invoke()));
}
