namespace Engine;

/// <summary>
/// GLSL 330 sources of the programs: the lit surfaces (smooth and faceted) and the sky. They share <c>skyColour</c>, so
/// the fog on a distant hill has exactly the colour of the sky behind it.
/// </summary>
internal static class Shaders
{
    const string SKY_FUNCTION = """
        uniform vec3 skyZenith; uniform vec3 skyHorizon; uniform vec3 skyGround; uniform vec3 sunDir; uniform vec3 sunColor;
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
    /// vertices: the vertex colour lit by the sun and the two-tone ambient light, both already faded by the fog, and
    /// what the fog and the glow add. In the faceted form the light is not blended: each triangle takes the light of
    /// one of its corners, the low-poly look.
    /// </summary>
    public static string litVertex(bool faceted) => $$"""
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal; in vec4 vertexColor;
        uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
        uniform vec3 viewPos; uniform vec3 ambientSky; uniform vec3 ambientGround; uniform vec3 emissive;
        uniform int unlit; uniform float fogStart; uniform float fogEnd;
        out vec2 fragUV; {{(faceted ? "flat " : "")}}out vec3 litColour; out vec3 added; out float alpha;
        {{SKY_FUNCTION}}
        void main() {
            vec3 position = vec3(matModel * vec4(vertexPosition, 1.0));
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            vec3 light = unlit == 1 ? vec3(1.0) : mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + sunColor * max(dot(n, -sunDir), 0.0);
            vec3 toVertex = position - viewPos;
            float dist = length(toVertex);
            float fog = smoothstep(fogStart, fogEnd, dist);
            vec3 fogColour = fog > 0.0 ? skyColour(toVertex / max(dist, 0.0001)) : vec3(0.0);
            litColour = vertexColor.rgb * light * (1.0 - fog);
            added = emissive * (1.0 - fog) + fogColour * fog;
            alpha = vertexColor.a;
            fragUV = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public static string litFragment(bool faceted) => $$"""
        #version 330
        in vec2 fragUV; {{(faceted ? "flat " : "")}}in vec3 litColour; in vec3 added; in float alpha;
        uniform sampler2D texture0; uniform vec4 colDiffuse; uniform int textured;
        out vec4 finalColor;
        void main() {
            vec4 c = colDiffuse;
            if (textured == 1) c *= texture(texture0, fragUV);
            finalColor = vec4(c.rgb * litColour + added, c.a * alpha);
        }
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

    public static readonly string skyFragment = """
        #version 330
        in vec3 skyDir;
        out vec4 finalColor;
        """ + SKY_FUNCTION + """
        void main() { finalColor = vec4(skyColour(normalize(skyDir)), 1.0); }
        """;
}
