using System.ComponentModel;
using System.Runtime.CompilerServices;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Routines;

/// <summary>Builds <see cref="RoutineTask"/> methods: runs them step by step and logs what they throw. Used by the compiler.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public struct RoutineTaskBuilder
{
    private IAsyncStateMachine? _machine;

    /// <summary>A new builder.</summary>
    public static RoutineTaskBuilder Create() => default;

    /// <summary>Nothing to wait on: the routine is fire and forget.</summary>
    public readonly RoutineTask Task => default;

    /// <summary>Runs the method up to its first wait.</summary>
    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine =>
        stateMachine.MoveNext();

    /// <summary>Remembers the boxed state machine.</summary>
    public void SetStateMachine(IAsyncStateMachine stateMachine) => _machine = stateMachine;

    /// <summary>The method ran to its end.</summary>
    public readonly void SetResult()
    {
    }

    /// <summary>The method threw: log it.</summary>
    public readonly void SetException(Exception exception) => EngineLog.Error($"Exception in an async routine: {exception}");

    /// <summary>Resumes the method when <paramref name="awaiter"/> completes.</summary>
    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(Machine(ref stateMachine).MoveNext);

    /// <summary>Resumes the method when <paramref name="awaiter"/> completes.</summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.UnsafeOnCompleted(Machine(ref stateMachine).MoveNext);

    private IAsyncStateMachine Machine<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine
    {
        if (_machine is null)
        {
            // Box once; the boxed copy learns about itself through SetStateMachine and keeps running from the heap.
            IAsyncStateMachine boxed = stateMachine;
            _machine = boxed;
            boxed.SetStateMachine(boxed);
        }

        return _machine;
    }
}
