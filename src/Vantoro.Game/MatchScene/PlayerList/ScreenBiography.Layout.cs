/*
 * Builds the biography page: the poster on the left, and on the right the name, four facts, the
 * description and a link button. The labels are made empty with the screen and only placed by
 * Build; Init writes the player's details into them.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenBiography
{
    private readonly PlayerPoster poster = new();
    /// <summary>
    /// Plate adds each panel it makes, five in all: the name's and four facts'. Init repaints them
    /// in the club's colours.
    /// </summary>
    private readonly List<Panel> plates = [];
    private readonly Image teamLogo = Illustration(null, 130);
    private readonly Label clubText = Overline(size: 28).Colored(Snow);
    private readonly Label nameText = Heading(size: 88);
    private readonly Label roleText = Fact();
    private readonly Label heightText = Fact();
    private readonly Label batText = Fact();
    private readonly Label bowlText = Fact();
    private readonly Label descriptionText = Body(size: 42).Plain();
    /// <summary>
    /// Null until Build has run, so Init must not be called before that.
    /// </summary>
    private TextButton profileButton = null!;

    protected override Widget Build() =>
        Page(
            Row(
                    poster.Width(680),
                    Column(
                            Plate(Row(Lines(clubText, nameText).Grow(), teamLogo)).Height(180),
                            Row(FactPlate("ROLE", roleText), FactPlate("HEIGHT", heightText)),
                            Row(FactPlate("BATTING", batText), FactPlate("BOWLING", bowlText)),
                            Card(descriptionText).Grow(),
                            profileButton = Secondary("PROFILE", ButtonProfile_OnClick, Icons.Link).Right()
                        )
                        .Grow()
                )
                .Spaced(24)
                .Grow()
        );

    private static Label Fact() => new Label("", HeadingStyle with { Size = 54, Capitals = false });

    private Panel FactPlate(string caption, Label fact) =>
        Plate(Lines(Overline(caption).Colored(Snow.WithAlpha(0.8f)), fact)).Height(132).Grow();

    /// <summary>
    /// Anything built with this takes the club's colours; the description's Card does not go
    /// through here and keeps its own fill.
    /// </summary>
    private Panel Plate(Widget content) => new Panel(NightFill, content).Pad(40, 0).Set(plates.Add);
}
