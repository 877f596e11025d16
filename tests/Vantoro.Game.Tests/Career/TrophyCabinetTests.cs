/*
 * Checks that the trophy screen's 3D models line up with its 2D buttons, that new and locked
 * trophies are shown as such, and that a picture can be made of a model without disturbing it. The
 * number of trophies is set by removing definitions from the shared dictionary, which has to
 * happen before the screen is opened, because the screen builds from what is left.
 */
namespace Vantoro.Game.Tests;

public sealed class TrophyCabinetTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static Dictionary<string, TrophyDef> Defs => GlobalDefsManager.Instance.trophyDefs;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(12)]
    [InlineData(7)]
    [InlineData(3)]
    public void EveryModelStaysBehindItsButtonAsTheShelvesScroll(int trophies)
    {
        KeepTrophies(trophies);
        ScreenTrophies screen = OpenCabinet();
        ScrollView list = screen.Root.Tree().OfType<ScrollView>().Single();
        Rect view = screen.Root.Tree().OfType<CameraView>().Single().GetWorldRect();

        foreach (float position in (float[])[1, 0.5f, 0])
        {
            list.VerticalPosition = position;
            game.Step();
            foreach (TrophyDef def in Defs.Values)
            {
                Rect cell = list.Tree()
                    .OfType<TrophyScreenButton>()
                    .Single(cell => cell.Caption == def.name)
                    .GetWorldRect();
                // The camera gives a pixel inside its own view, so the view's corner is added to
                // compare it with the button's place on the screen.
                Vector2 model =
                    view.Min + screen.Cam.Camera.Pixel(screen.Cam.AllTrophies[def.id].WorldPosition);
                Assert.InRange(Vector2.Distance(cell.Center, model), 0, 2);
                Assert.True(cell.Height > cell.Width);
            }
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void OneTrophyMakesNoGridButTheScreenStillOpens()
    {
        KeepTrophies(1);

        OpenCabinet();

        Assert.Contains("Failed to build Trophies canvas", game.Log.Errors);
    }

    [Fact]
    public void ANewTrophyIsMarkedOnceAndALockedOneSaysHowItIsEarned()
    {
        game.Profile.UnlockTrophy("trophy_first_win");
        ScreenTrophies screen = OpenCabinet();
        Assert.Equal(
            (new Color(0, 1, 0), Color.Black),
            (TintOf("trophy_first_win"), TintOf("trophy_ten_wins"))
        );
        Assert.Contains("NEW First Blood", screen.Root.Caption);

        game.Click("Winning Habit");
        game.RunUntil(() => game.Shows("Locked:\nComplete the following Achievement:\nwin_10"));
        Assert.Equal(
            "Locked:\nComplete 2 more Tournaments",
            ScreenTrophies.GetUnlockExplanation(Defs["trophy_season_two"])
        );

        // Opening the cabinet once counts as having seen the trophy, and a killed game must still
        // remember that: green turns to white and the NEW caption goes.
        game.Restart(killed: true);
        screen = OpenCabinet();
        Assert.Equal(Color.White, TintOf("trophy_first_win"));
        Assert.DoesNotContain("NEW", screen.Root.Caption);

        Color TintOf(string id) =>
            screen.Cam.AllTrophies[id].GetInTree<MeshRenderer>().First().Material.Color;
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 1)]
    public void ATallPictureFramesAHiddenModelByItsLongerSideAndLeavesItAlone(float width, float height)
    {
        // Position and hidden state are set away from their defaults, so that a change left behind
        // by the picture would show in the last assertion.
        var model = new Node("Model")
        {
            Position = new(5, 6, 7),
            Rotation = Rotations.Yaw(90),
            Active = false,
        };
        model.Add(
            new MeshRenderer(new Mesh(mesh => mesh.Box(default, new(width, height, 0))), new Material())
        );

        Picture picture = ModelSpriteMaker.MakeSprite(model, 200, 300);

        Camera camera = game.World.All<Camera>().Single(camera => camera.Target == picture.Texture);
        Assert.Equal(2 / 3f, camera.Aspect, 0.001f);
        // The view is twice the longer side high: 6 for the 1 by 3 box and 8 for the 4 by 1 box.
        // With an aspect of 2/3 the second view is about 5.3 wide, so a width of 4 still fits.
        Assert.Equal(2 * MathF.Max(width, height), camera.HeightAt(-camera.Node.Position.Z), 0.001f);
        Assert.Equal((new Vector3(5, 6, 7), false), (model.WorldPosition, model.Active));
    }

    private static void KeepTrophies(int count)
    {
        // The ids are copied to a list first, so that removing does not disturb the keys being
        // walked.
        foreach (string id in Defs.Keys.Skip(count).ToList())
            Defs.Remove(id);
    }

    private ScreenTrophies OpenCabinet()
    {
        ((SceneStructure)game.Scene!).OpenScreen<ScreenTrophies>();
        return game.WaitFor<ScreenTrophies>();
    }
}
