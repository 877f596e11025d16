/*
 * Shows one league as a button with the club's crest, name and sponsor, and hands itself to the
 * click handler so that one handler can serve several options. It does not select itself when
 * clicked: the owner sets IsSelected, and calls Configure to fill in the club.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A club's squad in one league, to choose in the biographies.</summary>
public sealed class LeagueSelectOption : Button
{
    private const float SponsorWidth = 170;
    private const float SponsorDelay = 0.25f;

    private readonly Image logo = new Image().Size(84);
    private readonly Label teamName = Overline(size: 22).Colored(Snow);
    private readonly Image sponsor = new Image().Size(SponsorWidth, 54);

    public LeagueSelectOption(Gender league, Action<LeagueSelectOption> onClick)
    {
        OnClick = () => onClick(this);
        (League, Name, BorderWidth) = (league, LeagueName(league), 5);
        this.Clicking()
            .With(Row(logo, Lines(Heading(Name, 48), teamName).Grow(), sponsor).Spaced(12))
            .Pad(16, 0)
            .Height(132);
    }

    public Gender League { get; }

    public bool IsSelected
    {
        get;
        set
        {
            // The border is 5 wide either way and only turns clear, so selection changes colour
            // and opacity, not the border's width.
            field = value;
            (BorderColor, Alpha) = value ? (Lime, 1) : (Color.Clear, 0.6f);
        }
    }

    public void Configure(int team, Picture? sponsorLogo)
    {
        Fill = ClubFill(team);
        (logo.Picture, teamName.Text) = (CrestOf(team), PlayerDatabase.TeamNames2Lines[team]);
        sponsor.Picture = sponsorLogo;
        SlideIn(sponsor, -SponsorWidth / 2, SponsorDelay);
    }
}
