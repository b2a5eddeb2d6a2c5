namespace YearRacer.Engine.Services;

/// <summary>How the debug panel offers an option.</summary>
public enum DebugOptionKind
{
    /// <summary>A public method without parameters: a button.</summary>
    Action,

    /// <summary>A public integer property: a field with minus, plus and typed entry (read-only without a setter).</summary>
    Integer,
}
