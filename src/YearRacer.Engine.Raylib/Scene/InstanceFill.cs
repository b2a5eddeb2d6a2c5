using YearRacer.Engine.Maths;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>The fill look of one copy: below <see cref="Height"/> (object space) its colour is <see cref="Color"/>; the default is off.</summary>
internal readonly record struct InstanceFill(Color Color, float Height)
{
    public bool IsOn => Color.A > 0f;
}
