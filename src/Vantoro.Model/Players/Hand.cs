/*
 * Right or left hand; Count equals the number of hands, 2.
 */
namespace Vantoro.Model;

public enum Hand
{
    Right,
    Left,
    Count,
}
