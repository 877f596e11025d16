/*
 * Checks the four length names on the pitch for size, for overlap with one another and for overlap
 * with the stumps. The names are texts in the world, so their size and extent are worked out by
 * projecting points through the match camera once the player is aiming. Around turns two projected
 * corners into a rectangle, and Overlap compares two of them.
 */
namespace Vantoro.Game.Tests;

/// <summary>The names of the lengths on the pitch while the player aims, as the match camera shows them.</summary>
public sealed class LengthNameTests : HudTest
{
    private const float StumpsHalfWidth = 0.12f;
    private const float StumpsHeight = 0.72f;

    [Theory]
    [ClassData(typeof(WindowShapes))]
    public void EachNameStandsApartClearOfTheStumpsAndNoSmallerThanTheLeastSize(int width, int height)
    {
        Game.World.Display.Resize(width, height);
        Bowling.Create(Game.Profile).Record("1 4");
        Game.OpenMatch();
        new AutoPlayer(Game, skill: 1).PlayUntil(() => Scene.DeliveryLengthOn);
        Game.Run(0.3f);

        Camera view = Scene.GameCamera.Camera;
        // The least size is given for the reference window, so it shrinks with the tighter side:
        // half the width at full height halves it.
        Vector2 scale = view.PixelSize / UiRoot.ReferenceSize;
        float least = Theme.LeastTextSize * MathF.Min(scale.X, scale.Y);
        Vector3 up = view.Node.TransformDirection(Vector3.UnitY);
        Vector3 across = view.Node.TransformDirection(Vector3.UnitX);
        Node[] nodes = [.. Scene.Node.Tree()];
        var names = new List<(string Name, Rect Drawn)>();
        foreach (string name in (string[])["YORKER", "FULL", "GOOD", "SHORT"])
        {
            WorldText text = nodes
                .Single(node => node.Name == name && node.Get<WorldText>() != null)
                .Get<WorldText>()!;
            Vector3 middle = text.Node.WorldPosition;
            // Projecting a step of one unit along the camera's up gives the pixels per unit at the
            // text's distance, which turns its letter height into pixels.
            float letters =
                text.Height
                * WorldText.LetterSizePerHeight
                * (view.Pixel(middle + up) - view.Pixel(middle)).Length();
            Assert.True(letters >= least - 0.5f, $"{name} is drawn at {letters:F1} pixels, under {least:F1}");
            Vector3 half = across * text.TextWidth / 2 + up * text.Height * WorldText.LetterSizePerHeight / 2;
            names.Add((name, Around(view.Pixel(middle - half), view.Pixel(middle + half))));
        }

        foreach ((string name, Rect drawn) in names)
        {
            foreach ((string other, Rect otherDrawn) in names.Where(pair => pair.Name != name))
                Assert.False(Overlap(drawn, otherDrawn), $"{name} runs into {other}");
            foreach (Stumps stumps in Scene.Stumps)
            {
                Vector3 foot = stumps.Node.WorldPosition;
                // The stumps' node is at their foot, so the rectangle spans 0.24 across and 0.72
                // upwards from there.
                Rect wicket = Around(
                    view.Pixel(foot - across * StumpsHalfWidth),
                    view.Pixel(foot + across * StumpsHalfWidth + Vector3.UnitY * StumpsHeight)
                );
                Assert.False(Overlap(drawn, wicket), $"{name} stands over the stumps");
            }
        }
    }

    /// <summary>
    /// Works with the corners in either order, since the minimum and the absolute difference sort
    /// them.
    /// </summary>
    private static Rect Around(Vector2 corner, Vector2 other) =>
        new(Vector2.Min(corner, other), Vector2.Abs(other - corner));

    /// <summary>
    /// Rectangles that only touch at an edge do not count as overlapping.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
