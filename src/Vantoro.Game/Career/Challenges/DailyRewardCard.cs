/*
 * Shows the prize for today's challenge, or a cup when no prize is left. Show works out everything
 * from the profile and the table of rewards, so it has to be called again when either changes.
 */
using static Vantoro.Game.Theme;

namespace Vantoro.Game;

/// <summary>What finishing today's challenge earns, or has earned.</summary>
internal sealed class DailyRewardCard : Panel
{
    private readonly CosmeticPreview preview;
    private readonly Image cup = Illustration(Illustrations.Cup, 300);
    private readonly Label status = Overline(size: 28).Colored(Gold).AlignCenter();
    private readonly Label name = Heading(size: 52).AlignCenter();
    private readonly Label descriptionText = Body(size: 26).AlignCenter().Height(72);

    public DailyRewardCard()
        : base(Ink.WithAlpha(0.8f))
    {
        (Slant, BorderColor) = (SlantDegrees, Gold.WithAlpha(0.5f));
        preview = Add(new RewardStages()).Preview();
        this.With(
            status.Top(36).Shifted(62, 0),
            Spotlight(Stack(preview.Size(360), cup), 460).Height(380).Top(80).Shifted(20, 0),
            Lines(name, descriptionText).Pad(40, 0).Bottom(34).Shifted(-52, 0)
        );
    }

    public void Show(Profile profile)
    {
        // A profile with no daily challenges counts as not earned.
        bool isEarned = profile.dailyChallanges is { IsComplete: true };
        // Once today's challenge is done it is already in the count, so one is taken off to stay
        // on the prize just won. With 4 done before today, the place is 4 both before and after
        // finishing.
        int place = profile.dailyChallengesCompleted - (isEarned ? 1 : 0);
        CosmeticDef? prize = RewardStages.PrizeAt(GlobalDefsManager.Instance.incrRewardsChallenges, place);
        preview.Show(prize);
        cup.Active = prize is null;
        status.Text = isEarned ? "CHALLENGE COMPLETE" : "TODAY'S REWARD";
        name.Text = prize?.name ?? "THE GLORY";
        descriptionText.Text =
            isEarned ? "Come back tomorrow for new challenges!"
            : prize is null ? "You have won all the kit. Today you play for pride."
            : "Complete every achievement and the moment to unlock it.";
    }
}
