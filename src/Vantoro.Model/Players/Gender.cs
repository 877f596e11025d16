namespace Vantoro.Model;

/// <summary>Selects the men's league (VNX) or the women's (ZVNX).</summary>
public enum Gender
{
    Male,
    Female,
    Count,
}
