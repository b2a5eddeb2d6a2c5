using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Player;

/// <summary>The slingshot's shooter: its elastic stretches as the next shot approaches.</summary>
public sealed class Sling : PlayerShoot
{
    /// <summary>The slingshot's deformable mesh; blend shape 0 is the stretch.</summary>
    public BlendShapeRenderer? smr;

    /// <summary>The current weight of the stretch.</summary>
    public float stretch;

    /// <summary>The shooter as built, and the elastic at rest.</summary>
    public override void StartAfresh()
    {
        base.StartAfresh();
        stretch = 0f;
        smr?.SetBlendShapeWeight(0, 0f);
    }

    /// <summary>The fire step, then the stretch: 10 / timer within [0, 200] (a negative timer rests the elastic).</summary>
    protected override void FrameStep()
    {
        base.FrameStep();
        stretch = shootTimer == 0f ? 200f : Math.Clamp(10f / shootTimer, 0f, 200f);
        smr?.SetBlendShapeWeight(0, stretch);
    }
}
