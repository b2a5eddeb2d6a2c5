using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Player;
using YearRacer.Game.Track;

namespace YearRacer.Game.Flow;

/// <summary>The root component of every level: sets up the level's player car, enemies and traps when it is loaded.</summary>
public sealed class Level : Component
{
    private readonly List<Enemy> _enemies = [];
    private readonly List<Trap> _traps = [];

    /// <summary>True once <see cref="Initialize"/> has run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Level render settings: the level's sky. Carried per level, like the fog; nothing applies them.</summary>
    public Material? skybox;

    /// <summary>Level render settings: fog on or off.</summary>
    public bool fog;

    /// <summary>Level render settings: the fog colour.</summary>
    public Color fogColor = Color.White;

    /// <summary>Level render settings: where the fog starts.</summary>
    public float fogStartDistance;

    /// <summary>Level render settings: where the fog is full.</summary>
    public float fogEndDistance;

    /// <summary>The level's player car controller, found by <see cref="Initialize"/>.</summary>
    public PlayerController? playerController;

    /// <summary>
    /// Sets the level up in this order: the player controller, then enemies, then traps. Enemies subscribe to an event
    /// of the player controller, and the controller reads the upgrade items while it is set up.
    /// </summary>
    public void Initialize()
    {
        // The searches stay inside this level: a level replaced in the same frame is still in the scene until its end.
        playerController = SceneObject.GetComponentInChildren<PlayerController>();
        playerController?.Init();

        _enemies.Clear();
        SceneObject.GetComponentsInChildren(_enemies);
        foreach (var enemy in _enemies)
        {
            enemy.Init();
        }

        _traps.Clear();
        SceneObject.GetComponentsInChildren(_traps);
        foreach (var trap in _traps)
        {
            trap.Init();
        }

        IsInitialized = true;
    }
}
