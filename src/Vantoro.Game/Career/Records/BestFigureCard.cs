/*
 * Shows a record holder above and the side's best innings below, each set separately. The
 * constructor only lays out the card, so the caller fills the upper half with ShowPlayer or
 * ShowNobody and the lower with ShowTeam. Each call sets text and colour together, so a card can
 * be reused as the records on view change.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The best player with bat or ball, over the side's best innings at the same job.</summary>
public sealed class BestFigureCard : Panel
{
    public const string NoValue = "N/A";

    private readonly Gender standIn;
    private readonly Panel backdrop = new(NightFill);
    private readonly Image crest = Illustration(null, 300).Right(-50).Faded(0.16f);
    private readonly Image headshot = Illustration(null, 290).Bottom();
    private readonly Label individual = Heading(size: 42).AlignCenter();
    private readonly Label team = Heading(size: 76).AlignCenter();

    /// <param name="standIn">Whose silhouette is shown until somebody holds the record.</param>
    public BestFigureCard(string individualHeader, string teamHeader, Gender standIn)
        : base(Navy.WithAlpha(0.94f))
    {
        this.standIn = standIn;
        BorderColor = Hairline;
        this.With(
            Column(
                    backdrop.With(crest, headshot).Clipped().Grow(),
                    Lines(Overline(individualHeader, 24).AlignCenter(), individual).Pad(20, 0).Height(120),
                    Divider(),
                    Lines(Overline(teamHeader, 22).AlignCenter(), team).Pad(16, 0).Height(148)
                )
                .Spaced(0)
        );
    }

    /// <summary>
    /// Static so that BestFiguresPanel words its figures in the same way. Without a value, wickets
    /// and score are ignored.
    /// </summary>
    public static string TeamFigure(bool hasValue, int wickets, int score) =>
        hasValue ? Notation.Score(wickets, score) : NoValue;

    public void ShowTeam(bool hasValue, int wickets, int score) =>
        (team.Text, team.Color) = (TeamFigure(hasValue, wickets, score), hasValue ? Snow : Dim);

    public void ShowPlayer(int club, int player, Gender gender, string figure)
    {
        PlayerDatabase database = PlayerDatabase.Instance;
        // The markup colours the figure alone; the name takes the label's own colour, set below.
        individual.Text = $"{database.GetPlayerName(club, player, gender)}  <color=#D8E11E>{figure}</color>";
        individual.Color = Snow;
        headshot.Picture = database.GetPlayerHeadshot(club, player, gender);
        (backdrop.Fill, crest.Picture) = (ClubFill(club), CrestOf(club));
    }

    /// <summary>
    /// Resets everything that ShowPlayer sets, so no name, portrait, club colour or crest of an
    /// earlier holder is left.
    /// </summary>
    public void ShowNobody()
    {
        (individual.Text, individual.Color) = (NoValue, Dim);
        // The gender comes from the constructor, as there is no player to take it from.
        headshot.Picture = PlayerDatabase.Instance.GetDefaultHeadshot(standIn);
        (backdrop.Fill, crest.Picture) = (NightFill, null);
    }
}
