namespace Vantoro.Art;

/// <summary>How finely a model is made: for a speck in the outfield and for shadows, or to be looked at.</summary>
internal enum Detail
{
    Far,
    Near,
}
