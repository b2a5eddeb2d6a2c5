using System.Numerics;
using YearRacer.Engine.Debugging;
using YearRacer.Engine.Maths;
using YearRacer.Game.Foundation;

namespace YearRacer.Game.Track;

/// <summary>
/// The number a track object carries (a car part's count, an enemy's health, a year gate's part total) in the gizmo
/// view: segment figures of one size and colour lying flat on the road before the object, read from the chase camera
/// like road markings.
/// </summary>
public static class NumberGizmo
{
    /// <summary>The colour of every track object's number.</summary>
    public static readonly Color Color = Color.FromHex("#7CFFCB");

    /// <summary>The width of one figure.</summary>
    public const float DigitWidth = 0.7f;

    /// <summary>The height of one figure, along the road.</summary>
    public const float DigitHeight = 1.2f;

    /// <summary>Draws <paramref name="number"/> centred on <paramref name="center"/>.</summary>
    public static void Draw(DebugDraw draw, int number, Vector3 center)
    {
        draw.Color = Color;
        GizmoUtilities.DrawGizmoNumber(number, center, DigitWidth, DigitHeight);
    }
}
