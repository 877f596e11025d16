/*
 * Builds the bowl's seating, roof, window strips, ribbon boards and two big screens as meshes
 * whose shading lies in vertex colours, since Stadium draws them with unlit materials. Stadium
 * runs Structure, Windows and Ribbons for each bay and gives each its own material. Bay geometry
 * starts as a profile point, X being distance outside the fence and Y height, which the bay places
 * in the world at a fraction across its width. The screens and their housings use world
 * coordinates instead. Walls, windows, ribbons and slabs meet only because separate methods repeat
 * the same distances and heights, so change those together.
 */
namespace Vantoro.Art;

/// <summary>The concrete, glass and roof of the bowl, bay by bay, with their light painted in.</summary>
internal static class Stands
{
    /// <summary>Just behind the camera's mount.</summary>
    private const float PavilionFront = 26.5f;
    private const float PavilionFloor = 11.8f;
    /// <summary>
    /// With ScreenTop this gives a picture 11.4 high, and ScreenAspect then makes it 42.75 wide.
    /// </summary>
    private const float ScreenBottom = 24.4f;
    private const float ScreenTop = 35.8f;

    /// <summary>
    /// Measured from the row's own level. Terrace starts the panel 0.1 up, so 0.75 of it shows.
    /// </summary>
    private static readonly Vector2 SeatBack = new(0, 0.85f);
    /// <summary>
    /// The back edge is 3.8 lower than the front one, so the roof rises towards the field.
    /// </summary>
    private static readonly Vector2 RoofBack = new(41.5f, 34.2f);
    private static readonly Vector2 RoofFront = new(23, 38);

    private static readonly Color Night = Color.Hex(0x0B0E18);
    private static readonly Color Shade = Color.Hex(0x1A2032);
    private static readonly Color Seats = Color.Hex(0x2A3660);
    private static readonly Color Concrete = Color.Hex(0x8B92A3);
    private static readonly Color Steel = Color.Hex(0xC9D2EA);
    private static readonly Color Rail = Color.Hex(0x3A4256);

    /// <summary>Where a bay's lamp hangs under the roof's edge.</summary>
    public static Vector3 RoofLamp(Bay bay) => bay.At(0, RoofFront + new Vector2(-0.4f, -0.7f));

    /// <summary>
    /// Pavilion bays swap the walls and overhangs of the middle and upper tiers for the pavilion.
    /// The low front wall, the terraces from Tier.Of and the roof are built for both kinds.
    /// </summary>
    public static void Structure(MeshBuilder mesh, Bay bay)
    {
        bay.Face(mesh, new(3, 1.7f), new(3, 0), Color.Hex(0x39425A), Shade);
        foreach (Tier tier in Tier.Of(bay))
            Terrace(mesh, bay, tier);

        if (bay.HasPavilion)
            Pavilion(mesh, bay);
        else
        {
            // Fills the 0.6 between the top of the lower tier and the window strip, which Windows
            // starts at this same distance and height.
            bay.Face(mesh, new(19.5f, Tier.Lower.Back.Y + 0.6f), Tier.Lower.Back, Shade, Shade);
            Overhang(mesh, bay, Tier.Middle, wall: 19.5f);
            Overhang(mesh, bay, Tier.Upper, wall: 29.4f);
            bay.Face(mesh, new(29.4f, Tier.Middle.Back.Y + 0.5f), Tier.Middle.Back, Shade, Night);
            // A parapet 1.5 above the last row. Sky takes its hidden skyline from a point 1 below
            // Tier.Upper.Back, so lowering the stands here can bare the dome's lower edge.
            bay.Face(mesh, Tier.Upper.Back + new Vector2(0.3f, 1.5f), Tier.Upper.Back, Shade, Night);
        }
        Roof(mesh, bay);
    }

