/*
 * Keeps the values as added and works out each figure when it is read.
 */
namespace Farshore.Playtest.Benchmarking;

/// <summary>Measurements of one quantity.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Mean => values.Average();

    public double Median => Percentile(50);

    public double Most => values.Max();

    public void Add(double value) => values.Add(value);

    /// <summary>
    /// Of 240 values, percentile 99 is the sorted one at index 239 * 99 / 100 = 236; an empty set
    /// throws.
    /// </summary>
    public double Percentile(int percent) => values.Order().ElementAt((values.Count - 1) * percent / 100);
}
