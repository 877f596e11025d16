/*
 * Draws small scenes off screen and reads pixels back to check cameras, meshes, textures, shadows,
 * thin shapes and the reuse of pictures. A test sets up a Studio on the OffScreen that its
 * instance owns, adds nodes, captures the world and compares chosen pixels. Flat unlit colours let
 * many of these be compared exactly. The pictures are 320 by 180, so the middle is at (160, 90),
 * and their rows count down from the top while a camera's screen points count up, hence the 179 -
 * y.
 */
namespace Vantoro.Desktop.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// In radians. ThinBar turns the bar by it and ColumnsAcross works out the bar's rows from it,
    /// so the two must share one value.
    /// </summary>
    private const float BarSlope = 0.05f;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly OffScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(1, 100)]
    [InlineData(60, 3)]
    public void AThingIsDrawnWhereTheCameraSaysItIs(float lens, float distance)
    {
        using var studio = new Studio(screen, 320, 180);
        Camera camera = studio.Look(new Vector3(0.3f, 0.2f, -1) * distance, Vector3.Zero, lens);
        var place = new Vector3(0.6f, 0.4f, 0);
        Square(place, Red, size: 0.2f);
        // The camera stands on the negative side of z, so this square lies a hundredth of a unit
        // behind the red one. It is added later, so red shows only if depth and not order decides,
        // even from 100 away.
        Square(place + new Vector3(0, 0, 0.01f), Green, size: 0.2f);

        Vector3 pixel = camera.WorldToScreen(place);
        Assert.Equal(Red, screen.Capture(studio.World)[(int)pixel.X, 179 - (int)pixel.Y]);
        // The way back: a ray through the same pixel must meet the plane z = 0 where the square
        // was put.
        Vector3 picked = camera.ScreenToRay(pixel.AsVector2()).Hit(Vector3.Zero, Vector3.UnitZ)!.Value;
        Assert.True(Vector3.Distance(place, picked) < 0.001f);

        // Leaves the camera a single layer, on which the squares do not lie, so nothing is left to
        // draw.
        camera.CullingMask = 1 << 5;
        Assert.True(screen.Capture(studio.World).IsBlank);
    }

    [Fact]
    public void ACameraViewLiesUprightBetweenTheWidgetsBehindAndInFront()
    {
        using var studio = new Studio(screen, 320, 180);
        Camera camera = studio.Look(new Vector3(0, 0, -5), Vector3.Zero);
        // Clear where the camera draws nothing, so that the green widget behind can show through.
        camera.Background = Color.Clear;
        // Spans heights 0 to 3, and so fills only the upper half of the view; a picture shown
        // upside down would put it in the lower.
        Square(new Vector3(0, 1.5f, 0), Red, size: 3);
        var root = new UiRoot("Page", 0, null);
        root.With(
            new Sketch((canvas, bounds) => canvas.DrawRect(bounds, Green)),
            new CameraView(camera),
            new Sketch(
                (canvas, bounds) => canvas.DrawRect(bounds with { Width = bounds.Width / 2 }, Color.White)
            )
        );
        studio.Step(0.1f);

        Screenshot picture = screen.Capture(studio.World);
        // In turn: the camera's square above the middle, the widget behind it below the middle,
        // and the widget in front, which covers columns up to 160.
        Assert.Equal([Red, Green, Color.White], [picture[180, 40], picture[180, 140], picture[140, 40]]);
    }

    [Fact]
    public void SkinnedAndInstancedMeshesFollowTheirBonesAndPlacements()
    {
        using var studio = new Studio(screen, 320, 180);
        studio.Look(new Vector3(0, 0, -5), Vector3.Zero).OrthographicSize = 1.8f;
        var body = new Node("Body");
        var bone = new Node("Bone", body) { Position = Vector3.UnitY };
        body.Add(
            new SkinnedMeshRenderer(
                Mesh.Square,
                new Material(Shading.Unlit) { Color = Red },
                new Skin(body, [bone])
            )
        );
        // Moved after the Skin was made, so only this shift of two to the left counts, not the
        // bone's first place at height 1. The view shows 50 pixels to a unit, which takes the
        // square from column 160 to column 60, still on row 90.
        bone.Position -= Vector3.UnitX * 2;
        new Node("Copies").Add(
            new InstancedRenderer(Mesh.Square, new Material(Shading.Unlit) { Color = Green })
            {
                // The heights run from 39 down to 0, so those in view are the last of the list,
                // and a tail left undrawn would show. Heights 0 and 1 fall on rows 90 and 40.
                Placements =
                [
                    .. Enumerable.Range(0, 40).Select(i => Matrix4x4.CreateTranslation(2, 39 - i, 0)),
                ],
            }
        );

        Screenshot picture = screen.Capture(studio.World);
        Assert.Equal([Red, Green, Green], [picture[60, 90], picture[260, 90], picture[260, 40]]);
        // The skinned square must have left its first place: the middle matches the bare ground
        // near the bottom edge.
        Assert.Equal(picture[160, 170], picture[160, 90]);
    }

    [Theory]
    [InlineData(Quality.Smooth)]
    [InlineData(Quality.Fast)]
    public void SmoothEdgesBlendAlongASlopeAndLeaveFlatColoursAlone(Quality quality)
    {
        using Studio studio = Facing(quality);
        Node square = Square(Vector3.Zero, Red, size: 1.5f);
        // A slight turn makes each edge cross rows or columns gradually, which gives the smoothing
        // many partly covered pixels to blend.
        square.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.1f);

        Screenshot picture = screen.Capture(studio.World);
        Color ground = picture[0, 0];
        // Counts the pixels that are neither pure red nor pure ground. Fast must leave none, while
        // Smooth must blend some along the edges but not spread over the faces.
        int blended = 0;
        for (int y = 0; y < picture.Height; y++)
        for (int x = 0; x < picture.Width; x++)
            blended += picture[x, y] == Red || picture[x, y] == ground ? 0 : 1;

        Assert.Equal(Camera.Main!.Background, ground);
        Assert.Equal([Red, ground], [picture[160, 90], picture[319, 179]]);
        if (quality == Quality.Smooth)
            Assert.InRange(blended, 150, 600);
        else
            Assert.Equal(0, blended);
    }

    [Theory]
    [InlineData(Quality.Smooth)]
    [InlineData(Quality.Fast)]
    public void ACutOutShowsWhatIsBehindItWhereItIsClear(Quality quality)
    {
        using Studio studio = Facing(quality);
        Square(new Vector3(0, 0, 0.5f), Green, size: 4);
        // Four of the eight columns are clear, so the left half of the cut-out should let the
        // green square behind it through.
        var halfClear = new PixelTexture(8, 8, uv => uv.X < 0.5f ? Color.Clear : Red);
        new Node("Cut out") { Scale = new Vector3(2) }.Add(
            new MeshRenderer(
                Mesh.Square,
                new Material(Shading.Unlit, Transparency.Cutout) { Texture = halfClear }
            )
        );

        Screenshot picture = screen.Capture(studio.World);
        Assert.Equal([Green, Red], [picture[140, 90], picture[180, 90]]);
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(63, 45)]
    [InlineData(1, 90)]
    public void APaintedTextureSeenFromAfarShowsTheMeanOfItsPixels(int width, int height)
    {
        using Studio studio = Facing(Quality.Fast);
        // Neighbouring pixels differ, so a sample of a few would lean to red or blue. Sizes such
        // as 63 by 45 do not halve evenly, yet their 1418 red and 1417 blue pixels still average
        // to a half of each.
        var checks = new PixelTexture(
            width,
            height,
            uv => ((int)(uv.X * width) + (int)(uv.Y * height)) % 2 == 0 ? Red : Blue
        );
        // Small enough on the picture that many of the texture's pixels fall within one of the
        // screen's.
        Square(Vector3.Zero, Color.White, size: 0.15f).Get<MeshRenderer>()!.Material.Texture = checks;

        Color mean = screen.Capture(studio.World)[160, 90];
        Assert.Equal([0.5f, 0, 0.5f], [mean.R, mean.G, mean.B], (a, b) => MathF.Abs(a - b) < 0.02f);
    }

    [Fact]
    public void ACameraThatWaitsToBeSeenFilmsAgainOnceItsLastPictureHasShownAndShowsItWhole()
    {
        using var studio = new Studio(screen, 320, 180);
        studio.Look(new Vector3(0, 0, -5), Vector3.Zero);
        var film = new RenderTexture(256, 256);
        // Placed 50 up, away from the other nodes, so that its picture holds nothing but its
        // background colour.
        Camera filming = new Node("Filming") { Position = Vector3.UnitY * 50 }.Add(
            new Camera { Target = film, WaitsToBeSeen = true }
        );
        int pictures = 0;
        filming.Drawn = () => pictures++;
        // A few pixels across, so that it shows one of the picture's smaller levels.
        Node shown = new Node("Screen") { Scale = new Vector3(0.1f) }
            .Add(new MeshRenderer(Mesh.Square, new Material(Shading.Unlit) { Texture = film }))
            .Node;

        List<(int, Color?)> seen = [];
        Take(Red, inView: true);
        Take(Green, inView: true);
        Take(Green, inView: false);
        Take(Red, inView: false);
        Take(Red, inView: true);
        Take(Red, inView: true);
        // Each pair is the count of pictures filmed so far and the colour seen. The third take
        // films green, since the second picture had been shown. The fourth films nothing, as the
        // third picture is still unseen. The fifth shows that green although the background is now
        // red, and only then does the sixth film again.
        Assert.Equal([(1, Red), (2, Green), (3, null), (3, null), (3, Green), (4, Red)], seen);

        void Take(Color background, bool inView)
        {
            filming.Background = background;
            // The place out of view is behind the main camera, which stands at z = -5 and looks
            // the other way.
            shown.Position = inView ? Vector3.Zero : Vector3.UnitZ * -50;
            Color middle = screen.Capture(studio.World)[160, 90];
            seen.Add((pictures, inView ? middle : null));
        }
    }

    [Fact]
    public void APoleThinnerThanAPixelCastsAnUnbrokenShadowOnePixelWide()
    {
        using var studio = new Studio(screen, 320, 180);
        Camera camera = studio.Look(new Vector3(0.5f, 1.6f, -2.4f), new Vector3(0.5f, 0, 0));
        // Both lights cast along +x, so that the shadow runs across the picture.
        camera.Lighting = new Lighting
        {
            KeyDirection = new Vector3(-1, 1, 0),
            FillDirection = new Vector3(-1, 1, 0),
            CastsShadows = true,
        };
        new Node("Ground") { Scale = new Vector3(6) }.Add(
            new MeshRenderer(Mesh.GroundSquare, new Material(Shading.Unlit) { Color = Color.White })
        );
        // Well beyond the pole, and gathered first, so that the pole's outline is not the first in the shadows' buffer.
        var crate = new Mesh(mesh => mesh.Box(new Vector3(0, 0.5f, 0), Vector3.One));
        new Node("Crate") { Position = new Vector3(0.5f, 0, 4) }.Add(
            new MeshRenderer(crate, new Material { KeepsThinParts = true }) { CastsShadow = true }
        );
        // The pole is 1 tall and the light falls at 45 degrees, so its shadow runs from 0 to 1
        // along x.
        var pole = new Mesh(mesh => mesh.Box(new Vector3(0, 0.5f, 0), new Vector3(0.004f, 1, 0.004f)));
        new Node("Pole").Add(
            new MeshRenderer(pole, new Material { KeepsThinParts = true }) { CastsShadow = true }
        );

        Screenshot picture = screen.Capture(studio.World);
        // Columns from 0.1 to 0.9 leave out the pole itself and the shadow's tip. The camera faces
        // the shadow squarely, so one row serves for its whole length.
        int start = Column(0.1f),
            end = Column(0.9f),
            row = 179 - (int)camera.WorldToScreen(Vector3.Zero).Y;
        // Guards the loop below, which would pass without checking anything if the columns came
        // out reversed.
        Assert.True(end - start > 50);
        for (int x = start; x <= end; x++)
        {
            // Seven rows about the expected one are searched: none shaded would be a gap in the
            // shadow, and more than two a shadow too thick.
            int shaded = Enumerable.Range(row - 3, 7).Count(y => picture[x, y] != Color.White);
            Assert.InRange(shaded, 1, 2);
        }

        int Column(float along) => (int)camera.WorldToScreen(new Vector3(along, 0, 0)).X;
    }

    [Fact]
    public void EachLampThrowsItsOwnShadowAwayFromItselfDarkestAtTheFoot()
    {
        using var studio = new Studio(screen, 320, 180);
        Camera camera = studio.Look(new Vector3(0, 9, -1), Vector3.Zero);
        // Three lamps 10 m up and 10 m out, a third of a turn apart, so that the post's shadows
        // point well away from each other.
        Vector3[] lamps = [new(10, 10, 0), new(-5, 10, 8.66f), new(-5, 10, -8.66f)];
        camera.Lighting = new Lighting { CastsShadows = true, Lamps = lamps };
        new Node("Ground") { Scale = new Vector3(8) }.Add(
            new MeshRenderer(Mesh.GroundSquare, new Material(Shading.Unlit) { Color = Color.White })
        );
        var post = new Mesh(mesh => mesh.Box(new Vector3(0, 1, 0), new Vector3(0.12f, 2, 0.12f)));
        new Node("Post").Add(new MeshRenderer(post, new Material()) { CastsShadow = true });

        Screenshot picture = screen.Capture(studio.World);
        foreach (Vector3 lamp in lamps)
        {
            // The lamp's height is dropped before the length is made 1, so that the distances
            // below are metres along the ground.
            Vector3 away = -(lamp with { Y = 0 }).Normalized();
            // From a lamp 10 m up, a post 2 m tall throws a shadow 2.5 m long.
            float nearFoot = Brightness(away * 0.3f),
                nearTip = Brightness(away * 2.2f);
            // The upper bound makes sure that the tip is still in shadow, and not merely brighter
            // than the foot because the shadow has already ended.
            Assert.True(nearFoot < nearTip && nearTip < 0.97f, $"{nearFoot} then {nearTip}");
            // Towards the lamp, where no other lamp throws one either.
            Assert.Equal(1, Brightness(-away * 1.2f), 0.01f);
        }

        float Brightness(Vector3 ground)
        {
            Vector3 pixel = camera.WorldToScreen(ground);
            // The ground is white and unlit, so one channel gives the brightness: 1 in the open
            // and less in shadow.
            return picture[(int)pixel.X, 179 - (int)pixel.Y].G;
        }
    }

    [Theory]
    [InlineData(Transparency.Opaque)]
    [InlineData(Transparency.Cutout)]
    [InlineData(Transparency.Alpha)]
    public void ABarThinnerThanAPixelStaysUnbrokenWhereItsMaterialKeepsThinParts(Transparency transparency)
    {
        using Studio studio = Facing(Quality.Fast);
        Screenshot picture = ThinBar(
            studio,
            new Material(Shading.Unlit, transparency) { KeepsThinParts = true }
        );

        // A column with no lit pixel is a break in the bar, and one with more than two is a bar
        // drawn too thick.
        foreach (IEnumerable<Color> column in ColumnsAcross(picture))
            Assert.InRange(column.Count(pixel => pixel != Color.Black), 1, 2);
    }

    [Theory]
    [InlineData(0, 0.4f, 0.6f)]
    [InlineData(0.004f, 0, 0.05f)]
    public void ASeeThroughBarGivenItsWidthLooksAlikeAllAlongFromAfar(float width, float least, float most)
    {
        using Studio studio = Facing(Quality.Fast);
        var material = new Material(Shading.Unlit, Transparency.Alpha)
        {
            KeepsThinParts = true,
            ThinWidth = width,
        };
        Screenshot picture = ThinBar(studio, material);

        // The fill would be whole where it covers a pixel's middle, and its lines half as strong beside it.
        float[] strongest = [.. ColumnsAcross(picture).Select(column => column.Max(pixel => pixel.R))];
        Assert.InRange(strongest.Min(), 0.3f, 1);
        // Without a width the strongest pixel varies from about 1 to about 0.5, a spread near 0.5.
        // Given the bar's own height of 0.004, as ThinBar sets it, the spread must stay within
        // 0.05.
        Assert.InRange(strongest.Max() - strongest.Min(), least, most);
    }

    [Fact]
    public void TheGalleryFailsABlankPictureAndALoggedError()
    {
        Shot good = Gallery.Shots().Single(shot => shot.Name == "engine.scene");
        Assert.Empty(Errors(good.Stage));
        Assert.Equal(["The picture is blank."], Errors(_ => { }));
        // Adding the delegates runs the good stage first and then logs, so the error is the only
        // thing wrong with the picture.
        Assert.Equal(["Broken"], Errors(good.Stage + (_ => Log.Error("Broken"))));

        IReadOnlyList<string> Errors(Action<Studio> stage) =>
            Gallery.Take(new Shot("test", stage), screen, 320, 180).Errors;
    }

    [Theory]
    [InlineData("engine.scene")]
    [InlineData("widgets")]
    public void AStillFrameAllocatesNothingEvenWhenDrawn(string shot)
    {
        using var studio = new Studio(screen, 320, 180);
        Gallery.Shots().Single(candidate => candidate.Name == shot).Stage(studio);
        // The first frames may allocate while things are set up, so they are run before the count
        // begins.
        for (int frame = 0; frame < 30; frame++)
            Frame();

        // This counts only what the calling thread allocates, so work handed to another thread
        // would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            studio.World.Step(1 / 60f);
            screen.Draw(studio.World);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void NoStandHidesTheFieldFromTheCamerasMount(int end)
    {
        using var studio = new Studio(screen, 320, 180);
        new Node("Stadium").Add(new Stadium());
        Node marker = Square(Vector3.Zero, Red, size: 0.5f);
        // The step of 1/32 is exact in binary, so the loop takes 32 places around the ground
        // without drifting.
        for (float turn = 0; turn < 1; turn += 1 / 32f)
        {
            // A negative distance outside the fence is one inside it, so the marker stands on the
            // field near its edge.
            marker.Position = Ground.OutsideFence(turn, distance: -5, height: 0.4f);
            // An end of -1 mirrors the mount to the other end of the ground. The camera looks
            // straight at the marker, so anything but red in the middle pixel is something in the
            // way.
            Camera camera = studio.Look(Ground.CameraMount * new Vector3(1, 1, end), marker.Position, 2);
            marker.Rotation = camera.Node.Rotation;
            Assert.Equal(Red, screen.Capture(studio.World)[160, 90]);
        }
    }

    [Fact]
    public void AKitLeftOutOfOneMatchIsPaintedAgainForTheNext()
    {
        using var studio = new Studio(screen, 320, 180);
        // Made once and kept through all the matches, while the nodes that wear it are destroyed
        // and built anew.
        var kit = new PictureTexture(new Picture(8, 8, canvas => canvas.DrawRect(new Rect(0, 0, 8, 8), Red)));

        Assert.Equal(Red, NextMatch(wearsKit: true)[160, 90]);
        Assert.Equal(Color.Black, NextMatch(wearsKit: false)[160, 90]);
        // The match after one that did not show the kit lets its copy on the device go.
        NextMatch(wearsKit: false);
        // Two matches without the kit have passed, so this one needs it painted afresh; the next,
        // straight after, must still have it.
        Assert.Equal(Red, NextMatch(wearsKit: true)[160, 90]);
        Assert.Equal(Red, NextMatch(wearsKit: true)[160, 90]);

        Screenshot NextMatch(bool wearsKit)
        {
            foreach (Node root in studio.World.Roots)
                root.Destroy();
            var camera = new Node("Match camera") { Position = new Vector3(0, 0, -5) };
            camera.Add(new Camera { WarmUp = true, Background = Color.Black });
            camera.LookAt(Vector3.Zero);
            if (wearsKit)
                Square(Vector3.Zero, Color.White, size: 3).Get<MeshRenderer>()!.Material.Texture = kit;
            studio.Step(0.1f);
            return screen.Capture(studio.World);
        }
    }

    /// <summary>A red bar a few millimetres tall and at a slight slope, across a black view.</summary>
    private Screenshot ThinBar(Studio studio, Material material)
    {
        // Without the smoothing of edges, which would blend the bar into the rows either side.
        Camera.Main!.Background = Color.Black;
        Node bar = Square(Vector3.Zero, Red, size: 1);
        bar.Scale = new Vector3(3, 0.004f, 1);
        bar.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, BarSlope);
        material.Color = Red;
        // Takes the place of the material that Square made, so the caller's transparency and thin
        // settings are the ones tested.
        bar.Get<MeshRenderer>()!.Material = material;
        return screen.Capture(studio.World);
    }

    /// <summary>The pixels of each column about the bar, over the middle of the view.</summary>
    private static IEnumerable<IEnumerable<Color>> ColumnsAcross(Screenshot picture) =>
        Enumerable
            .Range(60, 201)
            .Select(x =>
            {
                // The bar rises to the right and rows count downwards, so the row falls as x
                // grows: 95 at column 60, 90 at 160 and 85 at 260. Three rows either side leave
                // room for rounding and for a bar drawn too thick.
                int row = 90 - (int)MathF.Round((x - 160) * MathF.Tan(BarSlope));
                return Enumerable.Range(row - 3, 7).Select(y => picture[x, y]);
            });

    /// <summary>A studio whose camera looks along z at the middle of the view.</summary>
    private Studio Facing(Quality quality)
    {
        var studio = new Studio(screen, 320, 180);
        studio.World.Display.Quality = quality;
        studio.Look(new Vector3(0, 0, -5), Vector3.Zero);
        return studio;
    }

    private static Node Square(Vector3 position, Color color, float size) =>
        new Node("Square") { Position = position, Scale = new Vector3(size) }
            .Add(new MeshRenderer(Mesh.Square, new Material(Shading.Unlit) { Color = color }))
            .Node;
}
