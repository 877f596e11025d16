using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A player's portrait and name on the club's colour.</summary>
public sealed class PlayerPoster : Panel
{
    private const float NameIndent = 28;

    /// <summary>Where the badge on a portrait's shirt begins, as a share of the portrait's width.</summary>
    private const float BadgeLeft = 0.6f;

    private readonly Image crest = new Image().Size(96).At(20, 20);
    private readonly Label number = Heading(size: 96).Colored(Snow.WithAlpha(0.45f)).Right(24).Top(10);
    private readonly Image portrait = new();
    private readonly Label firstName = Subheading();
    private readonly Label surname = Heading(size: 64);
    private readonly Widget names;

    public PlayerPoster()
        : base(NightFill)
    {
        names = Lines(firstName, surname).Spaced(-8).Bottom(16);
        this.With(number, portrait, crest, new Panel(ShadeFill).Height(200).Bottom(), names).Clipped();
    }

    public PlayerDatabase.Team.Player? Player { get; private set; }

    protected override void Arrange(Rect area)
    {
        // The portrait stands on the foot of the poster, and may lose a little of each shoulder.
        float side = MathF.Min(area.Width * 1.25f, area.Height - 16);
        // A long surname shrinks before it reaches the club's badge on the shirt.
        float badge = area.Width / 2 + side * (BadgeLeft - 0.5f);
        names.Padding = new Insets(NameIndent, 0, area.Width - badge + NameIndent, 0);
        base.Arrange(area);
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
