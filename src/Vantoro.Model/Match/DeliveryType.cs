namespace Vantoro.Model;

/// <summary>What came of one delivery. Saved by number.</summary>
public enum DeliveryType
{
    Normal,
    NoBall,
    Wide,
    Bowled,
    Caught,
    LBW,
}
