namespace Lull.Playtest.Timing;

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public double Median => Percentile(50);

    public void Add(double value) => values.Add(value);

    /// <summary>The least value that this many in a hundred do not exceed; not a number when nothing was measured.</summary>
    public double Percentile(int rank)
    {
        values.Sort();
        return values.Count == 0 ? double.NaN : values[(values.Count * rank + 99) / 100 - 1];
    }
}
