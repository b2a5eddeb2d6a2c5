using System.Numerics;
using YearRacer.Engine.Input;
using YearRacer.Engine.Services;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Tests.Support;

/// <summary>A tester at the keyboard and mouse of a game in debug mode (or not): keys, clicks on the debug panel's controls by name, typing.</summary>
public sealed class DebugPanelDriver
{
    public DebugPanelDriver(GameHarness game, bool debugMode = true)
    {
        Game = game;
        game.World.Input.Source = Pointer;
        if (debugMode)
        {
            DebugMode.Enable(game.World, DebugOptions.For(game.World));
        }
    }

    public GameHarness Game { get; }

    public ScriptedInput Pointer { get; } = new();

    /// <summary>True when the debug panel's canvas is among the UI's canvases.</summary>
    public bool PanelShown => UIEventSystem.Of(Game.World).Canvases.Any(c => c.SortOrder == DebugPanel.CanvasSortOrder);

    /// <summary>Presses and lets go of a key, one frame each.</summary>
    public void Press(Key key)
    {
        Pointer.KeyDown(key);
        Game.StepFrames(1);
        Pointer.KeyUp(key);
        Game.StepFrames(1);
    }

    /// <summary>Clicks the centre of the panel control named <paramref name="control"/> ("AddMoney_5K Button", "JumpToLevel Value", ...).</summary>
    public void Click(string control)
    {
        var rect = Game.World.FindObject(control)?.GetComponent<UIRect>() ?? throw new InvalidOperationException($"The debug panel shows no control named '{control}'.");
        ClickAt(rect.ScreenRect.Center);
    }

    public void ClickAt(Vector2 position)
    {
        Pointer.Tap(position);
        Game.StepFrames(2);
    }

    /// <summary>Clicks an integer option's value, types <paramref name="digits"/> and presses Enter.</summary>
    public void Type(string option, string digits)
    {
        Click($"{option} Value");
        foreach (char digit in digits)
        {
            Press(digit == '-' ? Key.Minus : Key.Digit0 + (digit - '0'));
        }

        Press(Key.Enter);
    }
}
