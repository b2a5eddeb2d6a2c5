/*
 * Eases one number between 0 (off) and 1 (on) and derives both the knob's place and the track's
 * colour from it, so the two can't drift apart.
 */
using System.Numerics;
using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Showcase;

/// <summary>Slides a switch's knob to the side of its toggle's state and tints the track, on real time.</summary>
internal sealed class ShowcaseSwitch : Component, ILateFrameUpdate
{
    private static readonly Color OnColor = Color.FromHex("#34C759");
    private static readonly Color OffColor = Color.FromHex("#C9CED8");
    private float _position = 1f;

    public UIRect? Knob { get; set; }

    public UIImage? Background { get; set; }

    public void OnLateUpdate()
    {
        if (GetComponent<UIToggle>() is not { } toggle || Knob is null || Background is null)
        {
            return;
        }

        float target = toggle.IsOn ? 1f : 0f;
        // The cap stops a long frame from overshooting: at 1/60 s the step covers about 23% of the
        // gap, and from 1/14 s all of it.
        _position += (target - _position) * float.Min(1f, World.Time.UnscaledDeltaTime * 14f);
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(_position, 0.5f);
        // The offset runs from 50 to -50 as the anchor crosses the track, keeping the knob 50
        // units inside either end.
        Knob.AnchoredPosition = new Vector2(50f - (100f * _position), 0f);
        Background.Color = Color.Lerp(OffColor, OnColor, _position);
    }
}
