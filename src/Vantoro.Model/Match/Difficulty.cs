namespace Vantoro.Model;

/// <summary>How well the computer plays. Saved by number.</summary>
public enum Difficulty
{
    Normal,
    Pro,
    Legend,
}
