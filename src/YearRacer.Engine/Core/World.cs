using System.Runtime.CompilerServices;
using YearRacer.Engine.Input;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Timing;

namespace YearRacer.Engine.Core;

/// <summary>
/// The running scene: every live object and component, the clocks, input, random source and engine systems, and the
/// frame loop that a host drives. <see cref="Current"/> is kept per thread: a world becomes the current one of the
/// calling thread when it is created, when it runs a frame (<see cref="Tick"/>), when it builds a scene
/// (<see cref="LoadSceneNow"/>) and when <see cref="MakeCurrent"/> is called, and stays so until another world does
/// one of these on that thread. Code that has no world at hand (the game's static names, one-of-a-kind components)
/// reaches the running world through it, so two worlds stepped on two threads never see each other; a world stepped
/// from another thread than the one that made it simply becomes that thread's current world.
/// </summary>
public sealed partial class World
{
    private readonly List<SceneObject> _objects = [];
    private readonly List<Component> _components = [];
    private readonly List<IEngineSystem> _systems = [];

    // The system found for each type asked for: components look their world's systems up every frame, and a type test
    // against every system costs far more than one lookup. Systems are only ever added, at the end, so the first that
    // matches a type stays the first. Room for every kind of system, so finding one in play never grows the table.
    private readonly Dictionary<Type, IEngineSystem> _systemsFound = new(64);
    private long _sequence;

    // Counts components added to or removed from any object, so what caches an object's components knows when to look
    // again (a count per object would make every object larger).
    internal int ComponentsVersion;

    [ThreadStatic]
    private static World? _current;

    /// <summary>A world with a time-seeded random source unless <paramref name="seed"/> is given.</summary>
    public World(int? seed = null)
    {
        Random = new RandomSource(seed);
        MakeCurrent();
    }

    /// <summary>The world that last was created, ran a frame, built a scene or was made current on this thread; null before any.</summary>
    public static World? Current => _current;

    /// <summary>This world's clocks.</summary>
    public GameTime Time { get; } = new();

    /// <summary>This frame's pointer and keys.</summary>
    public InputState Input { get; } = new();

    /// <summary>The drawing surface's size and focus.</summary>
    public ScreenInfo Screen { get; } = new();

    /// <summary>The world's random source.</summary>
    public RandomSource Random { get; }

    /// <summary>Exceptions thrown by hooks and caught by the loop so far.</summary>
    public int ExceptionCount { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; hosts stop after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Every live object in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects => _objects;

    /// <summary>Makes this the current world of the calling thread (see the class summary).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Asks the host to stop after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Creates an active object, under <paramref name="parent"/> with identity local placement when one is given.</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        var sceneObject = new SceneObject(this, name) { Sequence = ++_sequence };
        _objects.Add(sceneObject);
        if (parent is not null)
        {
            sceneObject.Transform.SetParent(parent, keepWorldPlacement: false);
        }

        return sceneObject;
    }

    /// <summary>Registers an engine system; its hooks run from the next frame point on.</summary>
    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        if (system is IFixedStepSystem fixedStep)
        {
            _fixedSystems.Add(fixedStep);
        }

        if (system is IInputSystem input)
        {
            _inputSystems.Add(input);
        }

        if (system is IFrameSystem frame)
        {
            // Keep frame systems in their declared order (routines before tweens) whatever the registration order.
            int index = _frameSystems.FindLastIndex(s => s.FrameOrder <= frame.FrameOrder);
            _frameSystems.Insert(index + 1, frame);
        }

        if (system is IEndOfFrameSystem endOfFrame)
        {
            _endOfFrameSystems.Add(endOfFrame);
        }

        if (system is IObjectDestroyedListener listener)
        {
            _destroyListeners.Add(listener);
        }

        return system;
    }

    /// <summary>The registered system of type <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class, IEngineSystem
    {
        if (_systemsFound.TryGetValue(typeof(T), out var found))
        {
            // Stored under T only when it was a T.
            return Unsafe.As<T>(found);
        }

        foreach (var system in _systems)
        {
            if (system is T match)
            {
                _systemsFound.Add(typeof(T), match);
                return match;
            }
        }

        return null;
    }

    /// <summary>The registered system of type <typeparamref name="T"/>, created and registered on first use.</summary>
    public T GetOrAddSystem<T>(Func<World, T> create) where T : class, IEngineSystem => GetSystem<T>() ?? AddSystem(create(this));

    internal void ReportException(Exception exception, Component? component, string hook)
    {
        ExceptionCount++;
        string where = component is null ? hook : $"{component.GetType().Name}.{hook} on '{component.SceneObject.Name}'";
        EngineLog.Error($"Exception in {where}: {exception}");
    }
}
