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

    /// <summary>Sets one material, shared again (no argument array is made for it).</summary>
    public void SetMaterials(Material material)
    {
        if (_materials.Length != 1)
        {
            _materials = new Material[1];
        }

        _materials[0] = material;
        _owned = null;
    }

    /// <summary>The first material as assigned, or null.</summary>
    public Material? SharedMaterial => _materials.Length > 0 ? _materials[0] : null;

    /// <summary>The renderer's own copy of material <paramref name="index"/>, made the first time it is asked for.</summary>
    public Material GetMaterial(int index = 0)
    {
        _owned ??= new bool[_materials.Length];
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
