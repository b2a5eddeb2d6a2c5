namespace YearRacer.Engine.Core;

public sealed partial class World
{
    private readonly PhaseList<IPhysicsStep> _physicsSteps = new();
    private readonly PhaseList<IFrameUpdate> _updates = new();
    private readonly PhaseList<ILateFrameUpdate> _lateUpdates = new();
    private readonly List<IFixedStepSystem> _fixedSystems = [];
    private readonly List<IInputSystem> _inputSystems = [];
    private readonly List<IFrameSystem> _frameSystems = [];
    private readonly List<IEndOfFrameSystem> _endOfFrameSystems = [];
    private readonly List<IObjectDestroyedListener> _destroyListeners = [];

    /// <summary>
    /// Runs one frame of <paramref name="realDeltaSeconds"/>, always in this order:
    /// 1. time (scaled delta = real delta × time scale, real delta capped);
    /// 2. while the fixed-step accumulator holds a step (at most a few): physics-step hooks, then fixed-step systems
    ///    (contact detection and its callbacks);
    /// 3. input sampled from the source, then input systems (the UI's pointer handling);
    /// 4. start hooks of components waiting for one, then update hooks, in creation order;
    /// 5. frame systems in their order (timed routines, then tweens);
    /// 6. late-update hooks;
    /// 7. end of frame: destroys, a requested scene load, end-of-frame systems (the store's flush).
    /// The host then draws. The world is the current one of the calling thread from the start of the frame on.
    /// </summary>
    public void Tick(float realDeltaSeconds)
    {
        MakeCurrent();
        Time.BeginFrame(realDeltaSeconds);
        RunPhysicsSteps();
        Input.Sample();
        for (int i = 0; i < _inputSystems.Count; i++)
        {
            _inputSystems[i].AfterInput(Input);
        }

        RunStarts();
        RunUpdates();
        for (int i = 0; i < _frameSystems.Count; i++)
        {
            _frameSystems[i].Advance(Time);
        }

        RunLateUpdates();
        EndFrame();
        Time.EndFrame();
    }

    private void RunPhysicsSteps()
    {
        int steps = 0;
        while (Time.TryTakeFixedStep(steps))
        {
            steps++;
            Time.InFixedStep = true;
            for (int i = 0; i < _physicsSteps.Count; i++)
            {
                var entry = _physicsSteps[i];
                if (!entry.Component.IsActiveAndEnabled || !entry.Component.Started)
                {
                    continue;
                }

                try
                {
                    entry.Hook.OnPhysicsStep();
                }
                catch (Exception exception)
                {
                    ReportException(exception, entry.Component, nameof(IPhysicsStep.OnPhysicsStep));
                }
            }

            for (int i = 0; i < _fixedSystems.Count; i++)
            {
                _fixedSystems[i].FixedStep(Time.FixedDeltaTime);
            }

            Time.InFixedStep = false;
        }
    }

    private void RunUpdates()
    {
        for (int i = 0; i < _updates.Count; i++)
        {
            var entry = _updates[i];
            if (!entry.Component.IsActiveAndEnabled || !entry.Component.Started)
            {
                continue;
            }

            try
            {
                entry.Hook.OnUpdate();
            }
            catch (Exception exception)
            {
                ReportException(exception, entry.Component, nameof(IFrameUpdate.OnUpdate));
            }
        }
    }

    private void RunLateUpdates()
    {
        for (int i = 0; i < _lateUpdates.Count; i++)
        {
            var entry = _lateUpdates[i];
            if (!entry.Component.IsActiveAndEnabled || !entry.Component.Started)
            {
                continue;
            }

            try
            {
                entry.Hook.OnLateUpdate();
            }
            catch (Exception exception)
            {
                ReportException(exception, entry.Component, nameof(ILateFrameUpdate.OnLateUpdate));
            }
        }
    }

    private void AddToPhases(Component component)
    {
        if (component.Renewed)
        {
            // Back from the shelf: its old entries give way to ones in its new place.
            component.Renewed = false;
            _physicsSteps.Remove(component);
            _updates.Remove(component);
            _lateUpdates.Remove(component);
        }

        if (component is IPhysicsStep physicsStep)
        {
            _physicsSteps.Add(component, physicsStep);
        }

        if (component is IFrameUpdate update)
        {
            _updates.Add(component, update);
        }

        if (component is ILateFrameUpdate lateUpdate)
        {
            _lateUpdates.Add(component, lateUpdate);
        }
    }

    private void EndFrame()
    {
        FinishDestroys();
        if (_pendingSceneIndex is { } sceneIndex)
        {
            _pendingSceneIndex = null;
            LoadSceneNow(sceneIndex);
        }

        for (int i = 0; i < _endOfFrameSystems.Count; i++)
        {
            _endOfFrameSystems[i].EndOfFrame();
        }
    }

    /// <summary>The host's last call: a final end-of-frame pass, then every disposable system is disposed (the store's exit flush).</summary>
    public void Shutdown()
    {
        for (int i = 0; i < _endOfFrameSystems.Count; i++)
        {
            _endOfFrameSystems[i].EndOfFrame();
        }

        foreach (var system in _systems)
        {
            (system as IDisposable)?.Dispose();
        }
    }
}
