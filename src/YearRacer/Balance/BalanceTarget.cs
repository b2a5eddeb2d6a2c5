namespace YearRacer.Balance;

/// <summary>One balance goal, what was measured against it and whether it holds.</summary>
internal sealed record BalanceTarget(string Goal, string Measured, bool Met);
