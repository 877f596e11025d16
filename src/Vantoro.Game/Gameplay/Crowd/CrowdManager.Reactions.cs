/*
 * Turns the events of a match into animations of the two crowds. A public reaction first clears
 * the waiting triggers, then picks its groups, either by who is batting or as home and away, and
 * hands them to CheerRamp, Applaud or Groan. Those all end in Fire, which sets a variant where one
 * is wanted and then the trigger. The animator lists and the match come from Init, so that has to
 * run first.
 */
namespace Vantoro.Game;

// The home crowd is behind the player's side, whichever club that is.
public sealed partial class CrowdManager
{
    /// <summary>
    /// False also while there is no match, which makes the away crowd the batting fans.
    /// </summary>
    private bool HumanBatting => matchData is { HumanBatting: true };
    private List<Animator> BattingFans => HumanBatting ? AnimatorHomeTeam : AnimatorAwayTeam;
    private List<Animator> BowlingFans => HumanBatting ? AnimatorAwayTeam : AnimatorHomeTeam;

    public void Idle()
    {
        ResetTriggers();
        Fire(AnimatorAwayTeam, CrowdAnimations.Idle);
        Fire(AnimatorHomeTeam, CrowdAnimations.Idle);
    }

    public void Wicket()
    {
        // Comparing with true also stops here when there is no match or no current delivery.
        if (matchData?.CurrentDeliveryData?.IsWicket() != true)
            return;
        ResetTriggers();
        CheerRamp(BowlingFans);
        Groan(BattingFans, DrawVariant());
    }

    public void Boundary()
    {
        ResetTriggers();
        // Only the home crowd gets the ramp of speeds. The away crowd cheers at the speeds it
        // already has.
        if (HumanBatting)
            CheerRamp(BattingFans);
        else
            Fire(BattingFans, CrowdAnimations.Cheer);
        Groan(BowlingFans, DrawVariant());
    }

    public void Runs() => Divide(pleased: BattingFans, dismayed: BowlingFans);

    public void Dot() => Divide(pleased: BowlingFans, dismayed: BattingFans);

    /// <summary>Has the home crowd react by name, each group in its own way.</summary>
    public void SetTrigger(string trigger)
    {
        ResetTriggers();
        // An unknown name matches no case, so it clears the triggers and starts nothing.
        switch (trigger)
        {
            case CrowdAnimations.Cheer:
                CheerRamp(AnimatorHomeTeam);
                Groan(AnimatorAwayTeam);
                break;
            case CrowdAnimations.Idle:
                Fire(AnimatorHomeTeam, trigger, CrowdAnimations.IdleIndex);
                Fire(AnimatorAwayTeam, trigger, CrowdAnimations.IdleIndex);
                break;
            case CrowdAnimations.Positive:
                // The away crowd gets no new trigger here, only the reset above.
                Applaud(AnimatorHomeTeam);
                break;
            case CrowdAnimations.Negative:
                Groan(AnimatorHomeTeam);
                Applaud(AnimatorAwayTeam);
                break;
        }
    }

    public void ResetTriggers()
    {
        AnimatorHomeTeam.ForEach(Reset);
        AnimatorAwayTeam.ForEach(Reset);

        static void Reset(Animator animator)
        {
            animator.ResetTrigger(CrowdAnimations.Cheer);
            animator.ResetTrigger(CrowdAnimations.Idle);
            animator.ResetTrigger(CrowdAnimations.Positive);
            animator.ResetTrigger(CrowdAnimations.Negative);
            animator.Node.Reset();
        }
    }

    private void Divide(List<Animator> pleased, List<Animator> dismayed)
    {
        ResetTriggers();
        // One draw serves both sides, so the pleased and the dismayed play the same variant
        // number.
        int variant = DrawVariant();
        Applaud(pleased, variant);
        Groan(dismayed, variant);
    }

    private static int DrawVariant() => Chance.Presentation.Range(1, CrowdAnimations.Variants + 1);

    private static void CheerRamp(List<Animator> fans)
    {
        Fire(fans, CrowdAnimations.Cheer);
        // Speeds climb with the place in the list: 0.8, 1.0, 1.2 and so on. They outlast the
        // cheer, as the other reactions leave Speed alone.
        for (int i = 0; i < fans.Count; i++)
            fans[i].Speed = 0.8f + 0.2f * i;
    }

    private static void Applaud(List<Animator> fans, int? variant = null) =>
        Fire(fans, CrowdAnimations.Positive, CrowdAnimations.PositiveIndex, variant);

    private static void Groan(List<Animator> fans, int? variant = null) =>
        Fire(fans, CrowdAnimations.Negative, CrowdAnimations.NegativeIndex, variant);

    private static void Fire(List<Animator> fans, string trigger, string? index = null, int? variant = null)
    {
        foreach (Animator animator in fans)
        {
            // The number goes in before the trigger, so that it is there when the trigger is acted
            // on. Without a given variant each animator draws its own.
            if (index is not null)
                animator.SetInteger(index, variant ?? DrawVariant());
            animator.SetTrigger(trigger);
        }
    }
}
