namespace Vantoro.Art;

/// <summary>Cross-bat strokes to leg: the hips open, the arms go out, the wrists roll and the body swivels after them.</summary>
internal static class Pulls
{
    /// <summary>Clears the front leg and heaves over midwicket from a firm base.</summary>
    public static Stroke Front() =>
        new Stroke(StrokeNames.PullFront, frames: 122, contactFrame: 15.2f)
        {
            Plane = 0.788f,
            Line = (-0.15f, 1.05f),
            Height = (0.25f, 1.5f),
            Tilt = (22, 48, 96, 96),
        }
            .Step(Side.Right, -0.48f, -0.32f, 0.1f, -0.34f, 88, follow: 0.8f, height: 0.035f)
            .Step(Side.Left, -0.31f, -0.11f, -0.26f, 0.4f, 8)
            .Pivot(Side.Left, -0.13f, -10)
            .Pivot(Side.Left, -0.06f, 0)
            .Pivot(Side.Right, -0.13f, 0, 88)
            .Pivot(Side.Right, 0, 30, 48)
            .Pivot(Side.Right, 0.22f, 58, 0)
            // Backlift
            .Body(-0.18f, new(-0.1f, 0.89f, -0.06f), new(72, 17), new(94, 22, -8), new(9, 6))
            .Bat(-0.18f, new(0.33f, -0.05f, 0.27f), -18, 14, -176, 70)
            .Elbows(-0.18f, Elbow.Easy, Elbow.Out)
            // Downswing and contact
            .Body(-0.06f, new(-0.08f, 0.86f, 0.01f), new(30, 14), new(34, 21, 6), new(8, 12))
            .Bat(-0.06f, new(0.2f, -0.24f, 0.5f), -76, 62, -72, 55)
            .Elbows(-0.06f, Elbow.Easy, Elbow.Tucked)
            .Body(0, new(-0.08f, 0.86f, 0.01f), new(14, 12), new(4, 19, 11), new(6, 18))
            .Bat(0, new(0.02f, -0.28f, 0.47f), -88, 76, 0)
            .Bat(0.07f, new(-0.15f, -0.14f, 0.42f), -96, 74, 68, -55)
            .Elbows(0.07f, Elbow.Easy, Elbow.Easy)
            // Follow-through
            .Body(0.12f, new(-0.1f, 0.87f, 0.04f), new(-2, 8), new(-28, 10, 12), new(-22, 8))
            .Body(0.3f, new(-0.12f, 0.89f, 0.07f), new(-16, 4), new(-58, 3, 6), new(-54, -6))
            .Bat(0.28f, new(-0.31f, 0.11f, 0.25f), -70, 52, 208, -95)
            .Elbows(0.28f, Elbow.Tucked, Elbow.Ahead)
            .Body(0.5f, new(-0.12f, 0.9f, 0.07f), new(-14, 4), new(-52, 3, 4), new(-58, -9))
            .Bat(0.5f, new(-0.31f, 0.08f, 0.26f), -68, 52, 214, -95);

    /// <summary>Rocks deep into the crease and swivels on the back foot.</summary>
    public static Stroke Back() =>
        new Stroke(StrokeNames.PullBack, frames: 150, contactFrame: 15.2f)
        {
            Plane = 0.23f,
            Line = (-0.2f, 1),
            Height = (0.55f, 1.6f),
            Tilt = (54, 68, 102, 100),
        }
            .Step(Side.Right, -0.47f, -0.24f, 0.22f, -0.72f, 76)
            .Step(Side.Left, -0.22f, -0.03f, -0.34f, -0.26f, -4, height: 0.1f)
            .Step(Side.Left, 0.1f, 0.36f, -0.42f, -0.56f, -56, height: 0.07f)
            .Pivot(Side.Left, -0.2f, 18)
            .Pivot(Side.Left, 0.05f, 24)
            .Pivot(Side.Left, 0.4f, 0)
            .Pivot(Side.Right, -0.08f, 0, 76)
            .Pivot(Side.Right, 0.04f, 20, 40)
            .Pivot(Side.Right, 0.3f, 34, -22)
            // Backlift
            .Body(-0.2f, new(-0.04f, 0.9f, -0.36f), new(76, 15), new(94, 19, -4), new(9, 4))
            .Bat(-0.18f, new(0.33f, 0, 0.27f), -18, 14, -178, 70)
            .Elbows(-0.18f, Elbow.Easy, Elbow.Out)
            // Downswing and contact
            .Body(-0.06f, new(0, 0.91f, -0.54f), new(46, 11), new(32, 15, 6), new(7, 8))
            .Bat(-0.06f, new(0.2f, -0.17f, 0.54f), -88, 72, -72, 55)
            .Elbows(-0.06f, Elbow.Easy, Elbow.Tucked)
            .Body(0, new(0, 0.92f, -0.58f), new(20, 9), new(16, 13, 9), new(2, 12))
            .Bat(0, new(0.3f, -0.19f, 0.46f), -100, 86, 0)
            .Bat(0.07f, new(0.04f, -0.16f, 0.28f), -126, 90, 66, -55)
            .Elbows(0.07f, Elbow.Easy, Elbow.Easy)
            // Follow-through
            .Body(0.12f, new(-0.01f, 0.93f, -0.6f), new(-12, 6), new(-38, 8, 7), new(-34, 8))
            .Body(0.34f, new(-0.06f, 0.93f, -0.63f), new(-42, 4), new(-80, 5, 2), new(-80, 0))
            .Bat(0.3f, new(-0.32f, -0.02f, 0.26f), -96, 62, 196, -95)
            .Elbows(0.3f, Elbow.Tucked, Elbow.Ahead)
            .Body(0.74f, new(-0.08f, 0.94f, -0.63f), new(-42, 3), new(-70, 4), new(-84, -3))
            .Bat(0.74f, new(-0.28f, -0.13f, 0.27f), -88, 52, 190, -95);

