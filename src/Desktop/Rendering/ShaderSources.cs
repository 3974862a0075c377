namespace DeadlockDrive.Desktop.Rendering;

/// <summary>
/// GLSL 330 for the lit pass (plain and instanced) and the sun's depth pass. A software GL runs both sides of a
/// branch and at least one turn of a loop whatever the uniforms say, so features are compiled in or out per
/// variant (see <see cref="LitVariant"/>) instead of switched at run time.
/// </summary>
internal static class ShaderSources
{
    public const int MaxLights = 8;

    /// <summary>Fragment light counts compiled; a draw with another count pads up to the next one with dark lights.</summary>
    public static readonly int[] LightBuckets = [0, 1, 2, 3, 4, 6, 8];

    // Point lights: small moving things (props, cars, zombies) sum them per vertex, which is cheap and looks the
    // same at their size; merged static cells sum per fragment only the lamps that reach the cell.
    private const string LightUniforms = """
        uniform vec3 lightPos[8];
        uniform vec3 lightColor[8];
        uniform float lightRange[8];

        vec3 pointLight(int i, vec3 p, vec3 n)
        {
            vec3 d = lightPos[i] - p;
            float dist = length(d);
            float fall = clamp(1.0 - dist / lightRange[i], 0.0, 1.0);
            return lightColor[i] * fall * fall * (0.25 + 0.75 * max(dot(n, d / max(dist, 0.001)), 0.0));
        }
        """;

    private const string VertexCommon = """
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        #ifdef VERTEX_LIGHTS
        out vec3 fragPointLight;
        uniform int lightCount;
        #endif
        #ifdef SHADOWS
        out vec4 fragLightPos;
        uniform mat4 lightVP;
        #endif
        uniform mat4 mvp;
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;

        void lightOutputs(vec4 world)
        {
        #ifdef VERTEX_LIGHTS
            fragPointLight = vec3(0.0);
            for (int i = 0; i < lightCount; i++) fragPointLight += pointLight(i, world.xyz, fragNormal);
        #endif
        #ifdef SHADOWS
            fragLightPos = lightVP * world;
        #endif
        }
        """;

    private const string PlainVertexMain = """
        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            fragNormal = normalize(mat3(matNormal) * vertexNormal);
            lightOutputs(world);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // Instanced: the model matrix arrives per instance; mvp is view × projection. Every instanced shader puts
    // it at the same fixed location: Raylib leaves those attributes enabled on the mesh afterwards, and a
    // linker-chosen slot would land on another shader's normals or colours.
    private const string InstancedVertexMain = """
        layout(location = 8) in mat4 instanceTransform;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // Rotation × scale (no shear): dividing by the squared axis scales gives the inverse transpose
            // without a matrix inverse per vertex.
            mat3 m = mat3(instanceTransform);
            vec3 s2 = vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2]));
            fragNormal = normalize(m * (vertexNormal / s2));
            lightOutputs(world);
            gl_Position = mvp * world;
        }
        """;

    private const string FragmentBody = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        #ifdef VERTEX_LIGHTS
        in vec3 fragPointLight;
        #endif
        #ifdef SHADOWS
        in vec4 fragLightPos;
        uniform sampler2D shadowMap;
        uniform float shadowTexel;
        #endif
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 emission;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambient;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec3 viewPos;
        out vec4 finalColor;

        #ifdef SHADOWS
        float sunVisibility(float ndl)
        {
            vec3 p = fragLightPos.xyz / fragLightPos.w * 0.5 + 0.5;
            if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
            float bias = 0.0002 + 0.0012 * (1.0 - ndl);
            float lit = 0.0;
            for (int x = -1; x <= 1; x += 2)
                for (int y = -1; y <= 1; y += 2)
                    lit += (p.z - bias > texture(shadowMap, p.xy + vec2(x, y) * shadowTexel * 0.75).r) ? 0.0 : 1.0;
            return lit * 0.25;
        }
        #endif

        void main()
        {
        #ifdef TEXTURED
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        #else
            vec4 base = colDiffuse * fragColor;
        #endif
        #ifdef UNLIT
            finalColor = base;
        #else
            vec3 n = normalize(fragNormal);
            float ndl = max(dot(n, -sunDir), 0.0);
        #ifdef SHADOWS
            ndl *= sunVisibility(ndl);
        #endif
            // Hemisphere ambient: skylight from above, a little bounce from below.
            vec3 light = ambient * (0.65 + 0.35 * n.y) + sunColor * ndl;
        #ifdef VERTEX_LIGHTS
            light += fragPointLight;
        #elif LIGHTS > 0
            for (int i = 0; i < LIGHTS; i++) light += pointLight(i, fragPosition, n);
        #endif
            vec3 color = base.rgb * light + emission;
            float fog = clamp((length(viewPos - fragPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        #endif
        }
        """;

    public static string LitVertex(in LitVariant v) =>
        Header(v) + (v.VertexLights ? LightUniforms : "") + VertexCommon + (v.Instanced ? InstancedVertexMain : PlainVertexMain);

    public static string LitFragment(in LitVariant v) =>
        Header(v) + (!v.VertexLights && v.FragmentLights > 0 ? LightUniforms : "") + FragmentBody;

    private static string Header(in LitVariant v) =>
        "#version 330\n" +
        (v.Shadows ? "#define SHADOWS\n" : "") +
        (v.Textured ? "#define TEXTURED\n" : "") +
        (v.Unlit ? "#define UNLIT\n" : "") +
        (v.VertexLights ? "#define VERTEX_LIGHTS\n" : "") +
        $"#define LIGHTS {v.FragmentLights}\n";

    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthInstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        layout(location = 8) in mat4 instanceTransform;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * instanceTransform * vec4(vertexPosition, 1.0); }
        """;

    public const string DepthFragment = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;
}
