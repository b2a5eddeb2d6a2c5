namespace YearRacer.Benchmarks.Physics;

/// <summary>
/// Steps of the grown road scene for a tool outside the process that counts instructions or cache misses rather than
/// time (the machine's noise does not reach a count): it writes "READY" and the number of moving colliders, then waits
/// for a line on standard input before the counted steps and after them, so the tool switches its counting on and off
/// at those points. See <c>bench/count-cache-misses.sh</c>.
/// </summary>
internal static class CountedSteps
{
    public const string Option = "--counted-steps";
    private const int WarmSteps = 600;

    /// <summary>Runs <c>--counted-steps COLLIDERS STEPS</c>; false (with the usage written) when the arguments are wrong.</summary>
    public static bool Run(string[] arguments)
    {
        if (arguments.Length != 2 || !int.TryParse(arguments[0], out int colliders) || colliders < 100
            || !int.TryParse(arguments[1], out int steps) || steps < 1)
        {
            Console.Error.WriteLine($"usage: {Option} COLLIDERS STEPS (COLLIDERS at least 100, STEPS at least 1)");
            return false;
        }

        var scene = RoadScene.Grown(colliders);
        scene.Step(WarmSteps);

        Console.WriteLine($"READY {scene.Movers}");
        Console.ReadLine();
        scene.Step(steps);

        Console.WriteLine("DONE");
        Console.ReadLine();
        return true;
    }
}
