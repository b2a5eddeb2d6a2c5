using System.Collections;
using YearRacer.Engine.Core;
using YearRacer.Engine.Routines;

namespace YearRacer.Game.Foundation;

public sealed partial class ObjectPooler
{
    /// <summary>
    /// Returns <paramref name="selectedObject"/> to its pool after <paramref name="delay"/> seconds of game time (it
    /// stands still while the game is paused); the wait belongs to the current pooler and ends with it.
    /// </summary>
    public static RoutineHandle AddPoolWithDelay(SceneObject selectedObject, float delay) =>
        RequireInstance().StartRoutine(ReturnLater(selectedObject, delay));

    /// <summary>Cancels a delayed return; the object keeps its state.</summary>
    public static void StopAddPool(RoutineHandle? routineHandle) => routineHandle?.Stop();

    private static IEnumerator ReturnLater(SceneObject selectedObject, float delay)
    {
        yield return Waits.Seconds(delay);
        if (SceneObject.Exists(selectedObject))
        {
            selectedObject.SetActive(false);
        }
    }
}
