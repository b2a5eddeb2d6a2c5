/*
 * Gathers the colours that several screens share, as red, green, blue and an optional alpha from 0
 * to 1, so a change here shows wherever the field is used.
 */
using YearRacer.Engine.Maths;

namespace YearRacer.Game.Content.Screens;

/// <summary>The colours of the game's screens.</summary>
internal static class Palette
{
    public static readonly Color Text = new(1f, 1f, 1f);
    public static readonly Color TextShade = new(1f, 1f, 1f, 0.75f);
    public static readonly Color Backdrop = new(0.09f, 0.11f, 0.22f);
    public static readonly Color BackdropShade = new(0.05f, 0.06f, 0.14f, 0.72f);
    public static readonly Color Hud = new(0.06f, 0.08f, 0.18f, 0.82f);
    public static readonly Color Start = new(0.16f, 0.78f, 0.36f);
    public static readonly Color Continue = new(0.2f, 0.6f, 1f);
    public static readonly Color Restart = new(1f, 0.45f, 0.2f);
    /// <summary>
    /// Besides the success headline, this colours the year slider's fill and the tutorial's ring.
    /// </summary>
    public static readonly Color Success = new(1f, 0.84f, 0.2f);
    public static readonly Color Failure = new(1f, 0.33f, 0.33f);
    public static readonly Color BarBack = new(1f, 1f, 1f, 0.18f);
    public static readonly Color BarFill = new(0.24f, 0.86f, 1f);
    /// <summary>
    /// Alpha 0 makes the damage overlay start invisible; a flash has to raise it.
    /// </summary>
    public static readonly Color Damage = new(1f, 0f, 0f, 0f);
    public static readonly Color CardBadge = new(1f, 1f, 1f, 0.24f);
    public static readonly Color CardPrice = new(0.04f, 0.05f, 0.12f, 0.34f);
}
