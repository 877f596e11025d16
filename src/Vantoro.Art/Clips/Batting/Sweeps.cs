namespace Vantoro.Art;

/// <summary>Strokes played from low down, helping the ball round behind the wicket.</summary>
internal static class Sweeps
{
    /// <summary>A long stride, down on the back knee, and the bat flat along the ground.</summary>
    public static Stroke Sweep() =>
        new Stroke(StrokeNames.Sweep, frames: 111, contactFrame: 15.6f)
        {
            Plane = 1.482f,
            Line = (-0.05f, 1.3f),
            Height = (0.08f, 1.1f),
            Tilt = (50, 60, 92, 96),
            Kneels = true,
        }
            .Step(Side.Right, -0.5f, -0.33f, 0.08f, -0.04f, 70, follow: 0.9f, height: 0.04f)
            .Step(Side.Left, -0.34f, -0.12f, -0.14f, 1.04f, 6, height: 0.09f)
            .Pivot(Side.Left, -0.14f, -16)
            .Pivot(Side.Left, -0.07f, 0, knee: -14)
            .Pivot(Side.Right, -0.28f, 0, 70)
            .Pivot(Side.Right, -0.04f, 70, 24)
            .Pivot(Side.Right, 0.3f, 76, 14)
            // Backlift
            .Body(-0.33f, new(-0.12f, 0.89f, 0.1f), new(76, 22), new(78, 30, -8), new(8, 9))
            .Body(-0.18f, new(-0.06f, 0.74f, 0.38f), new(60, 20), new(84, 30, -10), new(9, 12))
            .Bat(-0.18f, new(0.33f, -0.03f, 0.28f), -18, 14, -174, 70)
            .Elbows(-0.18f, Elbow.Easy, Elbow.Out)
            // Downswing and contact
            .Body(-0.06f, new(-0.01f, 0.57f, 0.51f), new(38, 24), new(56, 44, 4), new(10, 22))
            .Bat(-0.06f, new(0.23f, -0.25f, 0.42f), -40, 58, -84, 62)
            .Elbows(-0.06f, Elbow.Easy, Elbow.Tucked)
            .Body(0, new(0, 0.545f, 0.54f), new(24, 26), new(28, 50, 9), new(8, 30))
            .Bat(0, new(0.03f, -0.34f, 0.43f), -58, 62, 0)
            .Bat(0.07f, new(-0.13f, -0.26f, 0.45f), -74, 70, 68, -55)
            .Elbows(0.07f, Elbow.Easy, Elbow.Easy)
            // Follow-through
            .Body(0.12f, new(0, 0.545f, 0.55f), new(10, 22), new(-14, 38, 12), new(-28, 20))
            .Body(0.28f, new(0, 0.55f, 0.53f), new(0, 12), new(-48, 18, 8), new(-78, 2))
            .Bat(0.26f, new(-0.31f, 0, 0.27f), -76, 58, 186, -95)
            .Elbows(0.26f, Elbow.Tucked, Elbow.Ahead)
            .Body(0.41f, new(0, 0.555f, 0.52f), new(0, 10), new(-48, 14, 6), new(-86, -2))
            .Bat(0.41f, new(-0.32f, 0.02f, 0.26f), -76, 54, 198, -95);

