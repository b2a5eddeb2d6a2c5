using YearRacer.Engine.Input;
using YearRacer.Engine.Timing;

namespace YearRacer.Engine.Core;

/// <summary>
/// An engine subsystem that a <see cref="World"/> drives at fixed points of the frame. A system implements the hooks it
/// needs; the world calls each kind in registration order.
/// </summary>
public interface IEngineSystem
{
}

/// <summary>Runs once per fixed step, after the components' physics-step hooks (contact detection).</summary>
public interface IFixedStepSystem : IEngineSystem
{
    /// <summary>One fixed step of <paramref name="stepSeconds"/> game seconds.</summary>
    void FixedStep(float stepSeconds);
}

/// <summary>Runs once per frame right after input is sampled, before the updates (the UI's pointer handling).</summary>
public interface IInputSystem : IEngineSystem
{
    /// <summary>Reads this frame's input.</summary>
    void AfterInput(InputState input);
}

/// <summary>Runs once per frame after the update walk and before the late-update walk (routines, then tweens).</summary>
public interface IFrameSystem : IEngineSystem
{
    /// <summary>Systems run in ascending order: timed routines use 100, tweens 200.</summary>
    int FrameOrder { get; }

    /// <summary>Advances by this frame's time.</summary>
    void Advance(GameTime time);
}

/// <summary>Runs at the end of every frame, after destroys and scene loads (the store's flush).</summary>
public interface IEndOfFrameSystem : IEngineSystem
{
    /// <summary>End-of-frame work.</summary>
    void EndOfFrame();
}

/// <summary>Told when a scene object is destroyed, so per-object state can be dropped.</summary>
public interface IObjectDestroyedListener : IEngineSystem
{
    /// <summary>Called at the end of the frame for each destroyed object.</summary>
    void ObjectDestroyed(SceneObject sceneObject);
}
