/*
 * Lays out one side's crest, name and total on a panel in the club's colours, with its overs,
 * extras and boundaries on a second panel beside it. SetTeamInfo fills what belongs to the side
 * and ShowScores what changes with play. Arrange decides on each layout whether the sponsor's
 * picture has room.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One side of a moment: its colours and total, its figures, and its sponsor where there is room.</summary>
public sealed class MomentMatchScoreBarTeam : Widget
{
    public const float PanelHeight = 132;

    private const float WidthForSponsor = 1400;

    private readonly Panel background = Slab(NightFill);
    private readonly Image logo = Illustration(null, 104);
    private readonly Label name = Heading(size: 42);
    private readonly Image playerIcon = Icon(Icons.Player, 40);
    private readonly Label totalScore = Heading(size: 80).AlignRight();
    private readonly Label overs = Heading(size: 40);
    private readonly Label extras = Heading(size: 40);
    private readonly Label fours = Heading(size: 40);
    private readonly Label sixes = Heading(size: 40);
    private readonly Image sponsorImage = new Image().Size(256, 80);

    public MomentMatchScoreBarTeam()
    {
        background
            .With(Row(logo, name, playerIcon, Spacer(), totalScore.Width(220)))
            .Pad(left: 28, right: 40);
        Flow figures = Row(
            Stat(overs, "OVERS").Width(160),
            Stat(extras, "EXTRAS").Width(96),
            Stat(fours, "FOURS").Width(84),
            Stat(sixes, "SIXES").Width(84),
            sponsorImage.Margin(left: 24)
        );
        this.With(Row(background.Grow(), Slab(Navy, figures.Spaced(16)).Pad(32, 0)).Spaced(0))
            .Height(PanelHeight);
    }

    public void SetTeamInfo(TeamData team, bool isPlayer)
    {
        name.Text = PlayerDatabase.TeamNames2Lines[team.TeamIndex];
        (background.Fill, logo.Picture) = (ClubFill(team.TeamIndex), CrestOf(team.TeamIndex));
        // A clear colour hides the icon but leaves it active in the row, unlike the sponsor's
        // picture, which is switched off.
        playerIcon.Color = isPlayer ? Color.White : Color.Clear;
        // When no promo atlas is found, the picture is set to null, which also removes that of an
        // earlier side.
        sponsorImage.Picture = PlayerDatabase.Instance.LoadTeamAtlasPromo(team)?.scorecardMoment;
    }

    public void ShowScores(TeamData teamData, int maxOvers)
    {
        overs.Text = Notation.OversOf(teamData.ValidBallsFaced, maxOvers);
        totalScore.Text = Notation.Total(teamData);
        extras.Text = $"{teamData.Extras}";
        // Extras are read from the side, but boundaries are added up from its players.
        fours.Text = $"{teamData.Players.Sum(player => player.Fours)}";
        sixes.Text = $"{teamData.Players.Sum(player => player.Sixes)}";
    }

    protected override void Arrange(Rect area)
    {
        // This is set before the base arranges the children, so that the same pass lays out the
        // row with or without the picture.
        sponsorImage.Active = area.Width >= WidthForSponsor;
        base.Arrange(area);
    }
}
