using System.Numerics;
using YearRacer.Engine.Core;

namespace YearRacer.Engine.Rendering;

/// <summary>A mesh renderer whose mesh is morphed by blend-shape weights (0-100, one per shape of the mesh).</summary>
public sealed class BlendShapeRenderer : MeshRenderer, IBlendShapeTarget
{
    private float[] _weights = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];
    private int _morphedVersion = -1;
    private Mesh? _morphedMesh;
    private int _morphedMeshVersion;

    /// <summary>Grows whenever a weight changes, so the host knows to upload the morphed vertices again.</summary>
    public int WeightsVersion { get; private set; }

    /// <inheritdoc/>
    public float GetBlendShapeWeight(int index) => index < _weights.Length ? _weights[index] : 0f;

    /// <inheritdoc/>
    public void SetBlendShapeWeight(int index, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index >= _weights.Length)
        {
            Array.Resize(ref _weights, index + 1);
        }

        if (_weights[index] == weight)
        {
            return;
        }

        _weights[index] = weight;
        WeightsVersion++;
    }

    /// <summary>
    /// The current morphed vertices of <see cref="MeshRenderer.Mesh"/>, recomputed only after a weight or the mesh
    /// changed. The arrays are reused between calls.
    /// </summary>
    public (Vector3[] Positions, Vector3[] Normals) GetMorphedVertices()
    {
        var mesh = Mesh ?? throw new InvalidOperationException($"Blend-shape renderer on '{SceneObject.Name}' has no mesh.");
        if (_morphedVersion == WeightsVersion && ReferenceEquals(_morphedMesh, mesh) && _morphedMeshVersion == mesh.Version)
        {
            return (_positions, _normals);
        }

        if (_positions.Length != mesh.VertexCount)
        {
            _positions = new Vector3[mesh.VertexCount];
            _normals = new Vector3[mesh.VertexCount];
        }

        mesh.Morph(_weights, _positions, _normals);
        _morphedVersion = WeightsVersion;
        _morphedMesh = mesh;
        _morphedMeshVersion = mesh.Version;
        return (_positions, _normals);
    }
}
