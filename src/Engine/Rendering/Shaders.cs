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
            vec3 above = mix(skyHorizon, skyZenith, sqrt(clamp(h, 0.0, 1.0)));
            vec3 below = mix(skyHorizon, skyGround, clamp(-h * 4.0, 0.0, 1.0));
            vec3 c = h >= 0.0 ? above : below;
            // A warm glow around the sun, so the sky is not a flat gradient: s to the 8th and to the 300th, by squaring.
            float s = max(dot(dir, -sunDir), 0.0);
            float s2 = s * s, s4 = s2 * s2, s8 = s4 * s4, s32 = s8 * s8; s32 *= s32;
            float s256 = s32 * s32; s256 *= s256; s256 *= s256;
            return c + sunColor * (0.22 * s8 + 0.6 * s256 * s32 * s8 * s4);
        }
        """;

    /// <summary>
    /// The lit surfaces. A software rasteriser pays for every value carried to the pixels (set up for each triangle,
    /// then blended at each pixel) and every instruction of the fragment stage once per covered pixel, so all but the
    /// texture, the shadow look-up and the clear coat is worked out at the vertices, and each form carries only what
    /// its pixels use. A plain surface carries one colour: its own colour and the vertex colour lit by the two-tone
    /// ambient light and the sun, faded by the fog into the sky's colour, and the glow added. Where a shadow may take
    /// the sun away, the sun's share comes apart; a textured or glossy one keeps what the fog and the glow add apart
    /// too, since the texture and the coat go between. Only a blended form carries alpha. The sun's frame is an
    /// orthographic one, so the place in the shadow map is worked out at the vertices too and stays exact across the
    /// triangle.
    /// In the faceted form the light is not blended: each triangle takes the light (and the fog's colour) of one of its
    /// corners, the low-poly look; its vertex colour and how deep it lies in the fog are blended all the same, so what
    /// was baked into the corners (the darkening of ambient occlusion near a wall's foot) fades across the triangle
    /// instead of colouring it in one block, and the fog has no steps.
    /// A glossy form also carries the normal and the way to the eye, for the mirrored sky and the highlight per pixel.
    /// </summary>
    public static string litVertex(LitVariant v)
    {
        bool shadowed = v.cascades > 0;
        return $$"""
            #version 330
            in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal; in vec4 vertexColor;
            uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal; uniform vec4 colDiffuse;
            uniform vec3 viewPos; uniform vec3 ambientSky; uniform vec3 ambientGround; uniform vec3 emissive;
            uniform int unlit; uniform float fogStart; uniform float fogEnd;
            {{(shadowed ? "uniform mat4 shadowMatrix; uniform float normalOffset;" : "")}}
            {{varyings(v, "out")}}
            {{SKY_UNIFORMS}}
            {{SKY_FUNCTION}}
            void main() {
                vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
                vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
                vec3 ambient = unlit == 1 ? vec3(1.0) : mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 sun = unlit == 1 ? vec3(0.0) : sunColor * max(dot(n, -sunDir), 0.0);
                {{(v.foggy ? FOG : "float fog = 0.0; vec3 fogColour = vec3(0.0);")}}
                float keep = 1.0 - fog;
                vec3 surface = colDiffuse.rgb * vertexColor.rgb;
                {{vertexBody(v)}}
                {{(v.blended ? "alpha = colDiffuse.a * vertexColor.a;" : "")}}
                {{(v.textured ? "fragUV = vertexTexCoord;" : "")}}
                {{(shadowed ? "shadowCoord = vec3(shadowMatrix * vec4(position + n * normalOffset * (2.0 - max(dot(n, -sunDir), 0.0)), 1.0));" : "")}}
                gl_Position = mvp * vec4(vertexPosition, 1.0);
            }
            """;
    }

    /// <summary>How deep a vertex lies in the fog, and the fog's colour there: the sky's in the same direction.</summary>
    const string FOG = """
        vec3 toVertex = position - viewPos;
        float dist = length(toVertex);
        float fog = smoothstep(fogStart, fogEnd, dist);
        vec3 fogColour = skyColour(toVertex / max(dist, 0.0001));
        """;

    /// <summary>Whether a smooth form keeps what the fog and the glow add apart from the lit colour.</summary>
    static bool addsApart(LitVariant v) => !v.faceted && (v.textured || v.glossy);

    /// <summary>What a form carries from its vertices to its pixels (declared alike on both sides).</summary>
    static string varyings(LitVariant v, string way)
    {
        var list = new System.Text.StringBuilder();
        void add(string declaration) => list.Append(way == "in" ? declaration.Replace("out ", "in ") : declaration).Append(' ');
        if (v.faceted)
        {
            add(v.foggy ? "flat out vec3 light; out vec4 tint; flat out vec3 fogTint;" : "flat out vec3 light; out vec3 tint;");
            if (v.cascades > 0) add("flat out vec3 sunLight;");
        }
        else
        {
            add("out vec3 lit;");
            if (v.cascades > 0) add("out vec3 sunLit;");
            if (addsApart(v)) add("out vec3 added;");
            if (v.glossy) add("out vec3 fragNormal; out vec4 toEye;");
        }
        if (v.blended) add("out float alpha;");
        if (v.textured) add("out vec2 fragUV;");
        if (v.cascades > 0) add("out vec3 shadowCoord;");
        return list.ToString();
    }

    static string vertexBody(LitVariant v)
    {
        bool shadowed = v.cascades > 0;
        if (v.faceted)
            return (shadowed ? "light = ambient; sunLight = sun;" : "light = ambient + sun;")
                + (v.foggy ? " tint = vec4(surface, fog); fogTint = fogColour;" : " tint = surface;");
        string body = shadowed
            ? "lit = surface * ambient * keep; sunLit = surface * sun * keep;"
            : "lit = surface * (ambient + sun) * keep;";
        body += addsApart(v) ? " added = emissive * keep + fogColour * fog;" : " lit += emissive * keep + fogColour * fog;";
        if (v.glossy) body += " fragNormal = n; toEye = vec4(viewPos - position, keep);";
        return body;
    }

    public static string litFragment(LitVariant v)
    {
        bool shadowed = v.cascades > 0;
        string texel = v.textured ? "vec4 t = texture(texture0, fragUV);" : "";
        string times = v.textured ? "t.rgb * " : "";
        string colour = v.faceted
            ? $"vec3 colour = {times}tint.rgb * (light{(shadowed ? " + sunLight * sunShadow()" : "")}) + emissive;"
                + (v.foggy ? " colour = mix(colour, fogTint, tint.a);" : "")
            : $"float shade = {(shadowed ? "sunShadow()" : "1.0")}; vec3 colour = {times}(lit{(shadowed ? " + sunLit * shade" : "")});";
        string alpha = v.blended ? (v.textured ? "alpha * t.a" : "alpha") : "1.0";
        return $$"""
            #version 330
            {{varyings(v, "in")}}
            {{(v.textured ? "uniform sampler2D texture0;" : "")}}
            {{(v.faceted ? "uniform vec3 emissive;" : "")}}
            {{(shadowed ? "uniform sampler2DShadow texture1; uniform vec3 cascadeScale; uniform vec3 cascadeOffset; uniform vec2 shadowTexel;" : "")}}
            {{(v.glossy ? "uniform float gloss; uniform vec3 ambientGround; " + SKY_UNIFORMS + SKY_FUNCTION : "")}}
            out vec4 finalColor;
            {{(shadowed ? shadowFunction(v) : "")}}
            {{(v.glossy ? REFLECTION_FUNCTION : "")}}
            void main() {
                {{texel}}
                {{colour}}
                {{(v.glossy ? GLOSS_BODY : "")}}
                {{(addsApart(v) ? "colour += added;" : "")}}
                finalColor = vec4(colour, {{alpha}});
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
        vec3 toViewer = normalize(toEye.xyz);
        float facing = clamp(dot(n, toViewer), 0.0, 1.0);
        float away = 1.0 - facing, away2 = away * away;
        float f = gloss * (0.05 + 0.95 * away2 * away2 * away);
        vec3 r = reflect(-toViewer, n);
        // The sun's share to the 160th power, by squaring.
        float h = max(dot(r, -sunDir), 0.0), h2 = h * h, h4 = h2 * h2, h8 = h4 * h4, h32 = h8 * h8; h32 *= h32;
        float h128 = h32 * h32; h128 *= h128;
        float highlight = h128 * h32 * shade * gloss;
        colour = colour * (1.0 - f) + (reflection(r) * f + sunColor * highlight * 3.0) * toEye.w;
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
        // Sums and products only: a software renderer's sine is a long polynomial, and the clouds took eight a pixel.
        float hash(vec2 p) {
            vec3 q = fract(vec3(p.xyx) * 0.1031);
            q += dot(q, q.yzx + 33.33);
            return fract((q.x + q.y) * q.z);
        }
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
