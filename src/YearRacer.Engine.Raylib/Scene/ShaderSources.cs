namespace YearRacer.Engine.Raylib.Scene;

/// <summary>
/// The GLSL 330 sources of the scene shader. Lighting is worked out per vertex and handed to a fragment stage that only
/// combines it with fog: on software GL the fragment stage is what a frame pays for. Fog is the one per-pixel term,
/// because the corners of a long road or a wide ground lie far beyond the fog and would fog the whole face.
/// </summary>
internal static class ShaderSources
{
    private const string VertexCommon = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform float unlit;
        out vec4 vColor;
        out vec3 vLight;
        out vec3 vWorld;
        out vec2 vUv;
        out float vFillSide;
        flat out vec4 vFill;

        // fill: the fill look's colour with 1 in alpha, or all 0 when off; fillHeight in object space.
        void shade(vec3 worldPos, vec3 worldNormal, vec4 tint, vec4 fill, float fillHeight)
        {
            vec3 n = normalize(worldNormal);
            // A soft wrap keeps faces turned from the light readable instead of flat ambient.
            float diffuse = clamp(dot(n, -lightDir) * 0.8 + 0.2, 0.0, 1.0);
            vLight = mix(ambientColor + lightColor * diffuse, vec3(1.0), unlit);
            vColor = tint * vertexColor;
            vWorld = worldPos;
            vUv = vertexTexCoord;
            // Linear in the object's height, so interpolating it per pixel is exact.
            vFillSide = fillHeight - vertexPosition.y;
            vFill = fill;
        }
        """;

    /// <summary>One object per draw: the library sets the model, normal and colour uniforms.</summary>
    public const string SingleVertex = "#version 330\n" + VertexCommon + """

        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 colDiffuse;
        uniform vec4 fillColor;
        uniform float fillHeight;

        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            shade(world.xyz, mat3(matNormal) * vertexNormal, colDiffuse, fillColor, fillHeight);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Many copies per draw: each instance matrix carries the copy's tint and fill in its otherwise constant bottom row
    /// (colours as whole numbers of three 8-bit channels; a negative fill colour is no fill).
    /// </summary>
    public const string InstancedVertex = "#version 330\n" + VertexCommon + """

        in mat4 instanceTransform;

        vec3 unpackRgb(float whole)
        {
            float v = floor(whole + 0.5);
            return vec3(floor(v / 65536.0), mod(floor(v / 256.0), 256.0), mod(v, 256.0)) / 255.0;
        }

        void main()
        {
            mat4 model = instanceTransform;
            vec4 extra = vec4(model[0][3], model[1][3], model[2][3], model[3][3]);
            vec4 tint = vec4(unpackRgb(extra.x), extra.y);
            vec4 fill = extra.z < 0.0 ? vec4(0.0) : vec4(unpackRgb(extra.z), 1.0);
            model[0][3] = 0.0;
            model[1][3] = 0.0;
            model[2][3] = 0.0;
            model[3][3] = 1.0;
            vec4 world = model * vec4(vertexPosition, 1.0);
            // The model's own 3 x 3 part turns normals exactly for rotations and uniform scales, and keeps the faces of
            // stretched boxes right; an inverse per vertex would cost more than the whole lighting.
            shade(world.xyz, mat3(model) * vertexNormal, tint, fill, extra.w);
            gl_Position = mvp * world;
        }
        """;

    /// <summary>Combines the vertex stage's colour, light and fog; optional texture and the fill look.</summary>
    public const string Fragment = """
        #version 330
        in vec4 vColor;
        in vec3 vLight;
        in vec3 vWorld;
        in vec2 vUv;
        in float vFillSide;
        flat in vec4 vFill;
        uniform sampler2D texture0;
        uniform vec3 emission;
        uniform vec3 cameraPos;
        uniform vec3 fogRange;
        uniform vec3 fogColor;
        uniform float unlit;
        uniform float useTexture;
        out vec4 finalColor;

        void main()
        {
            vec4 albedo = vColor;
            if (useTexture > 0.5)
            {
                albedo *= texture(texture0, vUv);
            }

            if (vFill.a > 0.5 && vFillSide >= 0.0)
            {
                albedo.rgb = vFill.rgb;
            }

            vec3 color = albedo.rgb * vLight + emission;
            float fog = (1.0 - unlit) * fogRange.z * clamp((distance(vWorld, cameraPos) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), albedo.a);
        }
        """;
}
