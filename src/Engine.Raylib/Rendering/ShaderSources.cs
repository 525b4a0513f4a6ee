namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>GLSL 330 sources; they run on Mesa's software renderer, so every fragment does as little as it can.</summary>
internal static class ShaderSources
{
    public const int MaxLights = 4;

    /// <param name="instanced">Reads each item's model matrix from a per-instance attribute (one draw for many
    /// items of one mesh and material) instead of the per-draw uniforms.</param>
    public static string Vertex(LitVariant variant, bool instanced = false)
    {
        var source = variant == LitVariant.VertexColour ? Define(LitVertex, "VERTEX_COLOUR") : LitVertex;
        return instanced ? Define(source, "INSTANCED") : source;
    }

    public static string Fragment(LitVariant variant) => variant switch
    {
        LitVariant.VertexColour => FlatFragment,
        LitVariant.PointLights => Define(LitFragment, "POINT_LIGHTS"),
        _ => LitFragment,
    };

    private static string Define(string source, string name) =>
        source.Replace("#version 330\n", "#version 330\n#define " + name + "\n", StringComparison.Ordinal);

    // Sun, ambient and fog are worked out per vertex (the software renderer pays for every fragment instruction and
    // every value handed from the vertex to the fragment); point and spot lights per fragment. The vertex-colour
    // variant hands over one colour: a fifth of the values, and half of a frame's fragment cost. Instanced, the model
    // matrix comes with each instance and mvp holds only view and projection; such items turn and scale evenly (see
    // DrawBatches), so the matrix itself turns their normals.
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        #ifdef INSTANCED
        in mat4 instanceTransform;
        #else
        uniform mat4 matModel;
        uniform mat4 matNormal;
        #endif
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec2 fogRange;
        uniform vec3 viewPos;
        #ifdef VERTEX_COLOUR
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform float unlit;
        uniform float emission;
        uniform int viewMode;
        #endif
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragLight;
        out float fragFog;
        void main()
        {
            #ifdef INSTANCED
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragNormal = normalize(mat3(instanceTransform) * vertexNormal);
            #else
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            #endif
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragLight = ambient + sunColor * max(dot(fragNormal, -sunDir), 0.0);
            float dist = length(viewPos - fragPosition);
            fragFog = clamp((dist - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            #ifdef VERTEX_COLOUR
            vec4 base = colDiffuse * vertexColor;
            vec3 rgb = mix(base.rgb * fragLight, base.rgb, unlit) + base.rgb * emission;
            rgb = mix(rgb, fogColor, fragFog * (1.0 - unlit));
            if (viewMode == 2)
            {
                float heat = clamp(emission * 0.8 + dot(base.rgb, vec3(0.2126, 0.7152, 0.0722)) * 0.45 + 0.04, 0.0, 1.0);
                rgb = vec3(mix(heat, 0.06, fragFog));
            }
            fragColor = vec4(rgb, base.a);
            #endif
            #ifdef INSTANCED
            gl_Position = mvp * world;
            #else
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            #endif
        }
        """;

    // Thermal view writes heat as grey (emission plus a little of the surface's colour) for the thermal pass to colour.
    public const string LitFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragLight;
        in float fragFog;
        #ifdef POINT_LIGHTS
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform int lightCount;
        uniform vec4 lightPos[4];
        uniform vec4 lightColor[4];
        uniform vec4 lightDir[4];
        #endif
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 fogColor;
        uniform float unlit;
        uniform float emission;
        uniform int textured;
        uniform int viewMode;
        out vec4 finalColor;
        void main()
        {
            vec4 base = colDiffuse * fragColor;
            if (textured != 0) base *= texture(texture0, fragTexCoord);
            vec3 light = fragLight;
            #ifdef POINT_LIGHTS
            {
                vec3 n = normalize(fragNormal);
                for (int i = 0; i < lightCount; i++)
                {
                    vec3 toLight = lightPos[i].xyz - fragPosition;
                    float d = length(toLight);
                    vec3 l = toLight / max(d, 0.0001);
                    float fade = clamp(1.0 - d / lightPos[i].w, 0.0, 1.0);
                    float cone = lightDir[i].w < -1.5 ? 1.0 : smoothstep(lightDir[i].w, lightDir[i].w + 0.08, dot(-l, lightDir[i].xyz));
                    light += lightColor[i].rgb * fade * fade * cone * max(dot(n, l), 0.0);
                }
            }
            #endif
            vec3 rgb = mix(base.rgb * light, base.rgb, unlit) + base.rgb * emission;
            rgb = mix(rgb, fogColor, fragFog * (1.0 - unlit));
            if (viewMode == 2)
            {
                // Heat needs no light: warm bodies glow, the land reads cool but keeps its shapes, haze cools it further.
                float heat = clamp(emission * 0.8 + dot(base.rgb, vec3(0.2126, 0.7152, 0.0722)) * 0.45 + 0.04, 0.0, 1.0);
                rgb = vec3(mix(heat, 0.06, fragFog));
            }
            finalColor = vec4(rgb, base.a);
        }
        """;

    /// <summary>The colour worked out at the corners, nothing read: the vertex-colour variant's fragment and the UI's
    /// rectangles.</summary>
    public const string FlatFragment = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    public const string NightVisionFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float time;
        uniform vec2 resolution;
        out vec4 finalColor;
        float grain(vec2 p) { return fract(sin(dot(p, vec2(12.9898, 78.233))) * 43758.5453); }
        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb;
            // Amplifies the dark a lot and the bright little, so night grounds read and daylight does not burn out.
            float l = 1.0 - exp(-dot(c, vec3(0.3, 0.59, 0.11)) * 4.0) + 0.03;
            float noise = (grain(floor(fragTexCoord * resolution) + fract(time) * 97.0) - 0.5) * 0.16;
            vec2 d = fragTexCoord - 0.5;
            float vignette = clamp(1.0 - dot(d, d) * 1.8, 0.0, 1.0);
            float scan = 0.93 + 0.07 * sin(fragTexCoord.y * resolution.y * 3.14159);
            finalColor = vec4(vec3(0.2, 1.0, 0.25) * (l + noise) * vignette * scan, 1.0);
        }
        """;

    public const string ThermalFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float time;
        uniform vec2 resolution;
        out vec4 finalColor;
        vec3 palette(float t)
        {
            vec3 a = mix(vec3(0.02, 0.0, 0.12), vec3(0.35, 0.0, 0.55), smoothstep(0.0, 0.3, t));
            vec3 b = mix(a, vec3(0.95, 0.2, 0.05), smoothstep(0.3, 0.6, t));
            vec3 c = mix(b, vec3(1.0, 0.85, 0.1), smoothstep(0.6, 0.85, t));
            return mix(c, vec3(1.0), smoothstep(0.85, 1.0, t));
        }
        void main()
        {
            float heat = texture(texture0, fragTexCoord).r;
            finalColor = vec4(palette(heat), 1.0);
        }
        """;
}
