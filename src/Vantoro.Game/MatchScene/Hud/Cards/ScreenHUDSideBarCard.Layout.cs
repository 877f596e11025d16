using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenHUDSideBarCard
{
    // Narrow enough that at 4:3, where the lens sets the bowler further left, his card ends short of his boots.
    private const float BarWidth = 680;
    private const float BarHeight = 224;
    private const float PhotoSize = 256;

    // The portrait's slide is measured from here, this far in from the window's edge.
    private const float PhotoOrigin = -50;

    // The bar runs on past the edge of the screen, so that its far slope never shows.
    private const float Overhang = 48;

    private readonly Image photo = Illustration(null, PhotoSize);
    private readonly Panel clubSlab = Slab(NightFill);
    private readonly Panel clubRule = Slab(Lime);

    private readonly Label inLabel = Heading(size: 30);
    private readonly Label firstName = Subheading(size: 36);
    private readonly Label lastName = Heading(size: 68);
    private readonly Label typeLabel = Overline(size: 26).Colored(Lime);

    private readonly Label batsmanName = Heading(size: 44);
    private readonly Label score = Heading(size: 88).WithDucks();
    private readonly Label ballsFaced = Subheading(size: 36).Colored(Quiet);

    // Lighter than the quiet grey of the balls faced: on the dark card these lines are read, not glanced at.
    private readonly Label caught = Cell(size: 28).Colored(BodyStyle.Color);
    private readonly Label bowled = Cell(size: 28).Colored(BodyStyle.Color);
    private readonly Label fours = Heading(size: 44);
    private readonly Label sixes = Heading(size: 44);

    private readonly Widget bar;
    private readonly Widget inContent;
    private readonly Widget outContent;

    public ScreenHUDSideBarCard()
    {
        inContent = Content(Chip(inLabel), Lines(firstName, lastName.Margin(top: -8), typeLabel));
        outContent = Content(
            Chip(Heading("OUT", 30), Alert),
            Lines(
                batsmanName,
                Row(score, ballsFaced.Bottom(6), Spacer(), Tally(fours, "4s"), Tally(sixes, "6s"))
                    .Spaced(10)
                    .Height(84),
                caught,
                bowled
            )
        );
        bar = Stack(
            Slab(ScoreStrip.Fill).Margin(right: 200),
            clubRule.Height(6).Bottom().Margin(right: 200).Shifted(-23, 0),
            clubSlab.Width(280).Right(),
            inContent,
            outContent
        );
        this.With(
            bar.Size(BarWidth, BarHeight).Left(-Overhang).Bottom(),
            photo.Left(PhotoOrigin - PhotoSize).Bottom()
        );
    }

    private static Widget Content(Widget tab, Widget lines) =>
        Stack(tab.At(Overhang + 56, -46), lines.Pad(left: Overhang + 52, right: 312, bottom: 6));

    private static Flow Tally(Label figure, string caption) =>
        Lines(figure.AlignCenter(), Cell(caption, 26).Colored(Lime).AlignCenter().Margin(top: -6)).Width(52);
}
