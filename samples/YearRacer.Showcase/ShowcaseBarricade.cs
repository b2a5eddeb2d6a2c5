using YearRacer.Engine.Core;
using YearRacer.Engine.Rendering;

namespace YearRacer.Showcase;

/// <summary>Lets a gate's barricade sink away and rise again through its blend shape.</summary>
internal sealed class ShowcaseBarricade : Component, IFrameUpdate
{
    public void OnUpdate()
    {
        float weight = (float.Sin((float)World.Time.Time * 1.5f) + 1f) * 50f;
        GetComponent<BlendShapeRenderer>()!.SetBlendShapeWeight(0, float.Round(weight));
    }
}
