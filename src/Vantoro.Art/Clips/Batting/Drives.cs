namespace Vantoro.Art;

/// <summary>Strokes off the front foot with a straight bat: a long stride, the head over the ball, a high elbow.</summary>
internal static class Drives
{
    /// <summary>Leans out to a wide half-volley and finishes over the front shoulder.</summary>
    public static Stroke Cover() =>
        new Stroke(StrokeNames.CoverDrive, frames: 120, contactFrame: 15)
        {
            Plane = 0.66f,
            Line = (0.12f, 1.3f),
            Height = (0.12f, 1.15f),
            Tilt = (0, 30, 64, 84),
            OnTheUp = 16,
            StaysBack = 0.4f,
            Room = 0.15f,
            StraightBat = true,
        }
            .Step(Side.Right, -0.48f, -0.32f, 0.1f, -0.28f, 94, follow: 0.55f, height: 0.035f)
            .Step(Side.Left, -0.3f, -0.08f, 0.28f, 0.8f, 40, height: 0.08f)
            .Pivot(Side.Left, -0.3f, 8)
            .Pivot(Side.Left, -0.1f, -16)
            .Pivot(Side.Left, -0.03f, 0)
            .Pivot(Side.Right, -0.15f, 0, 94)
            .Pivot(Side.Right, 0, 32, 80)
            .Pivot(Side.Right, 0.25f, 56, 58)
            // Backlift
            .Body(-0.33f, new(-0.12f, 0.9f, -0.03f), new(82, 22), new(82, 31, -9), new(9, 9, 3))
            .Body(-0.17f, new(-0.02f, 0.88f, 0.15f), new(84, 20, -2), new(96, 30, -16), new(14, 14))
            .Bat(-0.17f, new(0.3f, -0.24f, 0.22f), -22, 0, -168, 70)
            .Elbows(-0.17f, Elbow.Easy, Elbow.Back)
            // Downswing and contact
            .Body(-0.06f, new(0.08f, 0.8f, 0.34f), new(74, 20, -4), new(82, 38, -20), new(18, 26))
            .Bat(-0.06f, new(0.15f, -0.43f, 0.18f), -6, 8, -84, 34)
            .Body(0, new(0.12f, 0.77f, 0.41f), new(62, 20, -4), new(68, 40, -18), new(24, 34))
            .Bat(0, new(-0.05f, -0.32f, 0.23f), 24, 12, -8, 10)
            .Elbows(0, Elbow.High, Elbow.Tucked)
            .Bat(0.07f, new(-0.16f, -0.14f, 0.52f), 36, 10, 62, -20)
            .Elbows(0.07f, Elbow.High, Elbow.Tucked)
            // Follow-through
            .Body(0.12f, new(0.15f, 0.77f, 0.46f), new(52, 17, -2), new(48, 30, -6), new(30, 24))
            .Bat(0.15f, new(-0.2f, 0.22f, 0.47f), 36, 8, 140, -70)
            .Body(0.3f, new(0.17f, 0.79f, 0.49f), new(44, 12), new(26, 15, 4), new(38, 3))
            .Bat(0.3f, new(-0.25f, 0.24f, 0.25f), 32, 8, 222, -90)
            .Elbows(0.3f, Elbow.Easy, Elbow.Ahead)
            .Body(0.5f, new(0.17f, 0.8f, 0.48f), new(44, 11), new(28, 13, 3), new(40, 0))
            .Bat(0.5f, new(-0.25f, 0.2f, 0.25f), 32, 8, 230, -90);

