/*
 * Draws one side's panel with a crest, a club name and an innings badge, over placeholders that
 * show while nothing is chosen. All the widgets are present from the start, and choices only
 * change their pictures and alphas. ShowClub fills in the club, BadgeFor hands out the badge to be
 * revealed, and Clear hides everything for a new run.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One side's panel in the wizard, which fills as its club and its innings are chosen.</summary>
public sealed class TeamInfo : Panel
{
    private readonly Widget bat = Badge(Icons.Bat, "BAT");
    private readonly Widget bowl = Badge(Icons.Ball, "BOWL");

    public TeamInfo(string role, bool isOnLeft)
        : base(NightFill)
    {
        (Slant, BorderColor) = (SlantDegrees, Hairline);
        LogoParent = new Landing(Placeholder(Icons.Shield), Logo).Size(225, 170);
        // Both badges share one landing, so at most one should be opaque at a time.
        BatBowlParent = new Landing(Placeholder(Icons.AllRounder), bat, bowl).Size(150, 170);
        Widget words = Lines(Overline(role, 26).AlignCenter(), ClubName).Spaced(-8).Grow();
        // The panels mirror each other, with crests at the outer edges and badges next to the "VS"
        // between them.
        this.With(Row(isOnLeft ? [LogoParent, words, BatBowlParent] : [BatBowlParent, words, LogoParent]))
            .Pad(22, 0)
            .Height(210);
    }

    public Image Logo { get; } = new Image().Size(225, 150);
    public Label ClubName { get; } = Heading(" ", 104).AlignCenter();
    public Landing LogoParent { get; }
    public Landing BatBowlParent { get; }

    public Widget BadgeFor(bool batting) => batting ? bat : bowl;

    /// <summary>
    /// The crest appears at once, but the name keeps its alpha, so the caller has to fade it in.
    /// </summary>
    public void ShowClub(int team)
    {
        (Logo.Picture, Logo.Alpha) = (CrestOf(team), 1);
        (ClubName.Text, ClubName.Color) = (PlayerDatabase.TeamNamesShort[team], ClubTextColor(team));
    }

    public void Clear()
    {
        Logo.Alpha = ClubName.Alpha = bat.Alpha = bowl.Alpha = 0;
        LogoParent.Settle();
        BatBowlParent.Settle();
    }

    private static Image Placeholder(Picture icon) => Icon(icon, 84).Tinted(Dim.WithAlpha(0.5f));

    private static Panel Badge(Picture icon, string text) =>
        Slab(
            Lime,
            Lines(
                    Icon(icon, 76).Tinted(Color.Black).Shifted(6, 0),
                    Heading(text, 40).Colored(Color.Black).AlignCenter().Shifted(-9, 0)
                )
                .Spaced(6)
        );
}
