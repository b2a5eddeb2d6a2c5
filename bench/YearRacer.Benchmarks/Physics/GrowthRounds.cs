using System.Diagnostics;

namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// The growth of the step timed in one process: every size's grown road scene is built first, then each round times a
/// stretch of steps of every size in turn. A doubling's ratio is taken within one round, from two stretches a fraction
/// of a second apart, so the load of a shared machine, which drifts over seconds, falls on both sides of it alike. A
/// benchmark per size in processes of its own compares moments minutes apart.
/// </summary>
internal static class GrowthRounds
{
    public const string Option = "--growth-rounds";
    private const int WarmSteps = 3000;

    // Each stretch steps about this many colliders in all, so every size takes some tens of milliseconds.
    private const long CollidersPerStretch = 1_000_000;

    private static readonly int[] DefaultSizes = [1000, 2000, 4000, 8000, 16000];

    /// <summary>Runs <c>--growth-rounds ROUNDS [COLLIDERS...]</c>; false (with the usage written) when the arguments are wrong.</summary>
    public static bool Run(string[] arguments)
    {
        if (!TryRead(arguments, out int rounds, out int[] sizes))
        {
            Console.Error.WriteLine($"usage: {Option} ROUNDS [COLLIDERS...] (ROUNDS at least 1; two or more sizes, each at least 100, growing)");
            return false;
        }

        var scenes = sizes.Select(RoadScene.Grown).ToArray();
        foreach (var scene in scenes)
        {
            scene.Step(WarmSteps);
        }

        // Per size, the time per step of each round's stretch.
        var times = sizes.Select(_ => new double[rounds]).ToArray();
        for (int round = 0; round < rounds; round++)
        {
            for (int k = 0; k < sizes.Length; k++)
            {
                times[k][round] = MicrosecondsPerStep(scenes[k], (int)(CollidersPerStretch / sizes[k]) + 10);
            }
        }

        Console.WriteLine($"{rounds} rounds; per size the fastest stretch, per growth the ratio within a round (median, middle half) against n log n");
        for (int k = 0; k < sizes.Length; k++)
        {
            Console.Write($"{sizes[k],7} colliders {times[k].Min(),9:F1} µs per step");
            if (k > 0)
            {
                var sorted = times[k].Zip(times[k - 1], (larger, smaller) => larger / smaller).Order().ToArray();
                double allowed = sizes[k] * Math.Log(sizes[k]) / (sizes[k - 1] * Math.Log(sizes[k - 1]));
                Console.Write($"   ×{Quantile(sorted, 0.5):F2} ({Quantile(sorted, 0.25):F2}-{Quantile(sorted, 0.75):F2}) against ×{allowed:F2}");
            }

            Console.WriteLine();
        }

        return true;
    }

    private static bool TryRead(string[] arguments, out int rounds, out int[] sizes)
    {
        sizes = DefaultSizes;
        if (arguments.Length < 1 || !int.TryParse(arguments[0], out rounds) || rounds < 1)
        {
            rounds = 0;
            return false;
        }

        if (arguments.Length == 1)
        {
            return true;
        }

        var given = new int[arguments.Length - 1];
        for (int i = 0; i < given.Length; i++)
        {
            if (!int.TryParse(arguments[i + 1], out given[i]) || given[i] < 100 || (i > 0 && given[i] <= given[i - 1]))
            {
                return false;
            }
        }

        sizes = given;
        return given.Length >= 2;
    }

    private static double MicrosecondsPerStep(RoadScene scene, int steps)
    {
        long start = Stopwatch.GetTimestamp();
        scene.Step(steps);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / steps;
    }

    private static double Quantile(double[] sorted, double q) => sorted[(int)Math.Round(q * (sorted.Length - 1))];
}
