using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;
using YearRacer.Game.Player;
using YearRacer.Game.UI;

namespace YearRacer.Autoplay;

/// <summary>
/// The built-in player: buys the upgrades it can afford and taps the start button in the menu, steers in play by
/// dragging the pointer toward the lane its <see cref="LaneChooser"/> picks, buys again and taps continue or restart
/// when a run ends, all through the same pointer input a person would give; a tutorial page or the settings popup that
/// pauses the run is closed as a player would. It plans the next frame's pointer at the end of each frame. A button
/// that a tap does not reach within a few seconds (something drawn over it) is clicked directly, so a run never stalls.
/// </summary>
internal sealed partial class AutoPlayer : IEndOfFrameSystem
{
    private const int TapRetryFrames = 180;
    // A finished run is looked at for a moment, as a person would: the car stopping, the last coins landing.
    private const double FinishLookSeconds = 2.0;
    // Pixels of drag per unit of sideways error, and the most per frame (a fast but human flick).
    private const float SteerGain = 60f;
    private const float MaxDragPixels = 20f;
    private const float EdgeMarginFraction = 0.1f;
    // The built-in player's errors come from a sequence of their own, so its skill does not shift what the world draws.
    private const long ErrorSeedKey = 0x4155544F;

    private readonly World _world;
    private readonly AutoPlayerInput _input = new();
    private UIButton? _target;
    private int _targetFrames;
    private bool _tapHeld;
    private readonly LaneChooser _lanes;
    private bool _steering;
    private bool _fingerDown;
    private float _dragX;
    private double _runEndedAt;

    private AutoPlayer(World world, float skill)
    {
        _world = world;
        _lanes = new LaneChooser(skill, new RandomSource(world.Random.DerivedSeed(ErrorSeedKey)));
    }

    /// <summary>Makes the built-in player, playing at <paramref name="skill"/> (0 to 1), the world's input source.</summary>
    public static AutoPlayer Attach(World world, float skill = 1f)
    {
        var player = world.AddSystem(new AutoPlayer(world, skill));
        player.TakeOverInput();
        return player;
    }

    /// <inheritdoc/>
    public void EndOfFrame()
    {
        // A window host puts its mouse in place when it starts; the built-in player's pointer takes over again.
        if (_world.Input.Source != _input)
        {
            TakeOverInput();
        }

        if (GameManager.Instance is not { } game || game.uiManager is not { } ui)
        {
            return;
        }

        if (GameManager.gameState == GameState.InGame)
        {
            Steer();
            return;
        }

        if (StopSteering())
        {
            _runEndedAt = _world.Time.Time;
            return;
        }

        if (GameManager.gameState is GameState.FinishSuccess or GameState.FinishFailure && _world.Time.Time < _runEndedAt + FinishLookSeconds)
        {
            return;
        }

        var fail = ui.GetPanel<FinishFailPanel>();
        var button = GameManager.gameState switch
        {
            GameState.Menu => Affordable(ui.menuPanel, ui.menuPanel.upgradesPanel) ?? Shown(ui.menuPanel, ui.menuPanel.startButton),
            GameState.FinishSuccess => Shown(ui.GetPanel<FinishSuccessPanel>(), ui.GetPanel<FinishSuccessPanel>()?.continueButton),
            GameState.FinishFailure => Affordable(fail, fail?.finalUpgradesPanel) ?? Shown(fail, fail?.restartButton),
            GameState.Paused => PauseCloser(ui),
            _ => null,
        };
        Press(button);
    }

    private void TakeOverInput()
    {
        _input.Keys = _world.Input.Source;
        _world.Input.Source = _input;
    }

    // The first card, in the panel's order, that the wallet covers.
    private static UIButton? Affordable(UIPanel? panel, UpgradesPanel? upgrades)
    {
        if (upgrades is null)
        {
            return null;
        }

        // By index: a foreach over the read-only list would box its enumerator on every frame in the menu.
        var cards = upgrades.Cards;
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i].Button.Interactable && Shown(panel, cards[i].Button) is { } button)
            {
                return button;
            }
        }

        return null;
    }

    private static UIButton? Shown(UIPanel? panel, UIButton? button) =>
        panel is { IsShown: true, InProcess: false } && button is not null && button.SceneObject.ActiveInHierarchy ? button : null;

    // Press on one frame and release on the next at the button's centre, as a tap lands.
    private void Press(UIButton? button)
    {
        if (_tapHeld)
        {
            _input.Pointer.Release();
            _tapHeld = false;
            return;
        }

        if (button is null)
        {
            _target = null;
            return;
        }

        if (button != _target)
        {
            _target = button;
            _targetFrames = 0;
        }

        if (++_targetFrames > TapRetryFrames)
        {
            _targetFrames = 0;
            button.Click();
            return;
        }

        if (button.GetComponent<UIRect>() is { } rect)
        {
            _input.Pointer.Press(rect.ScreenRect.Center);
            _tapHeld = true;
        }
    }

    private void Steer()
    {
        if (LevelManager.CurrentLevel?.playerController is not { } car || LevelManager.CurrentLevelObject is not { } level)
        {
            return;
        }

        var view = CarView.Of(car);
        if (!_steering)
        {
            _steering = true;
            _lanes.StartRun(level, view.X);
        }

        // The drift path carries the car; the finger stays still rather than fight it.
        if (car.movement.currentState == PlayerMovement.MovementStates.Drifting)
        {
            return;
        }

        if (_lanes.Update(_world.Time.Time, view))
        {
            EngineLog.Warning($"Built-in player: the car has got no further for {ProgressWatch.StuckSeconds} s on level {LevelManager.GameLevelIndex} \"{level.Name}\"; steering to another lane.");
        }

        var screen = new Vector2(_world.Screen.Width, _world.Screen.Height);
        if (!_fingerDown || _dragX < screen.X * EdgeMarginFraction || _dragX > screen.X * (1f - EdgeMarginFraction))
        {
            // A drag that reached the edge of the screen starts again from the middle, as a thumb would.
            Regrip(screen);
            return;
        }

        float drag = float.Clamp((_lanes.Target - view.X) * SteerGain, -MaxDragPixels, MaxDragPixels);
        _dragX += drag;
        _input.Pointer.MoveTo(new Vector2(_dragX, screen.Y * 0.35f));
    }

    // Lift on one frame, press in the middle on the next: neither frame steers.
    private void Regrip(Vector2 screen)
    {
        if (_fingerDown)
        {
            _input.Pointer.Release();
            _fingerDown = false;
            return;
        }

        _dragX = screen.X * 0.5f;
        _input.Pointer.Press(new Vector2(_dragX, screen.Y * 0.35f));
        _fingerDown = true;
    }

    // True when the finger was lifted now; a tap waits for the next frame.
    private bool StopSteering()
    {
        if (!_steering)
        {
            return false;
        }

        _steering = false;
        _fingerDown = false;
        _input.Pointer.Release();
        return true;
    }
}
