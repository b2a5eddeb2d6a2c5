using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.Services;

namespace YearRacer.Engine.UI;

/// <summary>
/// The in-game debug panel: one options object listed by category over the game (see <see cref="DebugOptionList"/>),
/// an action as a button, an integer as a field with minus and plus whose value can also be typed (click it, type
/// digits and an optional minus, Enter sets it, Escape or any other control drops it). While open it takes the pointer
/// from the game. Its objects belong to the scene, so a scene load closes it.
/// </summary>
public sealed partial class DebugPanel
{
    /// <summary>The panel's canvas draws above every game canvas.</summary>
    public const int CanvasSortOrder = 10_000;

    private const int MaxTypedLength = 10;

    private readonly World _world;
    private readonly IReadOnlyList<(string Category, IReadOnlyList<DebugOption> Options)> _categories;
    private readonly List<IntegerField> _fields = [];
    private UICanvas? _canvas;
    private IntegerField? _editing;
    private string _typed = string.Empty;

    /// <summary>A closed panel for <paramref name="options"/> in <paramref name="world"/>.</summary>
    public DebugPanel(World world, object options)
    {
        _world = world;
        _categories = DebugOptionList.Of(options);
    }

    /// <summary>True while the panel is shown.</summary>
    public bool IsOpen => _canvas is { IsAlive: true };

    /// <summary>The text being typed into a field, or null when no field is being edited.</summary>
    public string? TypedText => _editing is null ? null : _typed;

    /// <summary>Shows the panel (nothing when it is open).</summary>
    public void Open()
    {
        if (!IsOpen)
        {
            Build();
        }
    }

    /// <summary>Hides the panel, dropping any typing.</summary>
    public void Close()
    {
        if (_canvas is { IsAlive: true } canvas)
        {
            // Deactivated at once, so it stops drawing and taking the pointer now; the objects go at the end of the frame.
            canvas.SceneObject.SetActive(false);
            _world.Destroy(canvas.SceneObject);
        }

        _canvas = null;
        _fields.Clear();
        _editing = null;
    }

    /// <summary>Opens a closed panel and closes an open one.</summary>
    public void Toggle()
    {
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>Once per frame after the UI's pointer handling: typing into the edited field, then the fields catch up with their values.</summary>
    internal void Update(InputState input)
    {
        if (!IsOpen)
        {
            // A scene load took the objects away.
            _canvas = null;
            _fields.Clear();
            _editing = null;
            return;
        }

        if (_editing is not null)
        {
            Type(input);
        }

        for (int i = 0; i < _fields.Count; i++)
        {
            _fields[i].Show(_fields[i] == _editing ? _typed : null);
        }
    }

    private void Type(InputState input)
    {
        if (input.GetKeyDown(Key.Escape))
        {
            _editing = null;
            return;
        }

        if (input.GetKeyDown(Key.Enter))
        {
            var field = _editing!;
            _editing = null;
            if (int.TryParse(_typed, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int value))
            {
                Run(field.Option, () => field.Option.Write(value));
            }

            return;
        }

        if (input.GetKeyDown(Key.Backspace) && _typed.Length > 0)
        {
            _typed = _typed[..^1];
        }

        if (input.GetKeyDown(Key.Minus))
        {
            _typed = _typed.StartsWith('-') ? _typed[1..] : "-" + _typed;
        }

        for (var key = Key.Digit0; key <= Key.Digit9; key++)
        {
            if (input.GetKeyDown(key) && _typed.Length < MaxTypedLength)
            {
                _typed += (char)('0' + (key - Key.Digit0));
            }
        }
    }

    private void StartEditing(IntegerField field)
    {
        _editing = field.Option.CanWrite ? field : null;
        _typed = string.Empty;
    }

    private void Step(DebugOption option, int by)
    {
        _editing = null;
        Run(option, () => option.Write(option.Read() + by));
    }

    private void Press(DebugOption option)
    {
        _editing = null;
        Run(option, option.Invoke);
    }

    // A failing option is reported, never allowed to stop the frame.
    private static void Run(DebugOption option, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            EngineLog.Error($"Debug option {option.Name} failed: {exception}");
        }
    }
}