    /// <summary>Shows the bowler the full face and holds the pose, elbow to the sky.</summary>
    public static Stroke Straight() =>
        new Stroke(StrokeNames.StraightDrive, frames: 120, contactFrame: 15.2f)
        {
            Plane = 0.88f,
            Line = (-0.2f, 0.95f),
            Height = (0.12f, 1.15f),
            Tilt = (-4, 18, 62, 80),
            OnTheUp = 22,
            StaysBack = 0.4f,
            Room = 0.25f,
            StraightBat = true,
        }
            .Step(Side.Right, -0.48f, -0.32f, 0.06f, -0.22f, 92, follow: 0.55f, height: 0.035f)
            .Step(Side.Left, -0.3f, -0.08f, 0, 0.92f, 30, height: 0.08f)
            .Pivot(Side.Left, -0.3f, 8)
            .Pivot(Side.Left, -0.1f, -16)
            .Pivot(Side.Left, -0.03f, 0)
            .Pivot(Side.Right, -0.15f, 0, 92)
            .Pivot(Side.Right, 0, 36, 74)
            .Pivot(Side.Right, 0.25f, 58, 52)
            // Backlift
            .Body(-0.33f, new(-0.14f, 0.9f, -0.02f), new(82, 22), new(80, 31, -9), new(8, 9, 3))
            .Body(-0.17f, new(-0.1f, 0.88f, 0.2f), new(80, 20, -2), new(92, 29, -17), new(9, 14))
            .Bat(-0.17f, new(0.3f, -0.24f, 0.22f), -22, 0, -166, 70)
            .Elbows(-0.17f, Elbow.Easy, Elbow.Back)
            // Downswing and contact
            .Body(-0.047f, new(-0.06f, 0.79f, 0.45f), new(66, 18, -6), new(76, 35, -22), new(8, 28))
            .Bat(-0.047f, new(0.11f, -0.43f, 0.21f), -4, 2, -62, 34)
            .Body(0, new(-0.05f, 0.77f, 0.51f), new(56, 18, -6), new(66, 36, -23), new(8, 35))
            .Bat(0, new(-0.09f, -0.3f, 0.23f), 0, 3, -3)
            .Elbows(0, Elbow.High, Elbow.Tucked)
            .Bat(0.06f, new(-0.29f, -0.13f, 0.41f), 0, 3, 62, -10)
            .Elbows(0.06f, Elbow.Leading, Elbow.Tucked)
            // Follow-through
            .Body(0.12f, new(-0.04f, 0.78f, 0.56f), new(48, 15, -4), new(54, 28, -14), new(6, 24))
            .Bat(0.14f, new(-0.3f, 0.2f, 0.42f), 0, 4, 108, -25)
            .Elbows(0.14f, Elbow.Leading, Elbow.Ahead)
            .Body(0.3f, new(-0.03f, 0.81f, 0.6f), new(42, 10, -2), new(46, 15, -4), new(2, 2))
            .Bat(0.3f, new(-0.24f, 0.4f, 0.34f), 0, 6, 140, -35)
            .Elbows(0.3f, Elbow.Leading, Elbow.Ahead)
            .Body(0.5f, new(-0.03f, 0.82f, 0.59f), new(42, 9, -2), new(46, 13, -3), new(2, 0))
            .Bat(0.5f, new(-0.24f, 0.38f, 0.34f), 0, 6, 136, -35);

    /// <summary>Opens the front foot and the hips, and swings through mid-on.</summary>
    public static Stroke On() =>
        new Stroke(StrokeNames.OnDrive, frames: 120, contactFrame: 15.2f)
        {
            Plane = 0.877f,
            Line = (-0.3f, 0.8f),
            Height = (0.12f, 1.15f),
            Tilt = (-4, 22, 64, 82),
            OnTheUp = 22,
            StaysBack = 0.4f,
            Room = 0.25f,
            StraightBat = true,
        }
            .Step(Side.Right, -0.48f, -0.32f, 0.06f, -0.22f, 88, follow: 0.55f, height: 0.035f)
            .Step(Side.Left, -0.3f, -0.08f, -0.26f, 0.84f, 2, height: 0.08f)
            .Pivot(Side.Left, -0.3f, 8)
            .Pivot(Side.Left, -0.1f, -16)
            .Pivot(Side.Left, -0.03f, 0)
            .Pivot(Side.Right, -0.15f, 0, 88)
            .Pivot(Side.Right, 0, 40, 52)
            .Pivot(Side.Right, 0.25f, 62, 18)
            // Backlift
            .Body(-0.33f, new(-0.14f, 0.9f, -0.02f), new(80, 22), new(78, 31, -9), new(7, 9, 3))
            .Body(-0.17f, new(-0.15f, 0.88f, 0.18f), new(68, 20, -2), new(82, 29, -15), new(5, 14))
            .Bat(-0.17f, new(0.31f, -0.21f, 0.23f), -30, 0, -168, 70)
            .Elbows(-0.17f, Elbow.Easy, Elbow.Back)
            // Downswing and contact
            .Body(-0.06f, new(-0.17f, 0.8f, 0.4f), new(48, 18, -5), new(62, 35, -17), new(2, 26))
            .Bat(-0.06f, new(0.18f, -0.41f, 0.2f), -22, 6, -84, 34)
            .Body(0, new(-0.18f, 0.78f, 0.48f), new(34, 18, -5), new(46, 36, -15), new(0, 34))
            .Bat(0, new(0.02f, -0.31f, 0.26f), -22, 6, -4, -4)
            .Elbows(0, Elbow.High, Elbow.Tucked)
            .Bat(0.07f, new(-0.19f, -0.17f, 0.5f), -28, 8, 66, -20)
            .Elbows(0.07f, Elbow.High, Elbow.Tucked)
            // Follow-through
            .Body(0.12f, new(-0.19f, 0.79f, 0.54f), new(16, 14, -2), new(14, 26, -2), new(-10, 22))
            .Bat(0.15f, new(-0.2f, 0.22f, 0.47f), -28, 10, 145, -70)
            .Body(0.3f, new(-0.2f, 0.83f, 0.57f), new(2, 8), new(-22, 10, 8), new(-26, -2))
            .Bat(0.3f, new(-0.25f, 0.24f, 0.25f), -28, 12, 226, -90)
            .Elbows(0.3f, Elbow.Easy, Elbow.Ahead)
            .Body(0.5f, new(-0.2f, 0.84f, 0.56f), new(2, 7), new(-20, 8, 6), new(-28, -5))
            .Bat(0.5f, new(-0.25f, 0.2f, 0.25f), -28, 12, 234, -90);
}
