namespace Engine;

/// <summary>
/// GLSL 330 sources of the programs: the lit surfaces in their forms (<see cref="LitVariant"/>), the sky, and the
/// depth-only program the shadow maps are drawn with. The lit programs and the sky share <c>skyColour</c>, so the fog
/// on a distant hill has exactly the colour of the sky behind it, and a glossy panel mirrors that same sky.
/// </summary>
internal static class Shaders
{
    const string SKY_UNIFORMS = "uniform vec3 skyZenith; uniform vec3 skyHorizon; uniform vec3 skyGround; uniform vec3 sunDir; uniform vec3 sunColor;";

    const string SKY_FUNCTION = """
        vec3 skyColour(vec3 dir) {
            float h = dir.y;
            vec3 above = mix(skyHorizon, skyZenith, pow(clamp(h, 0.0, 1.0), 0.55));
            vec3 below = mix(skyHorizon, skyGround, clamp(-h * 4.0, 0.0, 1.0));
            vec3 c = h >= 0.0 ? above : below;
            // A warm glow around the sun, so the sky is not a flat gradient.
            float s = max(dot(dir, -sunDir), 0.0);
            return c + sunColor * (0.22 * pow(s, 8.0) + 0.6 * pow(s, 300.0));
        }
        """;

    /// <summary>
    /// The lit surfaces. A software rasteriser pays for every value carried to the pixels and every instruction of the
    /// fragment stage once per covered pixel, so all but the material's colour and texture is worked out at the
    /// vertices: the vertex colour lit by the two-tone ambient light and (apart, when shadows may take it away) by the
    /// sun, both already faded by the fog, and what the fog and the glow add. The sun's frame is an orthographic one,
    /// so the place in the shadow map is worked out at the vertices too and stays exact across the triangle. In the
    /// faceted form the light is not blended: each triangle takes the light of one of its corners, the low-poly look;
    /// its vertex colour is blended all the same, so what was baked into the corners (the darkening of ambient
    /// occlusion near a wall's foot) fades across the triangle instead of colouring it in one block.
    /// A glossy form also carries the normal and the way to the eye, for the mirrored sky and the highlight per pixel.
    /// </summary>
    public static string litVertex(LitVariant v)
    {
        string flat = v.faceted ? "flat " : "";
        bool splitSun = v.cascades > 0 || v.glossy;
        return $$"""
            #version 330
            in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal; in vec4 vertexColor;
            uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
            uniform vec3 viewPos; uniform vec3 ambientSky; uniform vec3 ambientGround; uniform vec3 emissive;
            uniform int unlit; uniform float fogStart; uniform float fogEnd;
            {{(v.cascades > 0 ? "uniform mat4 shadowMatrix; uniform float normalOffset; out vec3 shadowCoord;" : "")}}
            {{(v.glossy ? "out vec3 fragNormal; out vec3 toEye; out float clearOfFog;" : "")}}
            {{(v.textured ? "out vec2 fragUV;" : "")}} {{flat}}out vec3 litColour; {{(splitSun ? flat + "out vec3 sunColour;" : "")}} out vec3 added; out float alpha;
            {{(v.faceted ? "out vec3 tint;" : "")}}
            {{SKY_UNIFORMS}}
            {{SKY_FUNCTION}}
            void main() {
                vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
                vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                vec3 ambient = unlit == 1 ? vec3(1.0) : mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 sun = unlit == 1 ? vec3(0.0) : sunColor * max(dot(n, -sunDir), 0.0);
                vec3 toVertex = position - viewPos;
                float dist = length(toVertex);
                float fog = smoothstep(fogStart, fogEnd, dist);
                vec3 fogColour = fog > 0.0 ? skyColour(toVertex / max(dist, 0.0001)) : vec3(0.0);
                float keep = 1.0 - fog;
                {{(v.faceted ? "tint = vertexColor.rgb; vec3 surface = vec3(1.0);" : "vec3 surface = vertexColor.rgb;")}}
                {{(splitSun
                    ? "litColour = surface * ambient * keep; sunColour = surface * sun * keep;"
                    : "litColour = surface * (ambient + sun) * keep;")}}
                added = emissive * keep + fogColour * fog;
                alpha = vertexColor.a;
                {{(v.textured ? "fragUV = vertexTexCoord;" : "")}}
                {{(v.cascades > 0 ? "shadowCoord = vec3(shadowMatrix * vec4(position + n * normalOffset * (2.0 - max(dot(n, -sunDir), 0.0)), 1.0));" : "")}}
                {{(v.glossy ? "fragNormal = n; toEye = viewPos - position; clearOfFog = keep;" : "")}}
                gl_Position = mvp * vec4(vertexPosition, 1.0);
            }
            """;
    }