    /// <summary>The lit boxes between the tiers, and the pavilion's floors.</summary>
    public static void Windows(MeshBuilder mesh, Bay bay)
    {
        if (bay.HasPavilion)
        {
            // The glass stands 0.1 in front of the pavilion wall so that the wall does not cover
            // it. The gaps between floors, 15.6 to 16.1 and 18.2 to 18.7, are where Boxes puts its
            // slabs.
            Floor(PavilionFront - 0.1f, 13.2f, 15.6f, Color.Hex(0xE0D8D0));
            Floor(PavilionFront - 0.1f, 16.1f, 18.2f, Color.Hex(0x9FC4FF));
            Floor(PavilionFront - 0.1f, 18.7f, 20.7f, Color.Hex(0xC0B8B0));
        }
        else
        {
            Floor(19.5f, Tier.Lower.Back.Y + 0.6f, Tier.Middle.Front.Y - 0.8f, Color.Hex(0xE0D8D0));
            Floor(29.4f, Tier.Middle.Back.Y + 0.5f, Tier.Upper.Front.Y - 0.7f, Color.Hex(0x8FA6D8));
        }

        void Floor(float distance, float bottom, float top, Color tint)
        {
            // Hashing the bay with the floor's whole height gives the same room on every build,
            // yet lets floors of one bay differ.
            int room = (int)(ValueNoise.Hash(bay.Index, (int)bottom) * StadiumPictures.Rooms);
            // Two of the sixteen painted rooms span a bay. Starting at room 15, u runs from 0.9375
            // to 1.0625, which works only because the window texture repeats.
            var uv = new Rect(room / (float)StadiumPictures.Rooms, 0.02f, 2f / StadiumPictures.Rooms, 0.96f);
            bay.Face(mesh, new(distance, top), new(distance, bottom), tint, tint, uv: uv);
        }
    }

    /// <summary>The bands of light along the fronts of the upper tiers, which show the ribbon sheet's rows.</summary>
    public static void Ribbons(MeshBuilder mesh, Bay bay)
    {
        if (bay.HasPavilion)
            return;
        // Rows follow the order in StadiumPictures.Ribbons: 0 and 1 are the home and away names, 2
        // and 3 their chevrons. The middle tier shows a name by whose bay it is, while the upper
        // tier alternates the chevrons, so bay 4 takes row 2 and bay 5 row 3.
        Ribbon(Tier.Middle, Spectators.IsAwayBay(bay) ? 1 : 0);
        Ribbon(Tier.Upper, 2 + bay.Index % 2);

        // Each row is a quarter of the sheet, drawn in slightly to keep the neighbouring row from
        // bleeding in at the edges. Row 1 spans v from 0.25 to 0.5 before the inset and 0.265 to
        // 0.485 after it.
        void Ribbon(Tier tier, int row) =>
            bay.Face(
                mesh,
                tier.Front + new Vector2(-0.4f, 0.55f),
                tier.Front + new Vector2(-0.4f, -0.85f),
                Color.White,
                Color.White,
                uv: new Rect(0, row / 4f, 1, 0.25f).Inset(0.002f, 0.015f)
            );
    }

    public static void BigScreens(MeshBuilder mesh)
    {
        foreach (int end in (int[])[1, -1])
        {
            Vector3[] corners = ScreenCorners(end);
            // Quad takes the corners in order round the picture, so it relies on the order that
            // ScreenCorners returns.
            mesh.Quad(corners[0], corners[1], corners[2], corners[3]);
        }
    }

    /// <summary>The picture of the big screen at one end (1 or -1): its top left, top right, bottom right and bottom left.</summary>
    public static Vector3[] ScreenCorners(int end)
    {
        float z = end * (Ground.Fence.Y / 2 + PavilionFront - 3);
        // The sign of the end goes into x as well as z, so the second screen is the first turned
        // half round. Mirroring z alone would show its picture backwards from the field.
        float x = end * (ScreenTop - ScreenBottom) * StadiumPictures.ScreenAspect / 2;
        return
        [
            new(-x, ScreenTop, z),
            new(x, ScreenTop, z),
            new(x, ScreenBottom, z),
            new(-x, ScreenBottom, z),
        ];
    }

    /// <summary>The eight corners of the box round the big screen at one end.</summary>
    public static Vector3[] HousingCorners(int end)
    {
        Vector3[] picture = ScreenCorners(end);
        // Opposite corners of the rectangle, so their average is its centre.
        Vector3 middle = (picture[0] + picture[2]) / 2;
        // Points away from the field at either end. The first four corners returned are the front
        // of the box and the last four are the same corners moved back by this.
        Vector3 back = Vector3.UnitZ * (end * HousingDepth);
        return
        [
            .. picture.Select(corner =>
                middle + (corner - middle) * new Vector3(1, 1, 0) + Grown(corner - middle)
            ),
            .. picture.Select(corner =>
                middle + (corner - middle) * new Vector3(1, 1, 0) + Grown(corner - middle) + back
            ),
        ];

        // Pushes a corner outwards by the border on both axes, whichever side it is on: x of
        // 21.375 becomes 21.975, and -21.375 becomes -21.975.
        static Vector3 Grown(Vector3 fromMiddle) =>
            new(MathF.Sign(fromMiddle.X) * HousingBorder, MathF.Sign(fromMiddle.Y) * HousingBorder, 0);
    }

