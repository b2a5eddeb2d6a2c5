using YearRacer.Engine.Maths;
using YearRacer.Engine.UI;

namespace YearRacer.Game.Content.Screens;

/// <summary>The tutorial's own pictures, drawn in code once per process.</summary>
internal static class TutorialPictures
{
    /// <summary>A white ring: the outline around a highlighted spot, the open cursor and the press ripple.</summary>
    public static readonly Sprite Ring = new SpritePainter(256, 256)
        .Fill(p => Sdf.Ring(p, new System.Numerics.Vector2(128f, 128f), 112f, 14f), Color.White)
        .ToSprite("Ring");
}
