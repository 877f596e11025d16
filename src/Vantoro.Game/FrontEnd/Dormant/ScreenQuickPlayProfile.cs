/*
 * Shows the match that can be resumed, with each side's crest and score, or a notice when there is
 * none. Enable chooses between the two and rebuilds the score panels. Continuing only raises an
 * event, while a new match has to be confirmed first if a saved one would be lost. ScoresOf is
 * static and depends only on the match it is given.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Offers to go on with the saved quick match, or to give it up for a new one.</summary>
public sealed class ScreenQuickPlayProfile : FrontEndScreen
{
    private readonly Label overs = Heading(size: 44);
    private readonly Flow sides = Row().Spaced(28).Pad(70, 0);
    private readonly Widget nothingSaved = EmptyState(
        Icons.Bat,
        "NO SAVED MATCH",
        "Start a new one, and it will wait for you here."
    );
    private Widget saved = null!;
    private Widget continueButton = null!;
    private DeleteQuestion? question;

    public event Action? NewMatch;
    public event Action? ContinueMatch;
    public event Action? SelectBack;

    // No match is current in the menus until one has been chosen.
    private static MatchData? Match => Profile.GetCurrentMatchData() ?? Profile.MatchData;

    /// <summary>The score of the side that batted first, and of the other.</summary>
    public static (string First, string Second) ScoresOf(MatchData match)
    {
        (TeamData first, TeamData second) = (match.TeamBattingFirst, match.TeamBattingSecond);
        // The balls faced by one side are those its opponent has bowled, so each score takes its
        // overs from the other team's data.
        string one = Innings(first, second);
        string two = Notation.IsYetToBat(second) ? Notation.YetToBat : Innings(second, first);
        if (!match.SuperOver)
            return (one, two);

        // In a super over the second side goes in first.
        bool chaseHasBegun = second.SuperOver.ValidBallsDeliveredThisOver > 0 || first.SuperOver.Extras > 0;
        // The first side bowls first in the super over, so a full over from it completes the other
        // side's innings.
        bool targetIsSet = first.SuperOver.ValidBallsDeliveredThisOver >= MatchData.BallsPerOver;
        // The ball shown is the one about to be bowled: after 2 valid balls it reads BALL 3. The
        // second side drops it once its over is complete; the first side reads as yet to bat until
        // its chase begins.
        return (
            $"{one} SO: {(chaseHasBegun ? Tally(first) + NextBall(second) : Notation.YetToBat)}",
            $"{two} SO: {Tally(second)}{(targetIsSet ? "" : NextBall(first))}"
        );

        static string Innings(TeamData side, TeamData bowling) =>
            $"{Notation.Score(side.Wickets, side.Score)} ({Notation.Overs(bowling.ValidBallsDelivered)})";
        static string Tally(TeamData side) => Notation.Score(side.SuperOver.Wickets, side.SuperOver.Score);
        static string NextBall(TeamData bowling) =>
            $" BALL {bowling.SuperOver.ValidBallsDeliveredThisOver + 1}";
    }

    public override void Enable()
    {
        base.Enable();
        // The saved match and the notice share one space in the page, so exactly one of them is
        // active.
        saved.Active = continueButton.Active = Match is not null;
        nothingSaved.Active = !saved.Active;
        if (Match is not { } match)
            return;

        (string first, string second) = ScoresOf(match);
        overs.Text = $"{match.MaxOversChosen} OVERS";
        // The panels are made anew on each visit, so the old ones have to go first or they would
        // pile up.
        sides.ClearChildren();
        sides.With(
            Side(match.TeamBattingFirst.TeamIndex, first),
            Side(match.TeamBattingSecond.TeamIndex, second)
        );
    }

    protected override Widget Build() =>
        Stack(
            new TitleBar("RESUME MATCH", () => SelectBack?.Invoke()),
            Page(
                Stack(saved = Stack(sides.Height(640), Chip(overs).Top(22).Shifted(68, 0)), nothingSaved)
                    .Grow(),
                Footer(
                    Secondary("NEW MATCH", NewMatch_Click),
                    continueButton = Primary("CONTINUE", () => ContinueMatch?.Invoke())
                )
            )
        );

    /// <summary>
    /// The question runs StartAfresh when the deletion is confirmed, and is unloaded together with
    /// this screen.
    /// </summary>
    protected override void Load() =>
        question = new DeleteQuestion(
            this,
            "ScreenConfirmationQuickPlayProfile",
            "DELETE SAVED MATCH?",
            StartAfresh
        );

    protected override void OnDestroyed() => question?.Unload();

    private static Panel Side(int club, string score) =>
        Slab(
                NightFill,
                Spotlight(Crest(club, 300), 760).Height(420).Top().Shifted(22, 0),
                Lines(
                        Heading(PlayerDatabase.TeamNamesShort[club], 110)
                            .Colored(ClubTextColor(club))
                            .AlignCenter()
                            .Shifted(-28, 0),
                        Heading(score, 76).AlignCenter().Shifted(-48, 0)
                    )
                    .Pad(40, 0)
                    .Bottom(44),
                new Panel(PlayerDatabase.TeamColors[club]).Height(8).Bottom().Margin(-100, 0)
            )
            .Clipped()
            .Grow();

    /// <summary>
    /// Looks at the saved match alone, not at the current one, because that is what StartAfresh
    /// deletes. With nothing saved there is nothing to confirm.
    /// </summary>
    private void NewMatch_Click()
    {
        if (Profile.MatchData is null)
            NewMatch?.Invoke();
        else
            question?.Ask();
    }

    private void StartAfresh()
    {
        // Cleared before the event, so that subscribers no longer find the old match.
        Profile.MatchData = null;
        NewMatch?.Invoke();
    }
}
