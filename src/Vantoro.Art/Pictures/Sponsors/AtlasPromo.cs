namespace Vantoro.Art;

/// <summary>A side's promotional art: one picture for each place where it is shown.</summary>
public sealed record AtlasPromo(
    Picture userStats,
    Picture scorecard,
    Picture closeupShot,
    Picture dailyChallenge,
    Picture scorecardMoment,
    Picture bioList,
    Picture fence
);
