using System.Runtime.CompilerServices;

namespace YearRacer.Engine.Routines;

/// <summary>
/// The return type of a fire-and-forget async routine (<c>async RoutineTask CollectedWithAnim()</c>). Unlike an
/// <c>async void</c> method, an exception inside it is logged instead of tearing the process down.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineTaskBuilder))]
public readonly struct RoutineTask;
