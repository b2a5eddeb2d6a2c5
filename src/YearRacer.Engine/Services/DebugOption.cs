namespace YearRacer.Engine.Services;

/// <summary>One option of an options object as the debug panel lists it: an action to call or an integer to read and write.</summary>
public sealed class DebugOption
{
    private readonly Action? _action;
    private readonly Func<int>? _read;
    private readonly Action<int>? _write;

    internal DebugOption(string name, string category, Action action)
        : this(name, category, DebugOptionKind.Action) => _action = action;

    internal DebugOption(string name, string category, Func<int> read, Action<int>? write)
        : this(name, category, DebugOptionKind.Integer)
    {
        _read = read;
        _write = write;
    }

    private DebugOption(string name, string category, DebugOptionKind kind)
    {
        Name = name;
        Category = category;
        Kind = kind;
        Label = DebugOptionList.LabelFor(name);
    }

    /// <summary>The member's name.</summary>
    public string Name { get; }

    /// <summary>The member's name in words ("AddMoney_5K" reads "Add Money 5K").</summary>
    public string Label { get; }

    /// <summary>The category it is listed under.</summary>
    public string Category { get; }

    /// <summary>Button or integer field.</summary>
    public DebugOptionKind Kind { get; }

    /// <summary>True for an integer that can be written.</summary>
    public bool CanWrite => _write is not null;

    /// <summary>Calls the action.</summary>
    public void Invoke() => (_action ?? throw new InvalidOperationException($"{Name} is not an action."))();

    /// <summary>Reads the integer.</summary>
    public int Read() => (_read ?? throw new InvalidOperationException($"{Name} is not an integer."))();

    /// <summary>Writes the integer (nothing happens when it is read-only).</summary>
    public void Write(int value) => _write?.Invoke(value);
}
