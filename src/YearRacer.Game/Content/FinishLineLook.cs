using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Game.Content;

/// <summary>A chequered line across the road, with or without a post on either side and a banner over it; it only shows.</summary>
public static class FinishLineLook
{
    private const int Squares = 10;

    /// <summary>
    /// Adds the line under <paramref name="parent"/>: <paramref name="width"/> across, lying at local height
    /// <paramref name="floor"/> (the road), with posts and banner <paramref name="height"/> tall.
    /// </summary>
    public static void Add(SceneObject parent, float width, float floor, float height)
    {
        AddSquares(parent, width, floor);
        foreach (float side in new[] { -1f, 1f })
        {
            TrackLooks.AddBox(parent, "Finish Post", new Vector3(0.3f, height, 0.3f), new Vector3(side * ((width / 2f) + 0.3f), floor + (height / 2f), 0f), TrackLooks.FinishPost);
        }

        TrackLooks.AddBox(parent, "Finish Banner", new Vector3(width + 0.9f, 0.6f, 0.2f), new Vector3(0f, floor + height, 0f), TrackLooks.FinishPost);
    }

    /// <summary>Adds the two rows of squares alone, <paramref name="width"/> across at local height <paramref name="floor"/>.</summary>
    public static void AddSquares(SceneObject parent, float width, float floor)
    {
        float square = width / Squares;
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < Squares; column++)
            {
                var material = (row + column) % 2 == 0 ? TrackLooks.FinishLight : TrackLooks.FinishDark;
                var center = new Vector3((-width / 2f) + ((column + 0.5f) * square), floor + 0.015f, (row - 0.5f) * square);
                TrackLooks.AddBox(parent, "Finish Square", new Vector3(square, 0.03f, square), center, material);
            }
        }
    }
}
