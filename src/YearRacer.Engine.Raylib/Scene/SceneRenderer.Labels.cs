/*
 * Draws world labels as flat text once 3D drawing has ended, so no mesh covers them. Labels that
 * are empty, invisible, outside the clip range or too small are dropped first. The rest are
 * gathered in a reused list with their pixel position and size, sorted by atlas and depth, drawn
 * in that order and cleared for the next frame.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Raylib.Text;
using YearRacer.Engine.Rendering;

namespace YearRacer.Engine.Raylib.Scene;

public sealed partial class SceneRenderer
{
    // By atlas, smaller (so mostly farther) atlases first, then farthest first: a change of atlas ends a draw call.
    private static readonly Comparison<(int Atlas, float Depth, WorldLabel Label, Vector2 Position, float Size)> ByAtlasThenFarthest =
        static (a, b) => a.Atlas != b.Atlas ? a.Atlas.CompareTo(b.Atlas) : b.Depth.CompareTo(a.Depth);

    private readonly List<(int Atlas, float Depth, WorldLabel Label, Vector2 Position, float Size)> _labels = [];

    private void DrawLabels(World world, Camera camera, IReadOnlyList<WorldLabel> labels, int height)
    {
        var text = TextDrawer.For(world);
        for (int i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (label.TextSpan.IsEmpty || label.Alpha <= 0f)
            {
                continue;
            }

            var screen = camera.WorldToScreen(label.Position);
            if (screen.Z <= camera.NearClip || screen.Z >= camera.FarClip)
            {
                continue;
            }

            // Turns the label's world size into pixels at its depth, then into a font size by
            // dividing out the line spacing.
            float size = label.Size * camera.PixelsPerUnitAt(screen.Z) / TextDrawer.DefaultLineSpacing;
            if (size < 3f)
            {
                continue;
            }

            // The camera's y counts up from the bottom, text y down from the top: at height 720, y
            // 700 becomes 20.
            _labels.Add((text.AtlasOrder(size, label.Bold ? FontWeight.Bold : FontWeight.Regular), screen.Z, label, new Vector2(screen.X, height - screen.Y), size));
        }

        _labels.Sort(ByAtlasThenFarthest);
        int atlas = -1;
        foreach (var (labelAtlas, _, label, position, size) in _labels)
        {
            // Labels are sorted by atlas, so this counts one draw call per run of labels sharing
            // one.
            if (labelAtlas != atlas)
            {
                atlas = labelAtlas;
                DrawCalls++;
            }

            var align = label.Alignment switch
            {
                LabelAlignment.Left => HorizontalAlign.Left,
                LabelAlignment.Right => HorizontalAlign.Right,
                _ => HorizontalAlign.Center,
            };
            var weight = label.Bold ? FontWeight.Bold : FontWeight.Regular;
            if (label.OutlineColor.A > 0f)
            {
                // The shadow shifts by a sixteenth of the size but at least one pixel: size 48
                // gives 3, size 10 gives 1.
                float offset = float.Max(1f, size / 16f);
                // The label's alpha scales the shadow's too, so both fade together.
                var shadow = label.OutlineColor.WithAlpha(label.OutlineColor.A * label.Alpha);
                text.Draw(label.TextSpan, position + new Vector2(offset, offset), size, shadow, align, VerticalAlign.Middle, weight);
            }

            text.Draw(label.TextSpan, position, size, label.Color.WithAlpha(label.Color.A * label.Alpha), align, VerticalAlign.Middle, weight);
        }

        _labels.Clear();
    }
}
