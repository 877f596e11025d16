using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A strip in a club's colour: crest and name on the left, a note and a score on the right.</summary>
public sealed class ClubBanner : Panel
{
    private readonly Image crest = Illustration(null, 96);

    public ClubBanner()
        : base(NightFill)
    {
        Slant = SlantDegrees;
        this.With(Row(crest, Title.Grow(), Note, Score).Spaced(28)).Pad(left: 32, right: 48).Height(110);
    }

    public Label Title { get; } = Heading(size: 58);
    public Label Note { get; } = Overline(size: 28).Colored(Snow);
    public Label Score { get; } = Heading(size: 80);

    public ClubBanner Show(int team, string note = "", string score = "")
    {
        Fill = ClubFill(team);
        crest.Picture = CrestOf(team);
        Title.Text = $"{CityOf(team)} {NicknameOf(team)}".Trim();
        (Note.Text, Score.Text) = (note, score);
        return this;
    }
}
