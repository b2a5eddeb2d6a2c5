using System.Globalization;
using System.Numerics;

namespace YearRacer.Game.Foundation;

public static partial class GizmoUtilities
{
    // Room for int.MinValue with any culture's negative sign.
    private const int MaximumNumberLength = 32;

    // Each character's segments in drawing order: digits 0-9, then the minus sign.
    private static readonly Segment[][] Figures =
    [
        [Segment.Top, Segment.FullRight, Segment.Bottom, Segment.FullLeft],
        [Segment.FullRight],
        [Segment.Top, Segment.UpperRight, Segment.Middle, Segment.LowerLeft, Segment.Bottom],
        [Segment.Top, Segment.FullRight, Segment.Bottom, Segment.Middle],
        [Segment.UpperLeft, Segment.Middle, Segment.FullRight],
        [Segment.Top, Segment.UpperLeft, Segment.Middle, Segment.LowerRight, Segment.Bottom],
        [Segment.Top, Segment.FullLeft, Segment.Bottom, Segment.LowerRight, Segment.Middle],
        [Segment.Top, Segment.FullRight],
        [Segment.Top, Segment.FullRight, Segment.Bottom, Segment.FullLeft, Segment.Middle],
        [Segment.Middle, Segment.UpperLeft, Segment.Top, Segment.FullRight, Segment.Bottom],
        [Segment.Middle],
    ];

    private enum Segment
    {
        Top,
        Middle,
        Bottom,
        UpperLeft,
        LowerLeft,
        FullLeft,
        UpperRight,
        LowerRight,
        FullRight,
    }

    /// <summary>
    /// The decimal digits of <paramref name="number"/> (in the current culture, a negative number with its minus
    /// sign) as segment figures in the horizontal plane through <paramref name="center"/>, world z as their vertical:
    /// each <paramref name="digitWidth"/> wide and <paramref name="digitHeight"/> tall, 1.5 widths apart and centred on
    /// <paramref name="center"/>. A character that is neither a digit nor a minus sign keeps its slot empty.
    /// </summary>
    public static void DrawGizmoNumber(int number, Vector3 center, float digitWidth, float digitHeight)
    {
        // Written into the stack, so gizmo hooks can draw numbers every frame without making texts.
        Span<char> buffer = stackalloc char[MaximumNumberLength];
        ReadOnlySpan<char> text = number.TryFormat(buffer, out int written, provider: CultureInfo.CurrentCulture)
            ? buffer[..written]
            : number.ToString(CultureInfo.CurrentCulture);
        int count = text.Length;

        for (int k = 0; k < count; k++)
        {
            if (FigureOf(text[k]) is not { } figure)
            {
                continue;
            }

            float x = center.X + (1.5f * digitWidth * (k - ((count - 1) / 2f)));
            foreach (var segment in figure)
            {
                DrawSegment(segment, x - (digitWidth / 2f), x + (digitWidth / 2f), center, digitHeight);
            }
        }
    }

    // Some cultures write the minus as U+2212; it is the same sign.
    private static Segment[]? FigureOf(char character) => character switch
    {
        >= '0' and <= '9' => Figures[character - '0'],
        '-' or '\u2212' => Figures[10],
        _ => null,
    };

    private static void DrawSegment(Segment segment, float left, float right, Vector3 center, float height)
    {
        float top = center.Z + (height / 2f);
        float middle = center.Z;
        float bottom = center.Z - (height / 2f);
        var (from, to) = segment switch
        {
            Segment.Top => ((left, top), (right, top)),
            Segment.Middle => ((left, middle), (right, middle)),
            Segment.Bottom => ((left, bottom), (right, bottom)),
            Segment.UpperLeft => ((left, top), (left, middle)),
            Segment.LowerLeft => ((left, middle), (left, bottom)),
            Segment.FullLeft => ((left, top), (left, bottom)),
            Segment.UpperRight => ((right, top), (right, middle)),
            Segment.LowerRight => ((right, middle), (right, bottom)),
            Segment.FullRight => ((right, top), (right, bottom)),
            _ => throw new ArgumentOutOfRangeException(nameof(segment), segment, "Unknown segment."),
        };
        Draw.Line(new Vector3(from.Item1, center.Y, from.Item2), new Vector3(to.Item1, center.Y, to.Item2));
    }
}
