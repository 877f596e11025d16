/*
 * Plays a wipe's ball, band and lettering from a single clock. Play takes a banner and a club
 * colour and sets the clock to zero, Advance moves it on and reports progress to the parent HUD
 * through three flags, and Draw works out the whole picture from the time reached. While no banner
 * is held, Advance and Draw return at once, so nothing moves or shows until the next Play.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>The ball that tears across a wipe and leaves a banner in its wake. Its clock paces the queue.</summary>
public sealed class ScreenHUDTransitionBall : Widget
{
    /// <summary>
    /// Seconds since Play. The ball is halfway across at (0.1 + 0.48) / 2 = 0.29, so Impact at 0.3
    /// falls just as it passes the middle; these three must move together.
    /// </summary>
    private const float BallEnters = 0.1f;
    private const float BallLeaves = 0.48f;
    private const float Impact = 0.3f;
    private const float Covered = 0.7f;
    private const float StartsToClear = 1.2f;
    private const float Over = StartsToClear + 0.16f;
    private const float StampSeconds = 0.04f;

    private const float BallSize = 300;
    public const float BandHeight = 440;
    private const int Sparks = 18;

    private readonly ScreenHUD parentHUD;
    private Banner? banner;
    private Picture? crest;
    private Color colour;
    private float time;

    public ScreenHUDTransitionBall(ScreenHUD parentHUD) => (this.parentHUD, Alpha) = (parentHUD, 0);

    public override string Caption => banner?.Text ?? "";

    public void Play(Banner shown, Color clubColour)
    {
        (banner, colour, time, Alpha) = (shown, clubColour, 0, 1);
        // The crest is looked up by exact colour: two clubs sharing a colour would both get the
        // first one's, and a colour not in the array passes -1 to CrestOf.
        crest = CrestOf(Array.IndexOf(PlayerDatabase.TeamColors, clubColour));
    }

    public void Advance(float seconds)
    {
        if (banner == null)
            return;
        time += seconds;
        // The pause and fade flags are left true when the wipe ends, and are worked out afresh
        // only by the first Advance after another Play.
        parentHUD.TransitionPause = time >= Covered;
        parentHUD.TransitionStartFadeOut = time >= StartsToClear;
        parentHUD.PlayingTransition = time < Over;
        if (time >= Over)
            (banner, Alpha) = (null, 0);
    }

    protected override void Draw(Canvas canvas)
    {
        if (banner == null)
            return;
        float half = Bounds.Width / 2;
        // Starts and ends a full ball's width beyond the edges. With bounds 1920 wide it runs from
        // -1260 to 1260, and at Impact is about 66 right of the middle.
        float ball = float.Lerp(-half - BallSize, half + BallSize, Between(BallEnters, BallLeaves));
        float leaving = Between(StartsToClear, Over);
        canvas.Translate(Bounds.Center.X, Bounds.Center.Y);

        // Later calls paint over earlier ones. DrawBall has to come last, because it moves and
        // turns the canvas without restoring it.
        DrawEchoes(canvas, banner.Echo, Between(Impact, Covered - 0.2f) * (1 - leaving));
        DrawBand(canvas, ball, Maths.Smooth(Between(BallEnters, Impact + 0.1f)) * (1 - leaving));
        DrawSparks(canvas, Between(Impact, Covered));
        DrawBanner(canvas, banner, ball, leaving * leaving);
        if (time < BallLeaves)
            DrawBall(canvas, ball);
    }

    private float Between(float from, float to) => Maths.InverseLerp(from, to, time);

    /// <summary>The banner's word, running one way above it and the other way below.</summary>
    private void DrawEchoes(Canvas canvas, Picture echo, float alpha)
    {
        if (alpha <= 0)
            return;
        float half = Bounds.Width / 2;
        for (int side = -1; side <= 1; side += 2)
        {
            // Centres the row between the band's edge and the edge of the bounds: at 1080 high,
            // 220 and 540 give 380.
            float y = side * (BandHeight + Bounds.Height) / 4 - echo.Height / 2;
            // Starting up to one picture left of the edge leaves no gap as the row scrolls. The
            // loop below ends only if the width is above zero, which EchoOf's added margin
            // provides.
            float start = -half - Maths.Repeat(side * time * 260, echo.Width);
            for (float x = start; x < half; x += echo.Width)
                canvas.DrawPicture(
                    echo,
                    new Rect(new Vector2(x, y), echo.Size),
                    Color.White.WithAlpha(0.3f * alpha)
                );
        }
    }

    private void DrawBand(Canvas canvas, float ball, float opened)
    {
        float left = -Bounds.Width / 2;
        var band = new Rect(left, -BandHeight * opened / 2, ball - left, BandHeight * opened);
        if (band.Width <= 0 || opened <= 0)
            return;
        canvas.DrawRect(band, colour.Lighter(0.7f * (1 - Between(Impact, BallLeaves + 0.1f))));
        canvas.DrawRect(band with { Height = band.Height / 2 }, Color.White.WithAlpha(0.09f));
        canvas.DrawRect(band with { Y = band.Y - 10, Height = 10 }, Snow);
        canvas.DrawRect(band with { Y = band.Max.Y, Height = 10 }, Lime);
    }

    private void DrawSparks(Canvas canvas, float flown)
    {
        if (flown is <= 0 or >= 1)
            return;
        float reach = flown * (2 - flown);
        for (int i = 0; i < Sparks; i++)
        {
            using Canvas.Scope saved = canvas.Save();
            canvas.Rotate(i * 360f / Sparks + 7);
            float length = (i % 3 + 2) * 90 * (1 - flown);
            canvas.DrawRect(
                new Rect(300 + reach * (520 + i % 3 * 170), -7, length, 14),
                i % 2 == 0 ? Lime : Snow
            );
        }
    }

    private void DrawBanner(Canvas canvas, Banner shown, float ball, float gone)
    {
        using Canvas.Scope saved = canvas.Save();
        canvas.Opacity *= 1 - gone;
        canvas.Translate(gone * 700, 0);

        // It is stamped on whole as the ball crosses the middle, rather than uncovered by it a slice at a time: it
        // lands too large, rebounds, and then drifts slowly closer.
        float landed = MathF.Max(0, time - Impact);
        // Starts at 1.22, dips to about 0.92 some 0.165 s later, and is near 1 when clearing
        // starts. Before Impact, landed is held at 0, so crests uncovered early are drawn at a
        // steady 1.22.
        float zoom = 0.96f + 0.04f * landed + 0.26f * MathF.Exp(-11 * landed) * MathF.Cos(19 * landed);
        if (time >= Impact)
        {
            using Canvas.Scope stamped = canvas.Save();
            canvas.Opacity *= Between(Impact, Impact + StampSeconds);
            canvas.Scale(zoom, zoom);
            canvas.DrawPicture(shown.Picture, new Rect(-shown.Picture.Size / 2, shown.Picture.Size));
        }

        const float crestSize = 280;
        // A picture 1360 wide puts the crests from 770 to 1050 off the middle, so they appear only
        // if the reference width is at least 2100.
        float apart = shown.Picture.Width / 2 + 90;
        if (crest == null || apart + crestSize > UiRoot.ReferenceSize.X / 2)
            return;
        // The crests, out to the sides, are uncovered by the ball as it passes.
        if (time < BallLeaves)
            canvas.Clip(new Rect(-Bounds.Width, -Bounds.Height, Bounds.Width + ball, 2 * Bounds.Height));
        // Scaling comes after the clip, so that the clip's edge stays at the ball's centre.
        canvas.Scale(zoom, zoom);
        canvas.DrawPicture(
            crest,
            crest.FitIn(new Rect(-apart - crestSize, -crestSize / 2, crestSize, crestSize))
        );
        canvas.DrawPicture(crest, crest.FitIn(new Rect(apart, -crestSize / 2, crestSize, crestSize)));
    }

    private void DrawBall(Canvas canvas, float x)
    {
        canvas.Translate(x, 0);
        for (int lane = -2; lane <= 2; lane++)
        {
            float length = 720 - Math.Abs(lane) * 230;
            canvas.DrawRect(new Rect(-length, lane * 58 - 14, length, 28), lane % 2 == 0 ? Snow : Lime, 14);
        }
        canvas.Rotate(time * 1100);
        canvas.DrawPicture(Illustrations.Ball, new Rect(new Vector2(-BallSize / 2), new Vector2(BallSize)));
    }
}
