/*
 * Lays out the game's crests, icons, boards, backgrounds and portraits as gallery pages. Every
 * shot goes through Page, which registers the picture catalogue, asks a content function for a
 * drawing action and puts that action in a Sketch over a plain panel. Grid is the shared layout:
 * most content functions return its action directly, while the crests page calls it once per
 * strip. Apart from the crests, pictures are gathered while the shot is being staged; cell sizes
 * are worked out later, when the action receives a canvas and an area.
 */
namespace Vantoro.Tools;

/// <summary>Pages of the game's 2-D art, loaded the way the screens load it.</summary>
public sealed class PictureShots : IGallerySection
{
    private static readonly Color Ground = Color.Hex(0x1B2130);
    private static readonly TextStyle CaptionStyle = new(
        22,
        Color.Hex(0x9AA3B2),
        Weight: 700,
        Condensed: true
    );

    public IEnumerable<Shot> Shots =>
        [
            Page("pictures.crests", _ => DrawCrests),
            Page("pictures.icons", _ => Grid(Icons.All, columns: 14, margin: 30)),
            Page(
                "pictures.medallions",
                _ => Grid([.. Medallions.Achievements, .. Medallions.Notices], columns: 8)
            ),
            Page("pictures.illustrations", _ => Grid(Marks(), columns: 4)),
            Page("pictures.boards", _ => Grid([.. Boards()], columns: 5, captions: false)),
            Page(
                "pictures.backgrounds",
                _ =>
                    Grid(
                        [Backgrounds.Generic, .. ClubPictures.All.Select(club => club.Background)],
                        columns: 3,
                        margin: 3,
                        captions: false
                    )
            ),
            Page(
                "pictures.portraits",
                studio => Squad(studio, "AtlasHeadsVNXBlaze", Portraits.MaleSilhouette)
            ),
            Page(
                "pictures.portraits.women",
                studio => Squad(studio, "AtlasHeadsZVNXMariners", Portraits.FemaleSilhouette)
            ),
        ];

    private static Shot Page(string name, Func<Studio, Action<Canvas, Rect>> content) =>
        new(
            name,
            studio =>
            {
                // Registration comes before content(studio), because content may load from these
                // same Resources, as Squad does. Both wait inside the lambda, so listing Shots
                // does not run them.
                PictureCatalogue.Register(studio.World.Resources);
                new UiRoot(name).With(new Panel(Ground), new Sketch(content(studio)));
            }
        );

    private static Picture[] Marks() =>
        [
            Illustrations.QuickMatch,
            Illustrations.Tournament,
            Illustrations.Challenge,
            Illustrations.Moment,
            Illustrations.Cup,
            Illustrations.Ball,
            Illustrations.Duck,
            Brand.WindowIcon,
            Brand.Wordmark,
            Brand.Mark,
            Brand.MensLeague,
            Brand.WomensLeague,
        ];

    private static IEnumerable<Picture> Boards()
    {
        Sponsor[] partners = [Sponsors.Quillcast, Sponsors.Velmora, Sponsors.Quorrel];
        // The promos are put in an array once and read twice below, so fences and scorecards keep
        // the same club order. With n clubs the page holds 8 + 2n pictures.
        AtlasPromo[] promos = [.. ClubPictures.All.Select(club => Sponsors.Promo(club.Club, women: false))];
        return
        [
            .. partners.Select(sponsor => sponsor.Board()),
            Brand.LeagueBoard(women: false),
            Brand.LeagueBoard(women: true),
            .. promos.Select(promo => promo.fence),
            .. promos.Select(promo => promo.scorecard),
            .. partners.Select(sponsor => sponsor.Square()),
        ];
    }

    /// <summary>
    /// Loads its data when the shot is staged and returns an action that just draws. The silhouette
    /// follows the atlas's own sprites, so it takes the last cell. If the atlas does not load,
    /// reading Sprites fails here, before anything is drawn.
    /// </summary>
    private static Action<Canvas, Rect> Squad(Studio studio, string atlas, Picture silhouette)
    {
        Resources resources = studio.World.Resources;
        studio.Own(new PlayerDatabase()).LoadPlayerDefs(resources);
        return Grid(
            [.. resources.Load<Atlas>(AtlasManager.kFolder + atlas)!.Sprites, silhouette],
            columns: 6,
            margin: 4
        );
    }

    private static void DrawCrests(Canvas canvas, Rect page)
    {
        // Makes a grid for one strip and draws it at once. Eight columns keep up to eight clubs on
        // one line; a ninth would make two lines, each half as high.
        void Row(Func<ClubPictures, Picture> form, float top, float height, float margin) =>
            Grid([.. ClubPictures.All.Select(form)], 8, margin, captions: false)(
                canvas,
                new Rect(page.X, top, page.Width, height)
            );

        // The white band spans 960 to 1080 and must be drawn before the last row, which lies on it
        // at 1000 to 1040. That row repeats the small badges at 900 to 940, so the same size is
        // seen on the dark ground and on white.
        canvas.DrawRect(new Rect(page.X, 960, page.Width, 120), Color.White);
        Row(club => club.Badge, 10, 260, 8);
        Row(club => club.Large, 270, 260, 8);
        Row(club => club.Wide, 530, 220, 8);
        Row(club => club.Stencil, 750, 130, 8);
        Row(club => club.Badge, 900, 40, 0);
        Row(club => club.Badge, 1000, 40, 0);
    }

    /// <summary>
    /// Leaves the canvas and area to whoever calls the returned action: the Sketch for whole pages,
    /// DrawCrests for strips. The column count must be above zero, since the row count is divided
    /// by it.
    /// </summary>
    private static Action<Canvas, Rect> Grid(
        IReadOnlyList<Picture> pictures,
        int columns,
        float margin = 14,
        bool captions = true
    ) =>
        (canvas, area) =>
        {
            // Integer division rounds the row count up: 12 pictures in 4 columns give (12 + 3) / 4
            // = 3 rows, and 13 would give 4.
            var size = new Vector2(
                area.Width / columns,
                area.Height / ((pictures.Count + columns - 1) / columns)
            );
            foreach ((int index, Picture picture) in pictures.Index())
            {
                // The index becomes a column and a row, so index 5 in a four-column grid lands in
                // column 1, row 1, counting from zero. Captions take 36 units off the bottom of
                // the cell.
                var cell = new Rect(
                    area.Min + new Vector2(index % columns, index / columns) * size,
                    size - new Vector2(0, captions ? 36 : 0)
                );
                // The caption below is placed from this fitted rectangle, not from the cell, so it
                // keeps its distance from the picture whatever the picture's shape.
                Rect fit = picture.FitIn(cell.Inset(margin, margin));
                canvas.DrawPicture(picture, fit);
                if (captions)
                    canvas.DrawText(
                        picture.Name,
                        new(fit.Center.X, fit.Max.Y + 22),
                        CaptionStyle,
                        Align.Center
                    );
            }
        };
}
