/*
 * Sets a title above a club rule at a fixed height, with its words supplied later, and replaced at
 * will, through SetHeader.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>A title over a group of achievements.</summary>
public sealed class AchievementsScreenBarHeader : Widget
{
    private readonly Label headerLabel = Heading(size: 44).Colored(Lime);

    public AchievementsScreenBarHeader() => this.With(headerLabel, ClubRule().Bottom()).Height(72).Bottom();

    public void SetHeader(string header) => headerLabel.Text = header;
}
