namespace Vantoro.Game;

/// <summary>The three ellipses round the ground.</summary>
public enum BoundaryType
{
    Rope,
    Fence,

    /// <summary>Just inside the rope, where a chasing fielder pulls up.</summary>
    FielderStop,
}
