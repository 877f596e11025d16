namespace Vantoro.Art;

/// <summary>The concrete, glass and roof of the bowl, bay by bay, with their light painted in.</summary>
internal static class Stands
{
    /// <summary>The rows that a sight screen covers.</summary>
    public const int SightScreenRows = 12;

    /// <summary>Just behind the camera's mount.</summary>
    private const float PavilionFront = 26.5f;
    private const float PavilionFloor = 11.8f;
    private const float ScreenBottom = 21.6f;
    private const float ScreenTop = 33;

    private static readonly Vector2 RoofBack = new(41.5f, 34.2f);
    private static readonly Vector2 RoofFront = new(23, 38);

    private static readonly Color Night = Color.Hex(0x0B0E18);
    private static readonly Color Shade = Color.Hex(0x1A2032);
    private static readonly Color Seats = Color.Hex(0x2A3660);
    private static readonly Color Concrete = Color.Hex(0x8B92A3);
    private static readonly Color Steel = Color.Hex(0xC9D2EA);

    /// <summary>Where a bay's lamp hangs under the roof's edge.</summary>
    public static Vector3 RoofLamp(Bay bay) => bay.At(0, RoofFront + new Vector2(-0.4f, -0.7f));

    public static void Structure(MeshBuilder mesh, Bay bay)
    {
        bay.Face(mesh, new(3, 1.7f), new(3, 0), Color.Hex(0x39425A), Shade);
        foreach (Tier tier in Tier.Of(bay))
            Terrace(mesh, bay, tier);

        if (bay.HasSightScreen)
            SightScreen(mesh, bay);

        if (bay.HasPavilion)
            Pavilion(mesh, bay);
        else
        {
            bay.Face(mesh, new(19.5f, Tier.Lower.Back.Y + 0.6f), Tier.Lower.Back, Shade, Shade);
            Overhang(mesh, bay, Tier.Middle, wall: 19.5f);
            Overhang(mesh, bay, Tier.Upper, wall: 29.4f);
            bay.Face(mesh, new(29.4f, Tier.Middle.Back.Y + 0.5f), Tier.Middle.Back, Shade, Night);
            bay.Face(mesh, Tier.Upper.Back + new Vector2(0.3f, 1.5f), Tier.Upper.Back, Shade, Night);
        }
        Roof(mesh, bay);
    }

    /// <summary>The lit boxes between the tiers, and the pavilion's floors.</summary>
    public static void Windows(MeshBuilder mesh, Bay bay)
    {
        if (bay.HasPavilion)
        {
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
            int room = (int)(ValueNoise.Hash(bay.Index, (int)bottom) * StadiumPictures.Rooms);
            var uv = new Rect(room / (float)StadiumPictures.Rooms, 0.02f, 2f / StadiumPictures.Rooms, 0.96f);
            bay.Face(mesh, new(distance, top), new(distance, bottom), tint, tint, uv: uv);
        }
    }

