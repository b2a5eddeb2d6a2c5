using YearRacer.Engine.Core;

namespace YearRacer.Autoplay;

/// <summary>
/// One kind of track object as the built-in player weighs it: how much driving down a lane is worth because of the
/// objects of this kind ahead. New kinds (enemies, year gates) add a score of their own.
/// </summary>
internal interface ILaneScore
{
    /// <summary>Objects of one kind a score keeps room for from the start (the stress level has 300 enemies).</summary>
    const int ObjectRoom = 512;

    /// <summary>Finds this kind's objects in a level that has just started; called once per run.</summary>
    void Collect(SceneObject level);

    /// <summary>The worth of driving at sideways position <paramref name="laneX"/> from now on; higher is better.</summary>
    float Score(float laneX, in CarView car);
}
