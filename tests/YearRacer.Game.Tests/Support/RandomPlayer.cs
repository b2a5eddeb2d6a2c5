using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Input;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;

namespace YearRacer.Game.Tests.Support;

/// <summary>
/// A seeded player who does anything at any time: presses anywhere or on a button that is showing, drags, lets go,
/// holds and lets go of any key (Escape and the function keys most), resizes the window, loses and regains focus,
/// and pauses or resumes as the platform would; now and then a run ends lost, as a crash into an obstacle ends it, and
/// half of the runs it leaves the car alone. It plans each frame's input before the frame runs.
/// </summary>
public sealed class RandomPlayer
{
    private static readonly Key[] FavouriteKeys = [Key.Escape, Key.F1, Key.F2, Key.F3, Key.F4, Key.F5, Key.F9, Key.F10, Key.F11, Key.F12, Key.Space, Key.Enter];

    private readonly World _world;
    private readonly Random _random;
    private readonly ScriptedInput _input = new();
    private readonly Dictionary<Key, int> _heldKeys = [];
    private bool _pointerDown;
    private bool _wasPlaying;
    private bool _handsOff;

    public RandomPlayer(World world, int seed)
    {
        _world = world;
        _random = new Random(seed);
        world.Input.Source = _input;
    }

    /// <summary>Decides what the next frame sees.</summary>
    public void PlanFrame()
    {
        // Half of the runs are left to the car, so that runs are won as well as lost.
        bool playing = GameManager.Instance is not null && GameManager.gameState == GameState.InGame;
        if (playing && !_wasPlaying)
        {
            _handsOff = Chance(0.5);
            _input.Release();
            _pointerDown = false;
        }

        _wasPlaying = playing;
        if (!(playing && _handsOff))
        {
            PlanPointer();
            PlanKeys();
        }

        PlanPlatform();
    }

    private void PlanPointer()
    {
        var screen = new Vector2(_world.Screen.Width, _world.Screen.Height);
        if (_pointerDown)
        {
            if (Chance(0.4))
            {
                _input.MoveBy(new Vector2(Next(-80f, 80f), Next(-40f, 40f)));
            }

            if (Chance(0.05))
            {
                _input.Release();
                _pointerDown = false;
            }

            return;
        }

        if (Chance(0.03) && ShownButton() is { } button)
        {
            _input.Press(button.ScreenRect.Center);
            _pointerDown = true;
        }
        else if (Chance(0.03))
        {
            _input.Press(new Vector2(Next(-20f, screen.X + 20f), Next(-20f, screen.Y + 20f)));
            _pointerDown = true;
        }
    }

    private void PlanKeys()
    {
        foreach (var key in _heldKeys.Keys.ToList())
        {
            if (--_heldKeys[key] <= 0)
            {
                _input.KeyUp(key);
                _heldKeys.Remove(key);
            }
        }

        if (Chance(0.02))
        {
            var key = Chance(0.7) ? FavouriteKeys[_random.Next(FavouriteKeys.Length)] : (Key)_random.Next(1, Enum.GetValues<Key>().Length);
            _input.KeyDown(key);
            _heldKeys[key] = _random.Next(1, 20);
        }
    }

    private void PlanPlatform()
    {
        if (Chance(0.001))
        {
            _world.Screen.Width = _random.Next(200, 2_000);
            _world.Screen.Height = _random.Next(200, 2_000);
        }

        if (Chance(0.001))
        {
            _world.Screen.ReportFocus(!_world.Screen.HasFocus);
        }

        if (Chance(0.002) && GameManager.Instance is not null)
        {
            GameManager.GamePauseState(GameManager.gameState != GameState.Paused, Chance(0.5), Next(0.1f, 2f));
        }

        if (Chance(0.0002) && GameManager.Instance is not null && GameManager.gameState == GameState.InGame)
        {
            GameManager.EndGame(false);
        }
    }

    private UIRect? ShownButton()
    {
        var buttons = _world.Objects
            .Select(sceneObject => sceneObject.GetComponent<UIButton>())
            .Where(button => button is { IsActiveAndEnabled: true } && button.IsInteractable())
            .Select(button => button!.GetComponent<UIRect>())
            .OfType<UIRect>()
            .ToList();
        return buttons.Count == 0 ? null : buttons[_random.Next(buttons.Count)];
    }

    private bool Chance(double probability) => _random.NextDouble() < probability;

    private float Next(float minimum, float maximum) => minimum + ((maximum - minimum) * _random.NextSingle());
}
