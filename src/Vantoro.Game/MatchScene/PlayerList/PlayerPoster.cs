using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A player's portrait and name on the club's colour.</summary>
public sealed class PlayerPoster : Panel
{
    private readonly Image crest = new Image().Size(96).At(20, 20);
    private readonly Label number = Heading(size: 190).Colored(Snow.WithAlpha(0.2f)).Right(24).Top(-10);
    private readonly Image portrait = new Image(fit: ImageFit.Cover).Margin(top: 40);
    private readonly Label firstName = Subheading();
    private readonly Label surname = Heading(size: 64);

    public PlayerPoster()
        : base(NightFill) =>
        this.With(
                number,
                portrait,
                crest,
                new Panel(ShadeFill).Height(200).Bottom(),
                Lines(firstName, surname).Spaced(-8).Bottom(16).Pad(28, 0)
            )
            .Clipped();

    public PlayerDatabase.Team.Player? Player { get; private set; }

    public void Show(int team, PlayerDatabase.Team.Player player)
    {
        Player = player;
        Fill = ClubFill(team);
        (crest.Picture, portrait.Picture) = (CrestOf(team), HeadshotOf(team, player));
        (number.Text, firstName.Text, surname.Text) = ($"{player.Number}", player.Name, player.Surname);
    }
}
