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

    /// <summary>Level render settings: the level's sky material. Carried for content that has one; the sky colour of <see cref="look"/> is what is drawn.</summary>
    public Material? skybox;

    /// <summary>Level render settings: fog on or off.</summary>
    public bool fog = LevelLooks.Day.Fog;

    /// <summary>Level render settings: the fog colour.</summary>
    public Color fogColor = LevelLooks.Day.FogColor;

    /// <summary>Level render settings: where the fog starts.</summary>
    public float fogStartDistance = LevelLooks.Day.FogStart;

    /// <summary>Level render settings: where the fog is full.</summary>
    public float fogEndDistance = LevelLooks.Day.FogEnd;

    /// <summary>Level render settings: the rest of the level's look (sky, light, ground, road lights); the fog members above are its fog.</summary>
    public LevelLook look = LevelLooks.Day;

    /// <summary>The level's player car controller, found by <see cref="Initialize"/>.</summary>
    public PlayerController? playerController;

    /// <summary>
    /// Sets the level up in this order: the player controller, then enemies, then traps. Enemies subscribe to an event
    /// of the player controller, and the controller reads the upgrade items while it is set up.
    /// </summary>
    public void Initialize()
    {
        LevelLookScene.Apply(World, LookInForce);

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

    /// <summary>The look in force: <see cref="look"/> with the fog members of this level.</summary>
    public LevelLook LookInForce => look with { Fog = fog, FogColor = fogColor, FogStart = fogStartDistance, FogEnd = fogEndDistance };

    /// <summary>Takes <paramref name="value"/> as this level's look, its fog included.</summary>
    public void SetLook(LevelLook value)
    {
        look = value;
        fog = value.Fog;
        fogColor = value.FogColor;
        fogStartDistance = value.FogStart;
        fogEndDistance = value.FogEnd;
    }
}
