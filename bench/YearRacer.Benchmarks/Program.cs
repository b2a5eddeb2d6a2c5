/*
 * Routes the arguments to one of two option-driven runs, exiting 0 or 2, or otherwise to
 * BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;
using YearRacer.Benchmarks.Physics;

if (args.Length > 0 && args[0] == CountedSteps.Option)
{
    return CountedSteps.Run(args[1..]) ? 0 : 2;
}

if (args.Length > 0 && args[0] == GrowthRounds.Option)
{
    return GrowthRounds.Run(args[1..]) ? 0 : 2;
}

BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