    private const float HousingBorder = 0.6f;
    private const float HousingDepth = 1.8f;

    /// <summary>The box that each big screen is set in: a bezel, a lit top and ribbed panels behind.</summary>
    public static void ScreenHousings(MeshBuilder mesh)
    {
        const float border = HousingBorder;
        const float depth = HousingDepth;
        const float rib = 0.25f;
        foreach (int end in (int[])[1, -1])
        {
            // The bezel sits 0.02 nearer the field than the picture, which ScreenCorners places at
            // PavilionFront - 3.
            float front = end * (Ground.Fence.Y / 2 + PavilionFront - 3.02f);
            float back = front + end * depth;
            float half = (ScreenTop - ScreenBottom) * StadiumPictures.ScreenAspect / 2 + border;
            // Half the picture's own width, 21.375 against 21.975 for the box, so the bezel's side
            // strips end exactly at the picture's edge.
            float inner = half - border;
            (float top, float bottom) = (ScreenTop + border, ScreenBottom - border);

            // Each face from its top edge down to its bottom right corner, by (across, height, depth) from the
            // field's side; the top and the underside run back from the front.
            (Vector3, Vector3, Vector3, Color, Color)[] faces =
            [
                (new(-half, top, front), new(half, top, front), new(half, ScreenTop, front), Rail, Shade),
                (
                    new(-half, ScreenBottom, front),
                    new(half, ScreenBottom, front),
                    new(half, bottom, front),
                    Shade,
                    Night
                ),
                (
                    new(-half, ScreenTop, front),
                    new(-inner, ScreenTop, front),
                    new(-inner, ScreenBottom, front),
                    Shade,
                    Night
                ),
                (
                    new(inner, ScreenTop, front),
                    new(half, ScreenTop, front),
                    new(half, ScreenBottom, front),
                    Shade,
                    Night
                ),
                (
                    new(-half, top, back),
                    new(half, top, back),
                    new(half, top, front),
                    Color.Hex(0x56617E),
                    Rail
                ),
                (
                    new(-half, bottom, front),
                    new(half, bottom, front),
                    new(half, bottom, back),
                    Color.Hex(0x2A3142),
                    Shade
                ),
                (
                    new(-half, top, front),
                    new(-half, top, back),
                    new(-half, bottom, back),
                    Color.Hex(0x2E3650),
                    Night
                ),
                (
                    new(half, top, front),
                    new(half, top, back),
                    new(half, bottom, back),
                    Color.Hex(0x2E3650),
                    Night
                ),
                (
                    new(-half, top, back),
                    new(half, top, back),
                    new(half, bottom, back),
                    Color.Hex(0x262D40),
                    Night
                ),
            ];
            foreach ((Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color high, Color low) in faces)
                Face(topLeft, topRight, bottomRight, high, low);

            // The ribs stand 0.1 beyond the back panel so that they do not lie in its plane. They
            // are 0.5 wide and 4 apart, ten in all, from x = -18.975 to 17.025.
            float ribs = back + end * 0.1f;
            for (float x = -half + 3; x < half - 1; x += 4)
                Face(
                    new(x - rib, top, ribs),
                    new(x + rib, top, ribs),
                    new(x + rib, bottom, ribs),
                    Rail,
                    Shade
                );

            // The screen faces the field from each end, so across runs the other way at the near one.
            void Face(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Color high, Color low)
            {
                // Front and back already carry the sign of the end, so flipping x too makes a half
                // turn rather than a mirror image, and the winding of the faces is kept.
                var flip = new Vector3(end, 1, 1);
                (topLeft, topRight, bottomRight) = (topLeft * flip, topRight * flip, bottomRight * flip);
                // Each face is a parallelogram, so three corners fix the fourth. For the top
                // bezel, (-21.975, 35.8) follows from the corners at 36.4 and the right one at
                // 35.8.
                Vector3 bottomLeft = bottomRight + topLeft - topRight;
                // Each face adds four vertices of its own, so its colours change sharply at the
                // box's edges instead of blending into the next face.
                mesh.Join(
                    mesh.Add(new Vertex(topLeft) { Color = high }),
                    mesh.Add(new Vertex(topRight) { Color = high }),
                    mesh.Add(new Vertex(bottomRight) { Color = low }),
                    mesh.Add(new Vertex(bottomLeft) { Color = low })
                );
            }
        }
    }

