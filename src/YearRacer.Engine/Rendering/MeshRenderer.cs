namespace YearRacer.Engine.Rendering;

/// <summary>
/// Draws a <see cref="Mesh"/> at its object's transform, sub-mesh i with material i (the last material covers any
/// extra sub-meshes). Materials can be shared between renderers; <see cref="GetMaterial"/> hands out the renderer's own
/// copy, made on first request, so changing it touches this renderer only.
/// </summary>
public class MeshRenderer : RegisteredComponent
{
    // An array of exactly the materials set, rather than a list: a level has hundreds of renderers.
    private Material[] _materials = [];

    // Which materials are this renderer's own copies; made when a first copy is asked for.
    private bool[]? _owned;

    /// <summary>The geometry to draw (swappable at any time).</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The materials as assigned (shared ones stay shared).</summary>
    public IReadOnlyList<Material> SharedMaterials => _materials;

    /// <summary>Sets the materials, all shared again.</summary>
    public void SetMaterials(params Material[] materials)
    {
        // A copy: callers pass arrays they keep (shared looks) or change later.
        _materials = materials.Length == 0 ? [] : (Material[])materials.Clone();
        _owned = null;
    }

    /// <summary>
    /// Sets the materials to <paramref name="materials"/> itself, shared with every other renderer given it: for a set of
    /// looks that nobody changes afterwards (a renderer copies the array before taking copies of its materials).
    /// </summary>
    public void ShareMaterials(Material[] materials)
    {
        _materials = materials;
        _owned = null;
    }

    /// <summary>Sets one material, shared again (no argument array is made for it).</summary>
    public void SetMaterials(Material material)
    {
        // Renderers that draw one material alone share that material's one-element array until they take copies.
        _materials = material.AsOnlyMaterial;
        _owned = null;
    }

    /// <summary>The first material as assigned, or null.</summary>
    public Material? SharedMaterial => _materials.Length > 0 ? _materials[0] : null;

    /// <summary>The renderer's own copy of material <paramref name="index"/>, made the first time it is asked for.</summary>
    public Material GetMaterial(int index = 0)
    {
        if (_owned is null)
        {
            // The array may be shared with other renderers: this renderer's own copies go into an array of its own.
            _materials = (Material[])_materials.Clone();
            _owned = new bool[_materials.Length];
        }

        if (!_owned[index])
        {
            _materials[index] = _materials[index].Clone();
            _owned[index] = true;
        }

        return _materials[index];
    }

    /// <summary>The material drawn on sub-mesh <paramref name="subMesh"/> (shared or own), or null when there is none.</summary>
    public Material? MaterialForSubMesh(int subMesh) =>
        _materials.Length == 0 ? null : _materials[Math.Min(subMesh, _materials.Length - 1)];
}
