/*
 * Draws a disc for each ball of the current over beside a cap in the bowling side's colour, with
 * three chips above. The constructor builds a fixed set of widgets and Reset rewrites them from
 * the match, so a match must be registered before Reset is called. Nothing here listens for new
 * balls, so the card stays as it was until the next Reset.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The balls of the over so far, and the marks for a free hit, a power play and a super over.</summary>
public sealed class ScreenHUDDropDownCard : ScreenHUDCard
{
    private const float BallSize = 56;

    private static readonly Color Plain = Color.Hex(0x394057);

    /// <summary>
    /// Disc and label are kept as pairs so that a slot's fill, rim and text change together. The
    /// number of pairs also caps how many balls are shown.
    /// </summary>
    private readonly (Panel Disc, Label Mark)[] deliveries =
    [
        .. Enumerable.Range(0, MatchData.BallsPerOver).Select(_ => EmptyBall()),
    ];
    private readonly Panel freeHit = Chip("FREE HIT", Alert);
    private readonly Panel powerplay = Chip("POWER PLAY");
    private readonly Panel superOver = Chip("SUPER OVER").Set(chip => chip.Fill = Gold);
    private readonly Panel bowlersColour = Slab(NightFill);

    public ScreenHUDDropDownCard()
    {
        Flow balls = Row(deliveries.Select(ball => ball.Disc)).Spaced(6).Packed(Align.Center);
        this.With(
            Row(superOver, powerplay, freeHit).Spaced(6).Height(42).At(15, 0),
            ScoreStrip.AtFarEnd(
                Row(Slab(ScoreStrip.Fill, balls).Grow(), bowlersColour.Width(ScoreStrip.CapWidth))
                    .Spaced(ScoreStrip.Seam)
            )
        );
    }

    public override void Reset()
    {
        UpdateFreeHit();
        UpdatePowerplay();
        UpdateDeliveryData();
        UpdateSuperOver();
        bowlersColour.Color = ColourOf(Bowling);
        SetShown(true);
    }

    private static (Panel, Label) EmptyBall()
    {
        // A wide or a no-ball with runs shrinks to fit, and keeps a rim of the disc around it.
        Label mark = Cell(size: 30).AlignCenter().Margin(10, 0);
        return (new Panel(Color.Clear, mark) { CornerRadius = BallSize / 2 }.Size(BallSize), mark);
    }

    /// <summary>
    /// The wicket arm comes before the score arms, so a wicket ball with a Score of 4 is still
    /// drawn in Alert, not Lime.
    /// </summary>
    private static (Color Disc, Color Mark) ColoursOf(DeliveryData? ball) =>
        ball switch
        {
            null => (Color.Clear, Snow),
            _ when ball.IsWicket() => (Alert, Snow),
            { Score: 6 } => (Gold, Ink),
            { Score: 4 } => (Lime, Ink),
            _ => (Plain, Snow),
        };

    private void UpdateFreeHit() => freeHit.Active = DeliveryRules.IsFreeHit(Faced);

    private void UpdatePowerplay() => powerplay.Active = Match.PowerPlay;

    private void UpdateSuperOver() => superOver.Active = Match.SuperOver;

    /// <summary>An over lengthened by wides or no-balls shows its last six.</summary>
    private void UpdateDeliveryData()
    {
        int count = Math.Min(Match.BallsDeliveredInOver, deliveries.Length);
        // After three balls, slots 0 to 2 fill and the rest come back null, which blanks them.
        // After eight, with six slots, the first two are dropped.
        List<DeliveryData> shown = [.. Faced.TakeLast(count)];
        foreach ((int slot, (Panel disc, Label mark)) in deliveries.Index())
        {
            DeliveryData? ball = shown.ElementAtOrDefault(slot);
            mark.Text = ball?.ToString() ?? "";
            (disc.Color, mark.Color) = ColoursOf(ball);
            // An empty slot has a clear fill, so without the rim it would not be seen.
            disc.BorderColor = ball is null ? Plain : Color.Clear;
        }
    }
}
