namespace Vantoro.Art;

/// <summary>The cricketer's bones, in the order of the skeleton. Each is named for the part that it moves.</summary>
public enum Bone
{
    /// <summary>On the ground, always under the pelvis.</summary>
    Root,
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,

    /// <summary>The collar bone.</summary>
    ShoulderLeft,

    /// <summary>From the shoulder joint. It swings with the arm but takes only part of its twist.</summary>
    UpperArmLeft,

    /// <summary>The lower half of the upper arm, with all of its twist.</summary>
    ArmRollLeft,
    ForeArmLeft,

    /// <summary>The lower half of the forearm, which twists with the hand.</summary>
    ForeArmRollLeft,
    HandLeft,

    /// <summary>All four fingers, from the knuckles.</summary>
    FingersLeft,
    FingerTipsLeft,
    ThumbLeft,
    ThighLeft,
    ShinLeft,
    FootLeft,
    ToesLeft,

    ShoulderRight,
    UpperArmRight,
    ArmRollRight,
    ForeArmRight,
    ForeArmRollRight,
    HandRight,
    FingersRight,
    FingerTipsRight,
    ThumbRight,
    ThighRight,
    ShinRight,
    FootRight,
    ToesRight,

    /// <summary>See <see cref="BatShape"/>.</summary>
    Bat,
}
