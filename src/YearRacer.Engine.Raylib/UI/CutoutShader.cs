using System.Numerics;
using Raylib_cs;

namespace YearRacer.Engine.Raylib.UI;

/// <summary>
/// Draws UI graphics with a hole cut out of them: every fragment inside the hole's window rectangle loses as much alpha
/// as the hole picture has there. It works for whatever the image drawer emits (plain, sliced, filled or pictured),
/// which a rectangle split could not do.
/// </summary>
internal sealed class CutoutShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;

        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D holeTexture;
        uniform vec4 holeRect;
        uniform float renderHeight;
        out vec4 finalColor;

        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            // holeRect is in window pixels from the top; fragment rows count from the bottom.
            vec2 p = vec2(gl_FragCoord.x, renderHeight - gl_FragCoord.y);
            vec2 uv = (p - holeRect.xy) / max(holeRect.zw, vec2(1e-4));
            float cut = 0.0;
            if (uv.x >= 0.0 && uv.x <= 1.0 && uv.y >= 0.0 && uv.y <= 1.0)
            {
                cut = texture(holeTexture, uv).a;
            }

            finalColor = vec4(color.rgb, color.a * (1.0 - cut));
        }
        """;

    private readonly Shader _shader;
    private readonly int _holeTexture;
    private readonly int _holeRect;
    private readonly int _renderHeight;

    public CutoutShader()
    {
        _shader = Raylib_cs.Raylib.LoadShaderFromMemory(Vertex, Fragment);
        _holeTexture = Raylib_cs.Raylib.GetShaderLocation(_shader, "holeTexture");
        _holeRect = Raylib_cs.Raylib.GetShaderLocation(_shader, "holeRect");
        _renderHeight = Raylib_cs.Raylib.GetShaderLocation(_shader, "renderHeight");
    }

    /// <summary>Starts drawing with the hole <paramref name="hole"/> (window pixels, y down) shaped by <paramref name="holeTexture"/>.</summary>
    public void Begin(Texture2D holeTexture, Rectangle hole, int windowHeight)
    {
        // The pending batch was drawn with the previous hole, so it is flushed before the uniforms change.
        Raylib_cs.Raylib.BeginShaderMode(_shader);
        float toRender = Raylib_cs.Raylib.GetRenderHeight() / (float)Math.Max(1, windowHeight);
        var rect = new Vector4(hole.X, hole.Y, hole.Width, hole.Height) * toRender;
        Raylib_cs.Raylib.SetShaderValue(_shader, _holeRect, rect, ShaderUniformDataType.Vec4);
        Raylib_cs.Raylib.SetShaderValue(_shader, _renderHeight, (float)Raylib_cs.Raylib.GetRenderHeight(), ShaderUniformDataType.Float);
        Raylib_cs.Raylib.SetShaderValueTexture(_shader, _holeTexture, holeTexture);
    }

    /// <summary>Ends the cut-out drawing (flushing it).</summary>
    public void End() => Raylib_cs.Raylib.EndShaderMode();

    public void Dispose() => Raylib_cs.Raylib.UnloadShader(_shader);
}