    public static string litFragment(LitVariant v)
    {
        string flat = v.faceted ? "flat " : "";
        bool splitSun = v.cascades > 0 || v.glossy;
        string sunPart = !splitSun ? "" : v.cascades > 0 ? " + sunColour * lit" : " + sunColour";
        return $$"""
            #version 330
            {{(v.textured ? "in vec2 fragUV; uniform sampler2D texture0;" : "")}} {{flat}}in vec3 litColour; {{(splitSun ? flat + "in vec3 sunColour;" : "")}} in vec3 added; in float alpha;
            {{(v.faceted ? "in vec3 tint;" : "")}}
            {{(v.cascades > 0 ? "in vec3 shadowCoord; uniform sampler2DShadow texture1; uniform vec3 cascadeScale; uniform vec3 cascadeOffset; uniform vec2 shadowTexel;" : "")}}
            {{(v.glossy ? "in vec3 fragNormal; in vec3 toEye; in float clearOfFog; uniform float gloss; uniform vec3 ambientGround; " + SKY_UNIFORMS + SKY_FUNCTION : "")}}
            uniform vec4 colDiffuse;
            out vec4 finalColor;
            {{(v.cascades > 0 ? shadowFunction(v) : "")}}
            {{(v.glossy ? REFLECTION_FUNCTION : "")}}
            void main() {
                vec4 c = colDiffuse;
                {{(v.textured ? "c *= texture(texture0, fragUV);" : "")}}
                {{(v.cascades > 0 ? "float lit = sunShadow();" : "float lit = 1.0;")}}
                vec3 colour = c.rgb{{(v.faceted ? " * tint" : "")}} * (litColour{{sunPart}});
                {{(v.glossy ? GLOSS_BODY : "")}}
                finalColor = vec4(colour + added, c.a * alpha);
            }
            """;
    }

    /// <summary>
    /// How much sun reaches the pixel, 0 to 1. The first cascade's place is carried from the vertices; a pixel outside
    /// it finds its place in the second with one multiply-add (both share the sun's frame). The cascades lie side by
    /// side in one texture. Each look-up compares against four texels and blends them; the soft form takes four such
    /// look-ups a texel apart. The last cascade fades out toward its rim, so shadows end without a line.
    /// </summary>
    static string shadowFunction(LitVariant v)
    {
        string pick = v.cascades > 1
            ? """
              float side = 0.0;
              vec2 e = abs(p.xy - 0.5);
              if (max(e.x, e.y) > 0.47) { p = p * cascadeScale + cascadeOffset; side = 1.0; }
              """
            : "float side = 0.0;";
        string look = v.softShadows
            ? """
              vec2 d = shadowTexel * 0.9;
              float s = 0.25 * (texture(texture1, vec3(uv + vec2(-d.x, -d.y), p.z)) + texture(texture1, vec3(uv + vec2(d.x, -d.y), p.z))
                  + texture(texture1, vec3(uv + vec2(-d.x, d.y), p.z)) + texture(texture1, vec3(uv + d, p.z)));
              """
            : "float s = texture(texture1, vec3(uv, p.z));";
        string share = v.cascades > 1 ? "0.5" : "1.0";
        return $$"""
            float sunShadow() {
                vec3 p = shadowCoord;
                {{pick}}
                vec2 edge = abs(p.xy - 0.5);
                float rim = max(edge.x, edge.y);
                if (rim >= 0.5) return 1.0;
                vec2 uv = vec2((p.x + side) * {{share}}, p.y);
                {{look}}
                float fade = {{(v.cascades > 1 ? "side" : "1.0")}} * smoothstep(0.4, 0.5, rim);
                return mix(s, 1.0, fade);
            }
            """;
    }

