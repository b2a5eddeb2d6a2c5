namespace YearRacer.Engine.Core;

/// <summary>A component that runs once per frame, in the update walk.</summary>
public interface IFrameUpdate
{
    /// <summary>The per-frame step.</summary>
    void OnUpdate();
}

/// <summary>A component that runs once per frame after every update, routine and tween (followers, billboards).</summary>
public interface ILateFrameUpdate
{
    /// <summary>The after-update step.</summary>
    void OnLateUpdate();
}

/// <summary>A component that runs once per fixed physics step, before contacts are detected.</summary>
public interface IPhysicsStep
{
    /// <summary>The fixed step.</summary>
    void OnPhysicsStep();
}
