/*
 * Stacks two team panels and moves one pointer between them. SetToTeams gives each panel its side
 * and places the pointer, while ShowScores updates the figures alone, so the sides need setting
 * once and the scores can be shown again as they change.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Both sides of a moment, the one that batted first on top, with a pointer at the player's.</summary>
public sealed class MomentMatchScoreBar : Widget
{
    private const float Gap = 12;
    private const float PointerSize = 36;

    private readonly MomentMatchScoreBarTeam battingFirst = new();
    private readonly MomentMatchScoreBarTeam battingSecond = new();
    private readonly Image playerPointer = new Image(Icons.Play).Tinted(Lime);

    public MomentMatchScoreBar() =>
        this.With(
            Column(battingFirst, battingSecond).Spaced(Gap).Margin(left: PointerSize + Gap),
            playerPointer.Size(PointerSize, MomentMatchScoreBarTeam.PanelHeight).At(0, 0)
        );

    public void SetToTeams(MatchData data)
    {
        battingFirst.SetTeamInfo(data.TeamBattingFirst, data.HumanBatFirst);
        battingSecond.SetTeamInfo(data.TeamBattingSecond, !data.HumanBatFirst);
        // The second panel starts one panel and one gap down, so the pointer's offset is 0 or 132
        // + 12 = 144.
        playerPointer.Offset = new Vector2(
            0,
            data.HumanBatFirst ? 0 : MomentMatchScoreBarTeam.PanelHeight + Gap
        );
    }

    public void ShowScores(MatchData data)
    {
        battingFirst.ShowScores(data.TeamBattingFirst, data.MaxOversChosen);
        battingSecond.ShowScores(data.TeamBattingSecond, data.MaxOversChosen);
    }
}
