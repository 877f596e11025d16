using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>Runs against overs. Points run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public sealed class MatchGraph : Widget
{
    private const float MarkerSize = 28;
    private const float MarkerGap = 8;
    private const float LineWidth = 7;
    private const int MostRules = 6;

    // The room at the top is for the wickets that stand on the highest point.
    private static readonly Insets Gutters = new(64, 48, 24, 72);
    private static readonly int[] RuleSteps = [1, 2, 6, 10, 20, 50, 100, 200];
    private static readonly Color Haze = new(0.5f, 1, 1);
    private static readonly TextStyle AxisStyle = CellStyle with { Size = 26, Color = Quiet };

    public GraphLine LineA { get; } = new(new Color(0, 1, 0));
    public GraphLine LineB { get; } = new(new Color(0, 0, 1));
    public List<(Rect Area, Color Color)> Bars { get; } = [];

    /// <summary>The wickets of one over share a point, and are piled on it by level.</summary>
    public List<(Vector2 Point, int Level, Color Side)> Wickets { get; } = [];

    /// <summary>What the full width stands for.</summary>
    public int Overs { get; set; }

    /// <summary>What the full height stands for.</summary>
    public int Runs { get; set; }

    /// <summary>Whether an over is numbered under the middle of its slice, not at its end.</summary>
    public bool NumbersSlices { get; init; }

    private Rect Plot => Gutters.Shrink(Bounds);

    /// <summary>A colour as it is drawn: a pure blue would be lost on the night-blue card.</summary>
    public static Color Lit(Color color) => Color.Lerp(color, Haze, 0.5f);

    public void MarkWickets(Vector2 point, int count, Color side)
    {
        for (int level = 0; level < count; level++)
            Wickets.Add((point, level, side));
    }

    protected override void Draw(Canvas canvas)
    {
        DrawAxes(canvas);
        foreach ((Rect area, Color color) in Bars)
        {
            var bar = new Rect(At(new Vector2(area.X, area.Height)), area.Size * Plot.Size);
            canvas.DrawRect(bar.Inset(bar.Width * 0.09f, 0), Lit(color).WithAlpha(0.5f));
        }
        DrawLine(canvas, LineA);
        DrawLine(canvas, LineB);
        foreach ((Vector2 point, int level, Color side) in Wickets)
            DrawWicket(canvas, At(point) - new Vector2(0, (MarkerSize + MarkerGap) * level), Lit(side));
    }

    internal static void DrawWicket(Canvas canvas, Vector2 centre, Color ring)
    {
        canvas.DrawCircle(centre, MarkerSize / 2, ring);
        canvas.DrawCircle(centre, MarkerSize / 2 - 5, Alert);
    }

    private Vector2 At(Vector2 point) => Plot.Min + new Vector2(point.X, 1 - point.Y) * Plot.Size;

    private void DrawAxes(Canvas canvas)
    {
        int step = RuleSteps.FirstOrDefault(runs => Runs / runs <= MostRules, RuleSteps[^1]);
        for (int runs = 0; runs <= Runs; runs += step)
        {
            Vector2 start = At(new Vector2(0, runs / (float)Math.Max(Runs, 1)));
            canvas.DrawRect(new Rect(start.X, start.Y - 1, Plot.Width, 2), runs == 0 ? Dim : Hairline);
            canvas.DrawText($"{runs}", start - new Vector2(18, 0), AxisStyle, Align.End);
        }
        for (int over = 1; over <= Overs; over++)
        {
            Vector2 foot = At(new Vector2((NumbersSlices ? over - 0.5f : over) / Overs, 0));
            canvas.DrawText($"{over}", foot + new Vector2(0, 32), AxisStyle, Align.Center);
        }
        canvas.DrawText(
            "OVERS",
            new Vector2(Plot.Center.X, Bounds.Height),
            OverlineStyle.Sized(22),
            Align.Center
        );
    }

    private void DrawLine(Canvas canvas, GraphLine line)
    {
        if (line.Points.Count < 2)
            return;
        Span<Vector2> points = stackalloc Vector2[line.Points.Count];
        for (int i = 0; i < points.Length; i++)
            points[i] = At(line.Points[i]);
        canvas.DrawPolygon(points, Paint.Stroke(Navy, LineWidth + 6, round: true), closed: false);
        canvas.DrawPolygon(points, Paint.Stroke(Lit(line.Color), LineWidth, round: true), closed: false);
    }
}