    /// <summary>
    /// Lays a plain sloping sheet first, then the details over it: seat backs, aisle steps and,
    /// where the bay has one, a gate.
    /// </summary>
    private static void Terrace(MeshBuilder mesh, Bay bay, Tier tier)
    {
        bay.Face(mesh, tier.Back, tier.Front, Seats * tier.LightAt(tier.Rows), Seats * tier.LightAt(0));
        // Half an aisle as a fraction of the bay's width at the tier's front. Aisles are centred
        // on the bay's edge at 0, so the seats stop this far short of both edges, and the aisle at
        // 1 is left to the next bay.
        float half = Tier.AisleWidth / 2 / bay.WidthAt(tier.Front);
        // Keeps the details clear of the sheet, which would otherwise flicker through them.
        var lift = new Vector2(0, 0.1f);
        for (int row = 0; row < tier.Rows; row++)
        {
            // A row of seat backs, seen between the people and wherever a seat is empty.
            Vector2 seat = tier.Row(row + 0.8f) with
            {
                Y = tier.Row(row).Y,
            };
            Color back = Seats * tier.LightAt(row);
            bay.Face(
                mesh,
                seat + SeatBack,
                seat + lift,
                back.Lighter(0.25f),
                back.Darker(0.5f),
                half,
                1 - half
            );
        }
        for (int row = 0; row < tier.Rows; row++)
        {
            // Each strip goes from full light at its front to darker at its back, where the next
            // begins bright again. That jump in tone makes a smooth slope look like steps.
            Color lit = Concrete * tier.LightAt(row);
            bay.Face(
                mesh,
                tier.Row(row + 1) + lift,
                tier.Row(row) + lift,
                lit.Darker(0.45f),
                lit,
                -half,
                half
            );
        }
        // A null row means that this tier has no gate in this bay.
        if (Spectators.GateRow(bay, tier) is not { } gate)
            return;

        Vector2 sill = tier.Row(gate);
        // Measured at the gate's own row, where the bay's width may differ from that at the tier's
        // front. The gate is centred on the aisle, and its frame, mouth and handrail step 0, 0.1
        // and 0.25 towards the field so that each shows in front of the last.
        float width = Spectators.GateWidth / 2 / bay.WidthAt(sill);
        Color frame = Concrete * tier.LightAt(gate);
        bay.Face(
            mesh,
            sill + new Vector2(0, 2.6f),
            sill,
            frame.Darker(0.4f),
            frame.Darker(0.6f),
            -width,
            width
        );
        // The mouth of the stairway down into the stand: dark under its lintel, the concourse's light low at the
        // back, and a handrail across, so that it reads as an opening and not as a box standing in the seats.
        bay.Face(
            mesh,
            sill + new Vector2(-0.1f, 2.25f),
            sill - new Vector2(0.1f, 0),
            Night,
            Color.Hex(0x262C3C),
            -0.8f * width,
            0.8f * width
        );
        Vector2 rail = sill + new Vector2(-0.25f, 1.05f);
        bay.Face(mesh, rail, rail - new Vector2(0, 0.07f), Steel, Rail, -0.8f * width, 0.8f * width);
    }

    private static void Overhang(MeshBuilder mesh, Bay bay, Tier tier, float wall)
    {
        // The bottom edge of the ribbon on this tier's front, so the underside starts where the
        // ribbon ends. It runs level to 0.1 past the wall, which leaves no slit at the join.
        Vector2 lip = tier.Front + new Vector2(-0.4f, -0.85f);
        bay.Face(mesh, lip, lip with { X = wall + 0.1f }, Shade, Color.Hex(0x4A4238));
    }

