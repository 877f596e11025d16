namespace Vantoro.Model;

/// <summary>What follows the end of an innings.</summary>
public enum InningsChange
{
    NextInnings,
    SuperOver,
    MatchComplete,
}
