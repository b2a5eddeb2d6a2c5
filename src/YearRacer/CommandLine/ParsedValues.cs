using System.CommandLine;

namespace YearRacer.CommandLine;

/// <summary>The option values of a line the full parser read.</summary>
internal sealed class ParsedValues(ParseResult result) : IOptionValues
{
    public T? Get<T>(Option<T> option) => result.GetValue(option);
}
