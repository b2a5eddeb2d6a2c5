using System.CommandLine;

namespace YearRacer.CommandLine;

/// <summary>The values a command line gave its options, or their defaults.</summary>
internal interface IOptionValues
{
    /// <summary>The value of <paramref name="option"/>.</summary>
    T? Get<T>(Option<T> option);
}
