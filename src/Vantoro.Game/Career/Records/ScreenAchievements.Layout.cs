using static Vantoro.Game.Theme;

namespace Vantoro.Game;

public sealed partial class ScreenAchievements
{
    private readonly GridLayout list = new(columns: 2, gap: 16);
    private readonly Widget noneComplete = EmptyState(
        Icons.Medal,
        "NOTHING IN THE CABINET YET",
        "Win a match, hit a six or take a wicket, and your first achievement will be here."
    );
    private readonly Widget noneLeft = EmptyState(
        Icons.Trophy,
        "NOTHING LEFT TO CHASE",
        "You have completed every achievement on the list."
    );
    private Choice<ShowType> filters = null!;
    private ScrollView scrollRect = null!;

    protected override Widget Build() =>
        Page(
            Row(
                filters = new Choice<ShowType>(Enum.GetValues<ShowType>(), Show).Width(900),
                Body("Achievements unlock trophies and new kit.", 28).AlignRight().Grow()
            ),
            Stack(scrollRect = new ScrollView(list), noneComplete, noneLeft).Grow()
        );
}
