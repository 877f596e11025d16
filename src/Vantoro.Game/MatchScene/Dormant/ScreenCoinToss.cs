/*
 * Runs the toss as a state machine: call, flip, result, then the choice of innings. Enable starts
 * it at the call, a tile's click enters the flip through Call, and Land draws the result and picks
 * the winning state. Both result states lead to the same choice of innings, whoever won. The
 * states share one timer, which ScreenUpdate advances and which each timed state sets to zero on
 * entry.
 */
namespace Vantoro.Game;

/// <summary>The toss: the player calls, the coin spins and lands, and then comes the choice of innings.</summary>
public sealed partial class ScreenCoinToss : Screen
{
    private const float FirstTurnSeconds = 0.2f;
    private const float Quickening = 0.9f;
    /// <summary>
    /// Turns of 0.2 s, 0.18 s, 0.162 s and so on add up to about 1.8 s, plus whatever the frames
    /// overrun.
    /// </summary>
    private const int Turns = 21;
    private const float ResultSeconds = 0.75f;

    private readonly StateMachine stateMachine = new();
    private readonly State stateSelectHeadsOrTails;
    private readonly State stateFlipping;
    private readonly State stateHumanWon;
    private readonly State stateAIWon;
    private readonly State stateSelectBatOrBowl;
    private bool calledHeads;
    private float timer;
    private float waitTime;
    private int counter;

    public ScreenCoinToss()
    {
        stateSelectHeadsOrTails = new State(_ => ShowCall());
        stateFlipping = new State(_ => StartFlipping(), _ => UpdateFlipping());
        stateHumanWon = ResultState("You won");
        stateAIWon = ResultState("AI won");
        stateSelectBatOrBowl = new State(_ => ShowOnly(buttonGroupBatBowl));
    }

    public event Action? SelectBatting;
    public event Action? SelectBowling;

    public override void Enable()
    {
        base.Enable();
        ScreenManager.Instance.ScreenBackground.Enable();
        stateMachine.ChangeState(stateSelectHeadsOrTails);
    }

    public override void ScreenUpdate()
    {
        // Advances before the state runs, so the state's check against its wait already counts
        // this frame.
        timer += Time.Delta;
        stateMachine.Update();
    }

    private State ResultState(string text) =>
        new(
            _ =>
            {
                (timer, winner.Text) = (0, text);
                ShowOnly(toss, winner);
            },
            machine =>
            {
                if (timer >= ResultSeconds)
                    machine.ChangeState(stateSelectBatOrBowl);
            }
        );

    private void ShowCall()
    {
        PoseCoin(facing: 1, flight: 0);
        ShowOnly(buttonGroupCoin);
    }

    private void Call(bool heads)
    {
        calledHeads = heads;
        stateMachine.ChangeState(stateFlipping);
    }

    private void StartFlipping()
    {
        (timer, waitTime, counter, coin.Heads) = (0, FirstTurnSeconds, 0, true);
        ShowOnly(toss);
    }

    /// <summary>
    /// Swaps the face at the end of each turn and shortens the next; at most one turn ends per
    /// frame, since the timer restarts from zero.
    /// </summary>
    private void UpdateFlipping()
    {
        if (timer >= waitTime)
        {
            (timer, waitTime, coin.Heads) = (0, waitTime * Quickening, !coin.Heads);
            if (++counter == Turns)
            {
                Land();
                // Leaves before the pose below, which would tilt the landed coin again.
                return;
            }
        }

        // The last turns are quicker than the frames, so the tumble keeps a pace of its own.
        float flight = (counter + timer / waitTime) / Turns;
        PoseCoin(MathF.Abs(MathF.Cos(Time.Now * MathF.PI / FirstTurnSeconds)), flight);
    }

    private void Land()
    {
        // The call is judged on this draw alone; the faces shown in flight have no bearing on it.
        coin.Heads = Chance.Match.Range(0, 2) == 0;
        PoseCoin(facing: 1, flight: 0);
        stateMachine.ChangeState(coin.Heads == calledHeads ? stateHumanWon : stateAIWon);
    }
}
