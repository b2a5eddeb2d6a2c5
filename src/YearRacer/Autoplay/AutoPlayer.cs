using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.UI;
using YearRacer.Game.Flow;
using YearRacer.Game.UI;

namespace YearRacer.Autoplay;

/// <summary>
/// The built-in player: taps the start button in the menu, steers in play by dragging the pointer in a steady weave
/// across the screen, and taps continue or restart when a run ends, all through the same pointer input a person would
/// give; a tutorial page or the settings popup that pauses the run is closed as a player would. It plans the next frame's pointer at the end of each frame. A button that a tap does not reach within a few
/// seconds (something drawn over it) is clicked directly, so a run never stalls.
/// </summary>
internal sealed partial class AutoPlayer : IEndOfFrameSystem
{
    private const float WeavePeriodSeconds = 3f;
    private const float WeaveWidthFraction = 0.28f;
    private const int TapRetryFrames = 180;

    private readonly World _world;
    private readonly AutoPlayerInput _input = new();
    private UIButton? _target;
    private int _targetFrames;
    private bool _tapHeld;
    private bool _steering;
    private double _weaveStart;

    private AutoPlayer(World world) => _world = world;

    /// <summary>Makes the built-in player the world's input source.</summary>
    public static AutoPlayer Attach(World world)
    {
        var player = world.AddSystem(new AutoPlayer(world));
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
            return;
        }

        var button = GameManager.gameState switch
        {
            GameState.Menu => Shown(ui.menuPanel, ui.menuPanel.startButton),
            GameState.FinishSuccess => Shown(ui.GetPanel<FinishSuccessPanel>(), ui.GetPanel<FinishSuccessPanel>()?.continueButton),
            GameState.FinishFailure => Shown(ui.GetPanel<FinishFailPanel>(), ui.GetPanel<FinishFailPanel>()?.restartButton),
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
        var screen = new Vector2(_world.Screen.Width, _world.Screen.Height);
        if (!_steering)
        {
            _steering = true;
            _weaveStart = _world.Time.Time;
            _input.Pointer.Release();
            _input.Pointer.Press(screen * new Vector2(0.5f, 0.35f));
            return;
        }

        float phase = (float)((_world.Time.Time - _weaveStart) / WeavePeriodSeconds) * 2f * float.Pi;
        float x = screen.X * (0.5f + (WeaveWidthFraction * float.Sin(phase)));
        _input.Pointer.MoveTo(new Vector2(x, screen.Y * 0.35f));
    }

    // True when the finger was lifted now; a tap waits for the next frame.
    private bool StopSteering()
    {
        if (!_steering)
        {
            return false;
        }

        _steering = false;
        _input.Pointer.Release();
        return true;
    }
}
