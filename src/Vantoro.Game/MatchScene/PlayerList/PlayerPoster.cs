using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A player's portrait and name on the club's colour.</summary>
public sealed class PlayerPoster : Panel
{
    private readonly Image crest = new Image().Size(96).At(20, 20);
    private readonly Label number = Heading(size: 96).Colored(Snow.WithAlpha(0.45f)).Right(24).Top(10);
    private readonly Image portrait = new();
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

    protected override void Arrange(Rect area)
    {
        // The portrait stands on the foot of the poster, and may lose a little of each shoulder.
        base.Arrange(area);
        float side = MathF.Min(area.Width * 1.25f, area.Height - 16);
        portrait.Place(new Rect(area.Center.X - side / 2, area.Height - side, side, side));
    }

    /// <summary>The shirt number is marked as one, so that nobody takes it for a rating beside the list's.</summary>
    public void Show(int team, PlayerDatabase.Team.Player player)
    {
        Player = player;
        Fill = ClubFill(team);
        (crest.Picture, portrait.Picture) = (CrestOf(team), HeadshotOf(team, player));
        (number.Text, firstName.Text, surname.Text) = ($"#{player.Number}", player.Name, player.Surname);
    }
}
