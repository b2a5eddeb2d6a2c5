using System.Numerics;
using YearRacer.Engine.Rendering;
using YearRacer.Game.Content.Props;

namespace YearRacer.Game.Content;

/// <summary>
/// A chequered line across the road, with or without a post on either side and a banner over it; it only shows. The
/// looks are made when the level file is read, one mesh for a whole line, and shared by every copy of the level.
/// </summary>
public static class FinishLineLook
{
    private const int Squares = 10;

    /// <summary>
    /// The line <paramref name="width"/> across lying at its holder's origin, with posts and banner
    /// <paramref name="height"/> tall.
    /// </summary>
    internal static MergedPieces Line(float width, float height)
    {
        var boxes = SquareBoxes(width);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            boxes.Add((new Vector3(0.3f, height, 0.3f), new Vector3(side * ((width / 2f) + 0.3f), height / 2f, 0f), TrackLooks.FinishPost));
        }

        boxes.Add((new Vector3(width + 0.9f, 0.6f, 0.2f), new Vector3(0f, height, 0f), TrackLooks.FinishPost));
        return MergedPieces.Boxes("Finish Line", boxes);
    }

    /// <summary>The two rows of squares alone, <paramref name="width"/> across.</summary>
    internal static MergedPieces SquaresOnly(float width) => MergedPieces.Boxes("Finish Squares", SquareBoxes(width));

    private static List<(Vector3, Vector3, Material)> SquareBoxes(float width)
    {
        var boxes = new List<(Vector3, Vector3, Material)>();
        float square = width / Squares;
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < Squares; column++)
            {
                var material = (row + column) % 2 == 0 ? TrackLooks.FinishLight : TrackLooks.FinishDark;
                var center = new Vector3((-width / 2f) + ((column + 0.5f) * square), 0.015f, (row - 0.5f) * square);
                boxes.Add((new Vector3(square, 0.03f, square), center, material));
            }
        }

        return boxes;
    }
}
