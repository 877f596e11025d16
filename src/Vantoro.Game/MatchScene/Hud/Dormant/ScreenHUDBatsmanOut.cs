/*
 * Fills the caption with the last dismissed batter's runs and balls and the names behind the
 * wicket. Show takes the player indexes from the batting side's last wicket, but looks up the
 * catcher and bowler in the bowling side.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The batter who has just been dismissed: the score, and who took the wicket.</summary>
public sealed class ScreenHUDBatsmanOut : HudCaption
{
    private readonly Label batsmanScore = Heading(size: 76);
    private readonly Label batsmanBalls = Heading(size: 76).Colored(Quiet);
    private readonly Label primaryWicketData = Cell(size: 28).Colored(BodyStyle.Color);
    private readonly Label secondaryWicketData = Cell(size: 28).Colored(BodyStyle.Color);

    public ScreenHUDBatsmanOut()
        : base(Alert) =>
        SetDetails(
            Lines(secondaryWicketData, primaryWicketData).Spaced(-4),
            Stat(batsmanScore, "RUNS").Width(100),
            Stat(batsmanBalls, "BALLS").Width(90)
        );

    public override void Show()
    {
        (TeamData batting, TeamData bowling) = (Match.BattingTeam, Match.BowlingTeam);
        (int catcher, int bowler) = (batting.LastWicketCaughtBy, batting.LastWicketBowledBy);
        BatterFigures made = BatterFigures.Of(Match, batting.LastWicketPlayerIndex);

        ExtraData.Text = catcher < 0 ? "BOWLED" : "CAUGHT";
        (batsmanScore.Text, batsmanBalls.Text) = ($"{made.Runs}", $"{made.Balls}");
        // When catcher and bowler are the same player, say both 4, this line reads "c&b." and the
        // separate catcher's line is switched off.
        primaryWicketData.ShowShortName(bowling, bowler, catcher == bowler ? "c&b. " : "b. ");
        secondaryWicketData.Active = catcher >= 0 && catcher != bowler;
        if (secondaryWicketData.Active)
            secondaryWicketData.ShowShortName(bowling, catcher, "c. ");
        else
            secondaryWicketData.Text = "";
        // Comes last, so that the texts are set before the slide begins.
        ShowBatter(batting.LastWicketPlayerIndex);
    }
}
