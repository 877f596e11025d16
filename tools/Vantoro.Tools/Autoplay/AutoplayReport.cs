/*
 * Collects a run's totals while it is played: the session sets counts and times, and a Spectator
 * feeds the two tallies.
 */
namespace Vantoro.Tools;

/// <summary>The figures of a run of automatic matches.</summary>
public sealed class AutoplayReport
{
    public int Matches { get; set; }
    public int Finished { get; set; }
    public int HumanWins { get; set; }
    public int ErrorsLogged { get; set; }
    public double GameSeconds { get; set; }
    public double WallSeconds { get; set; }
    public BattingTally Human { get; } = new();
    public BattingTally Computer { get; } = new();
}
