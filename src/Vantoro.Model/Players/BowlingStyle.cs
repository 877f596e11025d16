/*
 * Lists the bowling styles, with None as the default value, 0.
 */
namespace Vantoro.Model;

public enum BowlingStyle
{
    None,
    OffSpin,
    Orthodox,
    Medium,
    MediumFast,
    FastMedium,
    LegSpin,
    Fast,
    Unorthodox,
}
