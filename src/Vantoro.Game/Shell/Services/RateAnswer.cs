/*
 * The numbers follow the order of RateDialog's buttons, whose index is cast straight to this type.
 */
namespace Vantoro.Game;

public enum RateAnswer
{
    Dismissed = -1,
    Rate,
    Decline,
    Remind,
}
