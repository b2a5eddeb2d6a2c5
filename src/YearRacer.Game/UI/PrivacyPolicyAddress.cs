namespace YearRacer.Game.UI;

/// <summary>
/// Checks the configured privacy-policy address before it reaches the browser: it must be an https:// address and hold
/// none of the characters a command shell treats specially, so a mistaken or tampered configuration can never be
/// read as a command, even by an opener that passes it on to a shell.
/// </summary>
public static class PrivacyPolicyAddress
{
    private const string ShellCharacters = ";|&$`<>\\\"'(){}*!";

    /// <summary>Null when <paramref name="address"/> may be opened, otherwise why not.</summary>
    public static string? Refusal(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            return "no address is configured";
        }

        if (!address.StartsWith("https://", StringComparison.Ordinal))
        {
            return "only https:// addresses are opened";
        }

        foreach (char c in address)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c) || ShellCharacters.Contains(c, StringComparison.Ordinal))
            {
                return $"it holds the character '{c}', which a command shell would treat specially";
            }
        }

        return null;
    }
}
