/*
 * Draws one achievement as a row with a medallion, text and a progress bar. The constructor lays
 * out the widgets for the veiled and the open look together, and DrawAchievement switches between
 * them, so a bar can be drawn again with another achievement or a new count.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>One achievement: its medallion, what it asks for, and how far the player has come.</summary>
public sealed class AchievementsBar : Panel
{
    private readonly Label name;
    private readonly Label description;
    private readonly Label progressLabel;
    private readonly CustomSlider fillDisplay = ProgressBar();
    private readonly Image icon;
    private readonly Image tick;
    private readonly Widget padlock;
    private readonly Widget visibleGroup;
    private readonly Panel tint = new(Ink.WithAlpha(0.5f));

    /// <param name="scale">1 in a long list; more where a few have the page to themselves.</param>
    public AchievementsBar(float scale = 1)
        : base(Navy.WithAlpha(0.94f))
    {
        // Font sizes, icons and the row's height share the one factor, so the proportions hold at
        // other scales.
        name = Heading(size: 38 * scale);
        description = new Label("", BodyStyle.Sized(25 * scale));
        progressLabel = Cell(size: 28 * scale).AlignRight().Width(124 * scale);
        icon = Illustration(null, 116 * scale);
        tick = Icon(Icons.Tick, 40 * scale).Tinted(Gold);
        padlock = Icon(Icons.Lock, 72 * scale).Tinted(Quiet).Margin(22 * scale, 0);
        // The bar and its count sit in one group so that a single switch hides both.
        visibleGroup = Row(fillDisplay.Height(12 * scale).CenterY().Grow(), progressLabel).Margin(top: 4);
        Flow words = Lines(Row(name.Grow(), tick), description, visibleGroup);
        this.With(Row(icon, padlock, words.Grow()).Spaced(24 * scale).Pad(22 * scale, 0), tint)
            .Height(152 * scale);
    }

    /// <summary>
    /// When veiled, secrecy outranks prerequisites: a hidden achievement with unmet prerequisites
    /// reads "SECRET".
    /// </summary>
    public void DrawAchievement(Achievement achievement, int progress, bool incompletePrerequisites)
    {
        bool isComplete = progress >= achievement.target;
        // Completion lifts the veil whatever else holds. A hidden achievement with a target of 50
        // is veiled at 49 and shown in full at 50.
        bool isVeiled = !isComplete && (achievement.hidden || incompletePrerequisites);
        tint.Active = padlock.Active = isVeiled;
        icon.Active = visibleGroup.Active = !isVeiled;
        tick.Active = isComplete;
        BorderColor = isComplete ? Gold.WithAlpha(0.55f) : Hairline;
        (name.Text, description.Text) =
            !isVeiled ? (achievement.name, achievement.description)
            : achievement.hidden ? ("SECRET", "")
            : ("", "COMPLETE PREVIOUS ACHIEVEMENT FIRST");
        (name.Active, description.Active) = (name.Text != "", description.Text != "");
        // The icon, bar and count are switched off by now, so whatever they held from an earlier
        // draw does not show.
        if (isVeiled)
            return;
        icon.Picture = AchievementsUtil.GetAchievementIcon(
            achievement,
            World.Instance.Resources.Load<Picture>
        );
        // The cast avoids integer division: 3 of 12 gives 0.25, not 0. A completed one skips the
        // division, which also covers a target of 0 with no progress.
        fillDisplay.Value = isComplete ? 1 : (float)progress / achievement.target;
        fillDisplay.Color = isComplete ? Gold : Lime;
        // Progress past the target is capped in the text, so 57 of 50 reads "50/50".
        progressLabel.Text = $"{Math.Min(progress, achievement.target)}/{achievement.target}";
    }
}
