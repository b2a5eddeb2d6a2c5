using YearRacer.Engine.Core;

namespace YearRacer.Game.Track;

/// <summary>One row of three finish doors, on the root of every row template: left, middle and right.</summary>
public sealed class FinishDoors : Component
{
    /// <summary>The left door.</summary>
    public FinishDoor door1 = null!;

    /// <summary>The middle door.</summary>
    public FinishDoor door2 = null!;

    /// <summary>The right door.</summary>
    public FinishDoor door3 = null!;

    /// <summary>Gives every door the row's health and puts the outer doors <paramref name="xDist"/> to either side.</summary>
    public void InitDoors(int doorHealth, float xDist)
    {
        door1.Init(doorHealth, -xDist);
        door2.Init(doorHealth, 0f);
        door3.Init(doorHealth, xDist);
    }
}
