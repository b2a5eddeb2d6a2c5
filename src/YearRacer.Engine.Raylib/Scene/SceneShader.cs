using System.Numerics;
using Raylib_cs;

namespace YearRacer.Engine.Raylib.Scene;

/// <summary>One compiled variant of the scene shader (single or instanced), its uniform locations and its material.</summary>
internal sealed unsafe class SceneShader : IDisposable
{
    private readonly int _lightDir;
    private readonly int _lightColor;
    private readonly int _ambientColor;
    private readonly int _cameraPos;
    private readonly int _fogRange;
    private readonly int _fogColor;
    private readonly int _unlit;
    private readonly int _emission;
    private readonly int _useTexture;
    private readonly int _fillColor;
    private readonly int _fillHeight;
    private readonly Texture2D _white;
    private Material _material;
    private InstanceFill? _fill;

    public SceneShader(bool instanced)
    {
        Shader = Raylib_cs.Raylib.LoadShaderFromMemory(instanced ? ShaderSources.InstancedVertex : ShaderSources.SingleVertex, ShaderSources.Fragment);
        if (instanced)
        {
            Shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib_cs.Raylib.GetShaderLocationAttrib(Shader, "instanceTransform");
        }

        _lightDir = Location("lightDir");
        _lightColor = Location("lightColor");
        _ambientColor = Location("ambientColor");
        _cameraPos = Location("cameraPos");
        _fogRange = Location("fogRange");
        _fogColor = Location("fogColor");
        _unlit = Location("unlit");
        _emission = Location("emission");
        _useTexture = Location("useTexture");
        _fillColor = Location("fillColor");
        _fillHeight = Location("fillHeight");
        _material = Raylib_cs.Raylib.LoadMaterialDefault();
        _material.Shader = Shader;
        _white = _material.Maps[(int)MaterialMapIndex.Albedo].Texture;
        SetFill(default);
    }

    public Shader Shader { get; }

    /// <summary>The material handed to the draw calls; its albedo colour and texture are set per draw.</summary>
    public Material Material => _material;

    /// <summary>True when the GPU accepted the shader (a broken driver falls back to the library's default).</summary>
    public bool IsValid => Raylib_cs.Raylib.IsShaderValid(Shader);

    public void SetFrame(in FrameLighting lighting)
    {
        Set(_lightDir, lighting.LightDirection);
        Set(_lightColor, lighting.LightColor);
        Set(_ambientColor, lighting.AmbientColor);
        Set(_cameraPos, lighting.CameraPosition);
        Set(_fogRange, lighting.FogRange);
        Set(_fogColor, lighting.FogColor);
    }

    /// <summary>Per-draw surface settings; the tint and texture go into the material's albedo map.</summary>
    public void SetSurface(Raylib_cs.Color tint, Vector3 emission, bool unlit, Texture2D? texture)
    {
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = tint;
        map->Texture = texture ?? _white;
        Set(_emission, emission);
        Raylib_cs.Raylib.SetShaderValue(Shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib_cs.Raylib.SetShaderValue(Shader, _useTexture, texture is null ? 0f : 1f, ShaderUniformDataType.Float);
    }

    /// <summary>The fill look of the next draws (single-copy shader only; copies carry their own).</summary>
    public void SetFill(in InstanceFill fill)
    {
        if (fill == _fill || _fillColor < 0)
        {
            return;
        }

        _fill = fill;
        var c = fill.Color;
        Raylib_cs.Raylib.SetShaderValue(Shader, _fillColor, fill.IsOn ? new Vector4(c.R, c.G, c.B, 1f) : Vector4.Zero, ShaderUniformDataType.Vec4);
        Raylib_cs.Raylib.SetShaderValue(Shader, _fillHeight, fill.Height, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        // The material's maps belong to the default material; only the shader is ours.
        Raylib_cs.Raylib.UnloadShader(Shader);
        Raylib_cs.Raylib.MemFree(_material.Maps);
    }

    private int Location(string name) => Raylib_cs.Raylib.GetShaderLocation(Shader, name);

    private void Set(int location, Vector3 value) => Raylib_cs.Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);
}
