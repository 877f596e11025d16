/*
 * Names the test that a Condition applies to its fact.
 */
namespace Vantoro.Foundation;

public enum ConditionComparer
{
    IsEqualTo,
    IsNotEqualTo,
    IsGreaterThan,
    IsLessThan,
    IsGreaterOrEqualTo,
    IsLessOrEqualTo,
    HasValue,
}