    private static void Pavilion(MeshBuilder mesh, Bay bay)
    {
        Color wall = Color.Hex(0x323B55);
        bay.Face(mesh, new(PavilionFront, PavilionFloor), Tier.End.Back, Shade, Shade);
        bay.Face(mesh, new(PavilionFront, 21), new(PavilionFront, PavilionFloor), wall, wall);
        // A ledge 0.3 in front of the wall that covers the seam at 21, where the lower and upper
        // walls meet.
        bay.Face(mesh, new(PavilionFront - 0.3f, 21.3f), new(PavilionFront - 0.3f, 20.8f), Steel, Concrete);
        // Rises to 36.6, just over the top of the screen's housing at 36.4, to give it a dark
        // backdrop.
        bay.Face(mesh, new(PavilionFront, ScreenTop + 0.8f), new(PavilionFront, 21), Night, Shade);
        Boxes(mesh, bay);
        // Other pavilion bays close off one side: at 0 when the next bay also has the pavilion,
        // and otherwise at 1.
        if (bay.FromEnd == 0)
            return;

        // The ends of the neighbouring tiers, and the pavilion's own flank.
        float side = new Bay(bay.Index + 1).HasPavilion ? 0 : 1;
        // Polygon takes no colour, so the builder's current one has to be set before each call.
        mesh.Color = Color.Hex(0x262D44);
        Vector2[] flank =
        [
            new(PavilionFront, ScreenTop + 0.8f),
            RoofBack,
            RoofBack with
            {
                Y = PavilionFloor,
            },
            new(PavilionFront, PavilionFloor),
        ];
        mesh.Polygon([.. flank.Select(point => bay.At(side, point))]);
        // Closes the side between the back of the lower tier and the pavilion's front, with a
        // raised step at the field end.
        Vector2[] cheek =
        [
            new(19.5f, 11.4f),
            new(18, 11.4f),
            new(18, 12.9f),
            new(PavilionFront, 18),
            new(PavilionFront, PavilionFloor),
            Tier.Lower.Back,
        ];
        mesh.Color = Color.Hex(0x2B334C);
        mesh.Polygon([.. cheek.Select(point => bay.At(side, point))]);
    }

    /// <summary>
    /// The slabs that jut out between the pavilion's floors of boxes, lit along their fronts, and the walls between
    /// its boxes, so that each box reads as a room set back behind its glass.
    /// </summary>
    private static void Boxes(MeshBuilder mesh, Bay bay)
    {
        const float glass = PavilionFront - 0.1f;
        const float slab = PavilionFront - 0.8f;
        // The first slab is at the foot of the lowest windows and the others are midway in the
        // gaps between floors. Each has a front 0.35 high and an underside running back to the
        // glass.
        foreach (float floor in (float[])[13.2f, 15.85f, 18.45f])
        {
            bay.Face(mesh, new(slab, floor + 0.05f), new(slab, floor - 0.3f), Concrete, Rail);
            bay.Face(mesh, new(slab, floor - 0.3f), new(glass, floor - 0.3f), Shade, Night);
        }

        mesh.Color = Color.Hex(0x262D44);
        // Walls at the bay's edge and middle make two boxes to a bay, matching the two painted
        // rooms that Windows shows on each floor.
        foreach (float across in (float[])[0, 0.5f])
        {
            Vector3[] wall =
            [
                bay.At(across, new(glass, 20.7f)),
                bay.At(across, new(slab, 20.7f)),
                bay.At(across, new(slab, 13.2f)),
                bay.At(across, new(glass, 13.2f)),
            ];
            mesh.Polygon(wall);
            // The same corners in reverse order face the other way, so the wall has a face towards
            // the box on either side.
            mesh.Polygon([.. wall.Reverse()]);
        }
    }

    /// <summary>A vault of fabric between two ribs, lit from below.</summary>
    private static void Roof(MeshBuilder mesh, Bay bay)
    {
        Color near = Color.Hex(0x98A2CC);
        Color deep = Color.Hex(0x1E2148);
        mesh.Surface(
            6,
            2,
            (u, v) =>
            {
                // Zero at both ribs and 1 midway, so neighbouring vaults meet along the rib
                // without a gap.
                float arch = MathF.Sin(u * MathF.PI);
                // Midway between ribs the front edge is lifted by 2 and drawn back by 1.3, from
                // (23, 38) to (24.3, 40), while the back edge only rises by 1.
                Vector2 section =
                    Vector2.Lerp(RoofFront, RoofBack, v) + new Vector2(1.3f * (1 - v), 2 - v) * arch;
                return new Vertex(bay.At(u, section))
                {
                    Color = Color.Lerp(near, deep, v * 0.8f + arch * 0.35f),
                };
            }
        );

        // Half the rib's width as a fraction of the bay. Each bay draws just the rib at its edge
        // at 0.
        float rib = 0.22f / bay.WidthAt(RoofFront);
        var below = new Vector2(0, -0.15f);
        bay.Face(mesh, RoofFront + below, RoofBack + below, Steel, deep, -rib, rib);
        bay.Face(mesh, RoofBack, Tier.Upper.Back, Shade, Shade, -rib, rib);
        // Two thinner stays meet at a masthead at (35, 45), above the roof, one from its front
        // edge and one from its back.
        bay.Face(mesh, RoofFront + new Vector2(12, 7), RoofFront, Shade, Steel, -rib / 2, rib / 2);
        bay.Face(mesh, RoofFront + new Vector2(12, 7), RoofBack, Shade, Shade, -rib / 2, rib / 2);
    }
}
