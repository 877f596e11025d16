/*
 * Holds the frame and the slide that the batter captions share. A subclass calls SetDetails while
 * it is built; its Show then fills the labels and finishes with ShowBatter, which sets the name,
 * club and portrait and starts the slide in. Hide runs the same slide back to 0.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A caption about one batter that slides itself in from the left and out again.</summary>
public abstract class HudCaption : Widget
{
    private const float SlideSeconds = 0.25f;
    private const float Travel = 240;

    private readonly Panel club = Slab(NightFill);
    private readonly Image head = new();
    private readonly Flow details = Row().Spaced(20);
    private Routine? slide;

    /// <summary>Short enough to stand beside the cricketers, not over them.</summary>
    private const float CaptionWidth = 800;

    protected HudCaption(Color? tabColour) =>
        this.With(
                Chip(ExtraData, tabColour).At(20, -44),
                Row(
                        club.With(head.Size(140).Bottom()).Width(170).Clipped(),
                        Slab(ScoreStrip.Fill, details).Pad(36, 0).Grow()
                    )
                    .Spaced(ScoreStrip.Seam)
            )
            .Size(CaptionWidth, 148)
            .Faded(0);

    /// <summary>
    /// Looked up on each access, so a caption follows whichever match the profile holds when it is
    /// shown.
    /// </summary>
    protected static MatchData Match => ProfileManager.Instance.Profile.GetCurrentMatchData()!;

    protected Label ExtraData { get; } = Heading(size: 30);
    protected Label BatsmanName { get; } = Heading(size: 56);

    public abstract void Show();

    public void Hide() => SlideTo(0);

    /// <summary>Lays out what stands under the name, and what stands to the right of both.</summary>
    protected void SetDetails(Widget underName, params Widget[] figures) =>
        details.With([Lines(BatsmanName, underName).Grow(), .. figures]);

    protected void ShowBatter(int slot)
    {
        TeamData side = Match.BattingTeam;
        BatsmanName.ShowShortName(side, slot);
        (club.Fill, head.Picture) = (
            ClubFill(side.TeamIndex),
            HeadshotOf(side.TeamIndex, side.GetDatabasePlayer(slot))
        );
        SlideTo(1);
    }

    private void SlideTo(float target)
    {
        // Stopping the old slide first keeps two transitions from writing Alpha and Offset at
        // once.
        slide?.Stop();
        // Alpha doubles as the slide's progress, so one reversed at 0.5 starts from there, 120
        // left of its place, with no jump.
        slide = TransitionManager.StartTransition(
            shown => (Alpha, Offset) = (shown, new Vector2((shown - 1) * Travel, 0)),
            [Alpha, target],
            SlideSeconds,
            TransitionManager.TransitionSmooth
        );
    }
}
