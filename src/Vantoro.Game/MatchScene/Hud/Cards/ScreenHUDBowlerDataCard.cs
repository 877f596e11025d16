/*
 * Shows the current bowler's name above wickets and runs conceded. The text is copied from the
 * match when Reset runs, so later changes need another call.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The bowler's name and figures.</summary>
public sealed class ScreenHUDBowlerDataCard : ScreenHUDCard
{
    private readonly Label bowlerDataName = Cell(size: 30).Height(38);
    private readonly Label bowlerDataStats = Cell(size: 30).Colored(Quiet).Height(38);

    public ScreenHUDBowlerDataCard() =>
        this.With(
            Slab(ScoreStrip.Fill, Lines(bowlerDataName, bowlerDataStats)).Pad(left: 32, right: 12),
            Slab(Dim).Size(2, 64).Left(4)
        );

    public override void Reset()
    {
        UpdateBowlerData();
        SetShown(true);
    }

    private void UpdateBowlerData()
    {
        PlayerData bowler = Bowling.BowlerPlayerData;
        bowlerDataName.ShowShortName(Bowling, Bowling.BowlerPlayerIndex);
        // In a super over the figures are blanked and their label is switched off, leaving only
        // the name.
        bowlerDataStats.Text = Match.SuperOver ? " " : Notation.Score(bowler.Wickets, bowler.RunsScoredOff);
        bowlerDataStats.Active = !Match.SuperOver;
    }
}
