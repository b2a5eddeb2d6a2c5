using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Tests.Support;

/// <summary>What a player's hands do to a running game: taps on what is drawn, key presses and holds.</summary>
public static class PlayerHands
{
    /// <summary>Presses on one frame and lifts on the next at <paramref name="position"/> (window pixels).</summary>
    public static void TapAt(this GameHarness game, Vector2 position)
    {
        game.Input.Press(position);
        game.StepFrames(1);
        game.Input.Release();
        game.StepFrames(1);
    }

    /// <summary>Taps the centre of the rectangle of <paramref name="element"/>'s object.</summary>
    public static void Tap(this GameHarness game, Component element)
    {
        game.World.GetSystem<UIEventSystem>()!.RefreshLayout();
        game.TapAt(element.GetComponent<UIRect>()!.ScreenRect.Center);
    }

    /// <summary>Presses <paramref name="key"/> for one frame.</summary>
    public static void PressKey(this GameHarness game, Key key)
    {
        game.Input.KeyDown(key);
        game.StepFrames(1);
        game.Input.KeyUp(key);
        game.StepFrames(1);
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails naming <paramref name="goal"/> when it does not within <paramref name="maxSeconds"/>.</summary>
    public static int StepUntil(this GameHarness game, Func<bool> condition, string goal, double maxSeconds = 10)
    {
        for (int frames = 1; frames <= maxSeconds * 60; frames++)
        {
            game.StepFrames(1);
            if (condition())
            {
                return frames;
            }
        }

        throw new InvalidOperationException($"{goal} did not happen within {maxSeconds} s.");
    }
}