    /// <summary>Inside the line of a bouncer, front knee up, and round in a pirouette.</summary>
    public static Stroke Hook() =>
        new Stroke(StrokeNames.Hook, frames: 190, contactFrame: 14)
        {
            Plane = 0.678f,
            Line = (-0.35f, 0.85f),
            Height = (1, 1.95f),
            Tilt = (66, 76, 124, 118),
        }
            .Step(Side.Right, -0.44f, -0.22f, 0.24f, -0.36f, 72)
            .Step(Side.Left, -0.18f, 0.42f, -0.22f, -0.52f, -92, height: 0.26f)
            .Pivot(Side.Left, -0.18f, 10)
            .Pivot(Side.Left, 0.1f, 42)
            .Pivot(Side.Left, 0.45f, 0)
            .Pivot(Side.Right, -0.08f, 0, 72)
            .Pivot(Side.Right, 0.05f, 22, 30)
            .Pivot(Side.Right, 0.4f, 26, -52)
            .Pivot(Side.Right, 0.8f, 8, -52)
            // Backlift
            .Body(-0.18f, new(0, 0.9f, -0.17f), new(74, 14), new(92, 16, -2), new(8, 0))
            .Bat(-0.17f, new(0.34f, 0.03f, 0.26f), -18, 18, -178, 70)
            .Elbows(-0.17f, Elbow.Easy, Elbow.Out)
            // Downswing and contact
            .Body(-0.06f, new(0.08f, 0.94f, -0.26f), new(42, 5), new(50, 5, 6), new(6, -3))
            .Bat(-0.06f, new(0.29f, -0.03f, 0.38f), -30, 84, -92, 62)
            .Elbows(-0.06f, Elbow.Easy, Elbow.Tucked)
            .Body(0, new(0.1f, 0.97f, -0.28f), new(14, 2), new(8, 1, 10), new(0, -5))
            .Bat(0, new(0.03f, 0.04f, 0.55f), -62, 98, 0)
            .Bat(0.07f, new(-0.14f, 0.12f, 0.55f), -80, 88, 68, -55)
            .Elbows(0.07f, Elbow.Easy, Elbow.Easy)
            // Follow-through
            .Body(0.13f, new(0.11f, 0.98f, -0.3f), new(-22, 0), new(-50, -3, 9), new(-46, -8))
            .Body(0.42f, new(0.06f, 0.95f, -0.38f), new(-72, 2), new(-108, 0, 3), new(-118, -12))
            .Bat(0.34f, new(-0.31f, 0.11f, 0.25f), -122, 60, 200, -95)
            .Elbows(0.34f, Elbow.Tucked, Elbow.Ahead)
            .Bat(0.65f, new(-0.31f, 0.04f, 0.26f), -124, 56, 206, -95)
            .Body(1.1f, new(0.03f, 0.95f, -0.42f), new(-72, 3), new(-94, 3), new(-122, -8))
            .Bat(1.1f, new(-0.18f, -0.24f, 0.28f), -104, 30, 160, -95);
}
