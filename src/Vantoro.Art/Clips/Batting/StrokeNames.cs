/*
 * Holds the state names that stroke factories such as those in Pulls and Sweeps hand to the Stroke
 * constructor. Stroke.ToClip uses the name unchanged for the stroke's clip, and Stance.Recovery
 * adds "_Recover" for the one that follows, so editing a value renames both. These are public
 * constants, so another assembly keeps the old text until it is rebuilt.
 */
namespace Vantoro.Art;

/// <summary>The animation states of the fifteen strokes, as a right-hander plays them.</summary>
public static class StrokeNames
{
    public const string Sweep = "AnimU_Sweep_Normal_Front";
    public const string Hook = "AnimU_Hook_Normal_Back";
    public const string PullFront = "AnimU_Pull_Normal_Front";
    public const string PullBack = "AnimU_Pull_Normal_Back";
    public const string OnDrive = "AnimU_Drive_On_Normal_Front";
    public const string StraightDrive = "AnimU_Drive_Straight_Normal_Front";
    public const string CoverDrive = "AnimU_Drive_Cover_Normal_Front";
    public const string CutFront = "AnimU_Cut_Normal_Front";
    public const string CutBack = "AnimU_Cut_Normal_Back";
    public const string LateCutFront = "AnimU_Cutlate_Normal_Front";
    public const string LateCutBack = "AnimU_Cutlate_Normal_Back";
    public const string ReverseSweep = "AnimU_Sweep_Reverse_Normal_Front";
    public const string Scoop = "AnimU_Scoop_Normal_Back";
    public const string LegGlanceFront = "AnimU_Leg_Glance_Normal_Front";
    public const string LegGlanceBack = "AnimU_Leg_Glance_Normal_Back";
}
