/*
 * Pins down edge cases of small value helpers: typed cookies, wrapping a number into a range, and
 * random picks from a collection.
 */
namespace Vantoro.Foundation.Tests;

public sealed class ValueTests
{
    [Fact]
    public void CookiesCountFromNothingAndKeepTheirType()
    {
        var cookies = new Cookies();
        cookies.IncrementCookie("played", 1);
        cookies.IncrementCookie("played", 1);
        cookies.SetMaxCookie("played", 1);

        Assert.Throws<InvalidOperationException>(() => cookies.IncrementCookie("played", 1f));
        Assert.Throws<InvalidOperationException>(() => cookies.GetCookie<bool>("absent"));
        Assert.Equal(9f, cookies.GetCookie("played", 9f));
        Assert.Equal(2, cookies.GetCookie<int>("played"));
        // With setIfNone the bool replaces the stored int 2, so the int lookup below fails. The
        // float default above was only returned, and left the count alone.
        Assert.True(cookies.GetCookie("played", true, setIfNone: true));
        Assert.False(cookies.TryGetCookie("played", out int _));
    }

    /// <summary>
    /// The upper bound is exclusive: 4 in 0 to 4 gives 0, and 12 in 5 to 10 gives 7.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0, 4, 3.5f)]
    [InlineData(4, 0, 4, 0)]
    [InlineData(-5, 5, 10, 5)]
    [InlineData(12, 5, 10, 7)]
    public void NumbersWrapIntoTheirRange(float value, float min, float max, float expected) =>
        Assert.Equal(expected, value.Wrap(min, max));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(10, 5)]
    public void ARandomGroupRepeatsNothing(int max, int count)
    {
        List<int> source = [1, 2, 3, 4, 5];

        Assert.Equal(count, source.GetRandomGroup(max).Distinct().Count());
        Assert.Equal(count, source.ToDictionary(key => key).GetRandomValues(max).Distinct().Count());
    }
}
