/*
 * Adds to sequences of numbers and of frame costs the statistics that the benchmarks report.
 */
namespace Drovik.Playtest.Bench;

internal static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median => samples.Percentile(50);

        public double Percentile(double percent)
        {
            double[] sorted = [.. samples.Order()];
            // The nearest rank, with no interpolation: of four samples the median is the second.
            // It needs a sample and a percent above 0.
            return sorted[(int)Math.Ceiling(percent / 100 * sorted.Length) - 1];
        }
    }

    extension(IEnumerable<FrameCost> frames)
    {
        public IEnumerable<double> Times => frames.Select(frame => frame.Milliseconds);

        public double MeanKilobytes => frames.Average(frame => frame.Bytes) / 1024;

        public double CpuMedian() => frames.Select(frame => frame.CpuMilliseconds).Median;

        public double MainCpuMedian() => frames.Select(frame => frame.MainCpuMilliseconds).Median;
    }
}
