/*
 * Checks RankCorrelation.Of against small lists with known results, to nine decimal places.
 */
using Twofold.Server.Hardness;

namespace Twofold.Server.Tests.Hardness;

public sealed class RankCorrelationTests
{
    /// <summary>
    /// In the tied case the ranks 1, 2, 3.5, 3.5 meet 1, 2, 3, 4: 4.5 / sqrt(5 × 4.5) = 0.9487.
    /// Where all values tie, the ranks have no spread to divide by, hence NaN.
    /// </summary>
    public static TheoryData<double[], double[], double> Cases => new()
    {
        { [1, 2, 3, 4], [10, 20, 30, 40], 1 },
        { [1, 2, 3, 4], [40, 30, 20, 10], -1 },
        // Only the order counts, not the distances.
        { [1, 2, 3, 4], [1, 2, 3, 1000], 1 },
        // Pictures nobody finished tie at the top.
        { [1, 2, 3, 4], [5, 6, double.PositiveInfinity, double.PositiveInfinity], 0.9486832980505138 },
        { [1, 2, 3], [7, 7, 7], double.NaN },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Ranks_are_correlated_with_ties_sharing_their_mean_rank(double[] a, double[] b, double expected) =>
        Assert.Equal(expected, RankCorrelation.Of(a, b), 9);
}
