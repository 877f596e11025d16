/*
 * Checks that a name shown over the field does not cover a cricketer other than its owner. Each
 * case sets up one of three views in a given window, gathers the visible name texts from under the
 * cricketers' bodies and projects them to rectangles. The points that PartsOf yields for every
 * other cricketer must fall outside these.
 */
namespace Vantoro.Game.Tests;

/// <summary>The names over the field, which must read as the cricketer's beside whom they stand.</summary>
public sealed class NameLabelTests : HudTest
{
    public static TheoryData<int, int, string> Views() =>
        WindowShapes.Each("bowling, before the run-up", "on the batter", "as the batters walk off");

    [Theory]
    [MemberData(nameof(Views))]
    public void NoNameLiesOverAnotherCricketer(int width, int height, string view)
    {
        Game.World.Display.Resize(width, height);
        if (view.StartsWith("bowling"))
            Open("1 4 0");
        else
        {
            // The pattern is 18 balls with one wicket, so three rounds leave the match nine overs
            // in with three wickets down.
            Open(Repeat("1 0 4 1 2 6 0 1 4 0 1 1 b 1 0 4 2 1", 3), new MatchPlan { Overs = 20 });
            Scene.CameraUpdateEvent = null;
            Scene.NewBatsmanCamera(instant: true);
            if (view.EndsWith("walk off"))
                Scene.Batters.WalkOff();
        }
        Game.Run(0.5f);

        Camera camera = Scene.GameCamera.Camera;
        Vector3 up = camera.Node.TransformDirection(Vector3.UnitY);
        Vector3 across = camera.Node.TransformDirection(Vector3.UnitX);
        (Node Body, Player Player)[] cricketers =
        [
            .. Scene.Fielders.fielders.Select(fielder => (fielder.Body, fielder.Player)),
            .. Scene.Batters.Batsmen.Select(batsman => (batsman.Body, batsman.Player)),
        ];
        WorldText[] names =
        [
            .. cricketers
                .SelectMany(cricketer => cricketer.Body.Tree())
                .Select(node => node.Get<WorldText>())
                .OfType<WorldText>()
                .Where(text => text.Enabled && text.Color.A > 0),
        ];
        // As the batters walk off, the out card names the one who goes.
        Assert.Equal(view.EndsWith("walk off"), names.Length == 0);

        foreach (WorldText name in names)
        {
            Vector3 middle = name.Node.WorldPosition;
            // Half the text's width and letter height along the camera's axes lead from its middle
            // to two opposite corners.
            Vector3 half = across * name.TextWidth / 2 + up * name.Height * WorldText.LetterSizePerHeight / 2;
            (Vector2 one, Vector2 other) = (camera.Pixel(middle - half), camera.Pixel(middle + half));
            var drawn = new Rect(Vector2.Min(one, other), Vector2.Abs(other - one));
            // A name hangs directly under its owner's body, so comparing the parent leaves the
            // owner out.
            foreach ((Node body, Player player) in cricketers.Where(c => c.Body != name.Node.Parent))
            foreach (Vector3 part in PartsOf(player))
                Assert.False(
                    drawn.Contains(camera.Pixel(part)),
                    $"\"{name.Text}\" lies over the cricketer at {camera.Pixel(body.WorldPosition)}"
                );
        }
    }

    /// <summary>The head, the chest, the feet and the knees between.</summary>
    private static IEnumerable<Vector3> PartsOf(Player player)
    {
        // The spine serves as the chest and as the upper end for the knees, each taken halfway
        // between it and a foot.
        Vector3 spine = player.Spine.WorldPosition;
        yield return player.HelmetAnchor.WorldPosition;
        yield return spine;
        foreach (Node foot in (Node[])[player.LeftFootBone, player.RightFootBone])
        {
            yield return foot.WorldPosition;
            yield return Vector3.Lerp(foot.WorldPosition, spine, 0.5f);
        }
    }
}
