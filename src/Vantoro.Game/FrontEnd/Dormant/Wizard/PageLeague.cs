/*
 * Builds a carousel page from a league's logo, and names it after the league.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A league in a carousel.</summary>
public sealed class PageLeague : ScrollPage
{
    public PageLeague(Gender league)
        : base(Slab(NightFill, Illustration(LeagueLogo(league), 280)).Margin(4, 0)) =>
        this.Size(380, 420).Named(LeagueName(league));
}
