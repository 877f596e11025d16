/*
 * Separates pace from spin; MC_SpinnerWickets tests the current bowler for Spin.
 */
namespace Vantoro.Model;

public enum BowlingType
{
    None,
    Pace,
    Spin,
}
