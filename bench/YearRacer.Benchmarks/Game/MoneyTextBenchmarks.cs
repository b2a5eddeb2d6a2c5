using System.Globalization;
using BenchmarkDotNet.Attributes;
using YearRacer.Game.Foundation;

namespace YearRacer.Benchmarks.Game;

/// <summary>
/// Money text as the counter and the upgrade cards ask for it: the only allocation is the returned text (a few dozen
/// bytes); the shared buffer and the stack do the rest.
/// </summary>
[MemoryDiagnoser]
public class MoneyTextBenchmarks
{
    [GlobalSetup]
    public void Setup() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    [Benchmark]
    public string Small() => FunctionHelpers.ToMoney(999.96f);

    [Benchmark]
    public string Thousands() => FunctionHelpers.ToMoney(1550f);

    [Benchmark]
    public string Millions() => FunctionHelpers.ToMoney(13_500_000f);
}