    /// <summary>The bat crosses to the other shoulder and sweeps back through point.</summary>
    public static Stroke Reverse() =>
        new Stroke(StrokeNames.ReverseSweep, frames: 122, contactFrame: 17.6f)
        {
            Plane = 1.283f,
            Line = (-0.4f, 0.8f),
            Height = (0.08f, 1.05f),
            Tilt = (-58, -50, -94, -88),
            Kneels = true,
        }
            .Step(Side.Right, -0.56f, -0.4f, 0.14f, -0.24f, 66, follow: 0.9f, height: 0.04f)
            .Step(Side.Left, -0.4f, -0.17f, -0.32f, 0.66f, -4, height: 0.09f)
            .Pivot(Side.Left, -0.19f, -16)
            .Pivot(Side.Left, -0.12f, 0, knee: -16)
            .Pivot(Side.Right, -0.34f, 0, 66)
            .Pivot(Side.Right, -0.08f, 70, 18)
            .Pivot(Side.Right, 0.3f, 76, 24)
            // The switch
            .Regrip(-0.46f, -0.17f, 180)
            .Body(-0.36f, new(-0.1f, 0.87f, 0), new(62, 20), new(52, 26, -4), new(6, 9))
            .Bat(-0.36f, new(0.08f, -0.24f, 0.38f), -30, -4, -168, 120)
            .Elbows(-0.36f, Elbow.Out, Elbow.Easy)
            .Body(-0.17f, new(0, 0.66f, 0.24f), new(16, 20), new(-22, 28, 2), new(2, 14))
            .Bat(-0.17f, new(-0.24f, -0.08f, 0.4f), 22, -22, -156, 235)
            .Elbows(-0.17f, Elbow.Easy, Elbow.Easy)
            // Downswing and contact
            .Body(-0.06f, new(0.05f, 0.56f, 0.31f), new(16, 25), new(-2, 44, -4), new(4, 24))
            .Bat(-0.07f, new(-0.18f, -0.18f, 0.5f), 90, -58, -64, 305)
            .Body(0, new(0.06f, 0.545f, 0.33f), new(20, 26), new(20, 49, -8), new(8, 30))
            .Bat(0, new(0, -0.28f, 0.49f), 104, -58, 0, 360)
            .Elbows(0, Elbow.Easy, Elbow.Easy)
            .Bat(0.07f, new(0.14f, -0.24f, 0.38f), 118, -66, 54, 405)
            // Follow-through
            .Body(0.12f, new(0.07f, 0.545f, 0.33f), new(30, 22), new(56, 38, -10), new(52, 20))
            .Body(0.28f, new(0.07f, 0.55f, 0.32f), new(38, 13), new(84, 19, -7), new(104, 3))
            .Bat(0.26f, new(0.28f, -0.02f, 0.3f), 108, -52, 164, 450)
            .Elbows(0.26f, Elbow.Ahead, Elbow.Tucked)
            .Body(0.43f, new(0.07f, 0.555f, 0.31f), new(38, 11), new(84, 15, -5), new(112, -1))
            .Bat(0.43f, new(0.28f, 0, 0.29f), 108, -48, 176, 450);

    /// <summary>Steps across square-on, crouches, and lifts the ball over the shoulder.</summary>
    public static Stroke Scoop() =>
        new Stroke(StrokeNames.Scoop, frames: 150, contactFrame: 15)
        {
            Plane = 0.241f,
            Line = (-0.3f, 0.75f),
            Height = (0.15f, 1.1f),
            Tilt = (0, 14, 0, 14),
            OnTheUp = 52,
        }
            .Step(Side.Right, -0.48f, -0.28f, 0.56f, -0.6f, 34, follow: 0.8f, height: 0.07f)
            .Step(Side.Right, -0.12f, -0.02f, 0.66f, -0.62f, 34, height: 0.03f)
            .Step(Side.Left, -0.31f, -0.12f, 0.02f, -0.44f, -14)
            .Pivot(Side.Right, -0.01f, 0, 34)
            .Pivot(Side.Right, 0.3f, 26, 0)
            .Pivot(Side.Left, 0.1f, 0, -14)
            .Pivot(Side.Left, 0.4f, 0, -14)
            // Laying the face open
            .Body(-0.28f, new(0.02f, 0.88f, -0.28f), new(52, 22), new(50, 30), new(4, 8))
            .Bat(-0.3f, new(0.16f, -0.34f, 0.26f), -50, 10, -62, 40)
            .Body(-0.11f, new(0.3f, 0.72f, -0.66f), new(12, 30), new(14, 44), new(-2, 14))
            .Bat(-0.11f, new(0.04f, -0.4f, 0.42f), 4, 10, 34)
            .Elbows(-0.11f, Elbow.Out, Elbow.Tucked)
            // The lift
            .Bat(-0.047f, new(0, -0.37f, 0.6f), 4, 8, 42)
            .Body(0, new(0.35f, 0.69f, -0.71f), new(2, 30), new(-4, 44, 8), new(-14, 26))
            .Bat(0, new(-0.08f, -0.36f, 0.33f), -28, 6, 46, -10)
            .Elbows(0, Elbow.Out, Elbow.Tucked)
            .Elbows(0.06f, Elbow.Easy, Elbow.Tucked)
            .Bat(0.06f, new(-0.2f, -0.22f, 0.2f), -66, 6, 84, -35)
            .Body(0.14f, new(0.38f, 0.73f, -0.72f), new(-10, 24, 3), new(-30, 30, 14), new(-48, 2, 8))
            .Bat(0.16f, new(-0.28f, 0.16f, 0.36f), -88, 0, 156, -75)
            .Elbows(0.1f, Elbow.Easy, Elbow.Ahead)
            // Looking round after it
            .Body(0.38f, new(0.36f, 0.86f, -0.68f), new(-26, 10, 2), new(-60, 8, 8), new(-116, -18))
            .Bat(0.36f, new(-0.27f, 0.26f, 0.24f), -96, 0, 204, -80)
            .Elbows(0.36f, Elbow.Easy, Elbow.Ahead)
            .Body(0.75f, new(0.34f, 0.91f, -0.66f), new(-28, 6), new(-62, 4, 3), new(-128, -14))
            .Bat(0.75f, new(-0.25f, 0.04f, 0.27f), -96, 4, 190, -80);
}
