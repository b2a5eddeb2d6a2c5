using YearRacer.Engine.Core;
using YearRacer.Engine.Maths;
using YearRacer.Engine.Rendering;

namespace YearRacer.Game.Track;

/// <summary>Lights the body of its character white for a moment when it is hit: the renderers' own materials glow, then fade back.</summary>
public sealed class HitFlash : Component, IFrameUpdate
{
    /// <summary>Seconds a flash lasts.</summary>
    public float duration = 0.15f;

    /// <summary>The glow at the start of a flash.</summary>
    public Color flashColor = new(1f, 1f, 1f, 1f);

    private readonly List<Material> _materials = [];
    private float _left;

    /// <summary>Takes the renderers' own copies of their materials, so the flash touches this character only.</summary>
    public void Bind(IEnumerable<MeshRenderer> renderers)
    {
        foreach (var renderer in renderers)
        {
            for (int i = 0; i < renderer.SharedMaterials.Count; i++)
            {
                _materials.Add(renderer.GetMaterial(i));
            }
        }

        Enabled = false;
    }

    /// <summary>Starts a flash from full glow.</summary>
    public void Flash()
    {
        _left = duration;
        Enabled = true;
        Glow(1f);
    }

    /// <summary>Fades the glow; stops itself when it is gone.</summary>
    public void OnUpdate()
    {
        _left -= World.Time.DeltaTime;
        Glow(float.Max(0f, _left / duration));
        if (_left <= 0f)
        {
            Enabled = false;
        }
    }

    private void Glow(float strength)
    {
        var emission = Color.Lerp(Color.Black, flashColor, strength);
        foreach (var material in _materials)
        {
            material.Emission = emission;
        }
    }
}