    /// <summary>The bands of light along the fronts of the upper tiers, which show the ribbon sheet's rows.</summary>
    public static void Ribbons(MeshBuilder mesh, Bay bay)
    {
        if (bay.HasPavilion)
            return;
        Ribbon(Tier.Middle, Spectators.IsAwayBay(bay) ? 1 : 0);
        Ribbon(Tier.Upper, 2 + bay.Index % 2);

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
            float z = end * (Ground.Fence.Y / 2 + PavilionFront - 3);
            float x = end * (ScreenTop - ScreenBottom) * StadiumPictures.ScreenAspect / 2;
            mesh.Quad(
                new Vector3(-x, ScreenTop, z),
                new(x, ScreenTop, z),
                new(x, ScreenBottom, z),
                new(-x, ScreenBottom, z)
            );
        }
    }

    private static void Terrace(MeshBuilder mesh, Bay bay, Tier tier)
    {
        bay.Face(mesh, tier.Back, tier.Front, Seats * tier.LightAt(tier.Rows), Seats * tier.LightAt(0));
        float half = Tier.AisleWidth / 2 / bay.WidthAt(tier.Front);
        var lift = new Vector2(0, 0.1f);
        for (int row = bay.HasSightScreen && bay.Index % 2 == 0 ? SightScreenRows : 0; row < tier.Rows; row++)
        {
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
        if (Spectators.GateRow(bay, tier) is not { } gate)
            return;

        Vector2 sill = tier.Row(gate);
        float width = Spectators.GateWidth / 2 / bay.WidthAt(sill);
        Color frame = Concrete * tier.LightAt(gate);
        bay.Face(
            mesh,
            sill + new Vector2(0, 2.6f),
            sill,
            frame.Darker(0.2f),
            frame.Darker(0.5f),
            -width,
            width
        );
        bay.Face(
            mesh,
            sill + new Vector2(-0.1f, 2.25f),
            sill - new Vector2(0.1f, 0),
            Color.Hex(0x6A5236),
            Night,
            -0.8f * width,
            0.8f * width
        );
    }

    private static void Overhang(MeshBuilder mesh, Bay bay, Tier tier, float wall)
    {
        Vector2 lip = tier.Front + new Vector2(-0.4f, -0.85f);
        bay.Face(mesh, lip, lip with { X = wall + 0.1f }, Shade, Color.Hex(0x4A4238));
    }

    private static void SightScreen(MeshBuilder mesh, Bay bay)
    {
        Vector2 top = Tier.Lower.Row(SightScreenRows) + new Vector2(-0.3f, 0.9f);
        const int panels = 4;
        for (int panel = 0; panel < panels; panel++)
        {
            Color cloth = Color.Hex(panel % 2 == 0 ? 0x12151Du : 0x161A24);
            bay.Face(
                mesh,
                top,
                new(3, 1.7f),
                cloth.Darker(0.3f),
                cloth,
                panel / (float)panels,
                (panel + 1f) / panels
            );
        }
    }

    private static void Pavilion(MeshBuilder mesh, Bay bay)
    {
        Color wall = Color.Hex(0x323B55);
        bay.Face(mesh, new(PavilionFront, PavilionFloor), Tier.End.Back, Shade, Shade);
        bay.Face(mesh, new(PavilionFront, 21), new(PavilionFront, PavilionFloor), wall, wall);
        bay.Face(mesh, new(PavilionFront - 0.3f, 21.3f), new(PavilionFront - 0.3f, 20.8f), Steel, Concrete);
        bay.Face(mesh, new(PavilionFront, ScreenTop + 0.8f), new(PavilionFront, 21), Night, Shade);
        if (bay.FromEnd == 0)
            return;

        // The ends of the neighbouring tiers, and the pavilion's own flank.
        float side = new Bay(bay.Index + 1).HasPavilion ? 0 : 1;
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

    /// <summary>A vault of fabric between two ribs, lit from below.</summary>
    private static void Roof(MeshBuilder mesh, Bay bay)
    {
        Color near = Color.Hex(0x8E9CE0);
        Color deep = Color.Hex(0x25235E);
        mesh.Surface(
            6,
            2,
            (u, v) =>
            {
                float arch = MathF.Sin(u * MathF.PI);
                Vector2 section =
                    Vector2.Lerp(RoofFront, RoofBack, v) + new Vector2(1.3f * (1 - v), 2 - v) * arch;
                return new Vertex(bay.At(u, section))
                {
                    Color = Color.Lerp(near, deep, v * 0.8f + arch * 0.35f),
                };
            }
        );

        float rib = 0.22f / bay.WidthAt(RoofFront);
        var below = new Vector2(0, -0.15f);
        bay.Face(mesh, RoofFront + below, RoofBack + below, Steel, deep, -rib, rib);
        bay.Face(mesh, RoofBack, Tier.Upper.Back, Shade, Shade, -rib, rib);
        bay.Face(mesh, RoofFront + new Vector2(12, 7), RoofFront, Shade, Steel, -rib / 2, rib / 2);
        bay.Face(mesh, RoofFront + new Vector2(12, 7), RoofBack, Shade, Shade, -rib / 2, rib / 2);
    }
}
