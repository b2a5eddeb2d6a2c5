/*
 * Builds one fixed table that pairs engine keys with the keyboard library's keys. Keys without a
 * regular sequence are listed by hand, while letters, digits and function keys are added by
 * counting up from the first of each run.
 */
using Raylib_cs;
using YearRacer.Engine.Input;

namespace YearRacer.Engine.Raylib;

/// <summary>The library's keyboard keys for the engine's keys.</summary>
internal static class KeyMap
{
    /// <summary>Every engine key with its library key, in the engine's order.</summary>
    public static readonly (Key Key, KeyboardKey Native)[] Pairs = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        var pairs = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape),
            (Key.Space, KeyboardKey.Space),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right),
            (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift),
            (Key.LeftControl, KeyboardKey.LeftControl),
            (Key.Minus, KeyboardKey.Minus),
        };
        // Counting works only while both enums number their letters without gaps; i = 25 pairs Z
        // with Z.
        for (int i = 0; i < 26; i++)
        {
            pairs.Add((Key.A + i, KeyboardKey.A + i));
        }

        // The two sides name digits differently, so Digit0 + 7 meets Zero + 7, the library's
        // Seven.
        for (int i = 0; i < 10; i++)
        {
            pairs.Add((Key.Digit0 + i, KeyboardKey.Zero + i));
        }

        for (int i = 0; i < 12; i++)
        {
            pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }

        return [.. pairs];
    }
}
