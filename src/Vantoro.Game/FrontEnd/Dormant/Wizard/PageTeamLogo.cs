using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A club in a carousel: its crest on its colour.</summary>
public sealed class PageTeamLogo : ScrollPage
{
    public PageTeamLogo(int team)
    {
        Logo = Crest(team, 280);
        Graphics.With(Slab(ClubFill(team), Logo).Margin(4, 0));
        this.Size(380, 420).Named(NicknameOf(team));
    }

    public Image Logo { get; }
}
