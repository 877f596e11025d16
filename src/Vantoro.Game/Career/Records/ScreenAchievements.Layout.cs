/*
 * Builds the achievements page: the filter and a note about rewards in a row, and below them the
 * list with its two empty-state messages in one stack. Picking a filter calls Show, which refills
 * the list.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenAchievements
{
    private readonly GridLayout list = new(columns: 2, gap: 16);
    private readonly Widget noneComplete = EmptyState(
        Icons.Medal,
        "NOTHING IN THE CABINET YET",
        "Win a match or hit a six to earn your first achievement."
    );
    private readonly Widget noneLeft = EmptyState(
        Icons.Trophy,
        "NOTHING LEFT TO CHASE",
        "You have completed every achievement on the list."
    );
    /// <summary>
    /// Both controls are created in Build, so Enable, which uses them, needs Build to have run.
    /// </summary>
    private Choice<ShowType> filters = null!;
    private ScrollView scrollRect = null!;

    /// <summary>
    /// The messages share the list's place, so BuildAchievementsScroll must leave at most one of
    /// them active.
    /// </summary>
    protected override Widget Build() =>
        Page(
            Row(
                filters = new Choice<ShowType>(Enum.GetValues<ShowType>(), Show).Width(900),
                Spacer(),
                Slab(
                        Glass,
                        Row(
                            Icon(Icons.Gift, 44).Tinted(Lime),
                            Body("Achievements unlock trophies and kit.", 28)
                        )
                    )
                    .Pad(36, 0)
            ),
            Stack(scrollRect = new ScrollView(list), noneComplete, noneLeft).Grow()
        );
}