    /// <summary>What a glossy panel mirrors: the sky above the horizon, the ground's dim light below it.</summary>
    const string REFLECTION_FUNCTION = """
        vec3 reflection(vec3 d) {
            return d.y >= 0.0 ? skyColour(d) : mix(skyHorizon, ambientGround * 0.8, clamp(-d.y * 3.0, 0.0, 1.0));
        }
        """;

    /// <summary>
    /// A clear coat over the colour: the sky mirrored more the more the panel turns away from the eye (Schlick's
    /// Fresnel term), and the sun's small hard highlight where shadows let it through.
    /// </summary>
    const string GLOSS_BODY = """
        vec3 n = normalize(fragNormal);
        vec3 toViewer = normalize(toEye);
        float facing = clamp(dot(n, toViewer), 0.0, 1.0);
        float f = gloss * (0.05 + 0.95 * pow(1.0 - facing, 5.0));
        vec3 r = reflect(-toViewer, n);
        float highlight = pow(max(dot(r, -sunDir), 0.0), 160.0) * lit * gloss;
        colour = colour * (1.0 - f) + (reflection(r) * f + sunColor * highlight * 3.0) * clearOfFog;
        """;

    public const string SKY_VERTEX = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        out vec3 skyDir;
        void main() {
            skyDir = vertexPosition;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The sky, with a few clouds: two layers of smooth value noise on a high flat ceiling, drifting with the wind,
    /// kept where the noise rises above what the cover leaves clear, lit by the sun above and shaded below, thinning
    /// toward the horizon. Worked out only where nothing covers the sky, and not in the fog or the mirrored sky, which
    /// keep the plain gradient.
    /// </summary>
    public static readonly string skyFragment = """
        #version 330
        in vec3 skyDir;
        out vec4 finalColor;
        uniform float cloudCover; uniform vec2 cloudDrift; uniform vec3 ambientSky;
        """ + SKY_UNIFORMS + SKY_FUNCTION + """
        float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
        float noise(vec2 p) {
            vec2 i = floor(p), f = fract(p);
            f = f * f * (3.0 - 2.0 * f);
            return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), f.x), mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), f.x), f.y);
        }
        void main() {
            vec3 d = normalize(skyDir);
            vec3 colour = skyColour(d);
            if (cloudCover > 0.0 && d.y > 0.015) {
                vec2 uv = d.xz / (d.y + 0.1) * 1.3 + cloudDrift;
                float n = noise(uv) * 0.65 + noise(uv * 2.9 + vec2(5.2, 1.3)) * 0.35;
                float edge = 1.0 - cloudCover;
                float amount = smoothstep(edge, edge + 0.16, n) * smoothstep(0.015, 0.22, d.y);
                float thick = clamp((n - edge) * 3.0, 0.0, 1.0);
                vec3 cloud = mix(sunColor * 0.95 + ambientSky * 0.25, ambientSky * 1.25, thick * 0.55);
                colour = mix(colour, cloud, amount * 0.92);
            }
            finalColor = vec4(colour, 1.0);
        }
        """;

    /// <summary>The shadow maps store only depth: the vertices placed in the sun's frame, nothing shaded.</summary>
    public const string DEPTH_VERTEX = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    public const string DEPTH_FRAGMENT = """
        #version 330
        void main() { }
        """;
}
