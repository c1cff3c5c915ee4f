namespace Engine;

/// <summary>
/// GLSL 330 sources of the two programs: the lit surface shader and the sky. Both share <c>skyColour</c>, so the fog
/// on a distant hill has exactly the colour of the sky behind it.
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

    public const string LIT_VERTEX = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec3 vertexNormal; in vec4 vertexColor;
        uniform mat4 mvp; uniform mat4 matModel; uniform mat4 matNormal;
        out vec3 fragPos; out vec2 fragUV; out vec3 fragNormal; out vec4 fragColor;
        void main() {
            fragPos = vec3(matModel * vec4(vertexPosition, 1.0));
            fragUV = vertexTexCoord;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public static readonly string litFragment = """
        #version 330
        in vec3 fragPos; in vec2 fragUV; in vec3 fragNormal; in vec4 fragColor;
        uniform sampler2D texture0; uniform vec4 colDiffuse;
        uniform vec3 viewPos; uniform vec3 ambientSky; uniform vec3 ambientGround;
        uniform vec3 emissive; uniform int flatShading; uniform int unlit;
        uniform float fogStart; uniform float fogEnd;
        out vec4 finalColor;
        """ + SKY_FUNCTION + """
        void main() {
            vec4 base = texture(texture0, fragUV) * colDiffuse * fragColor;
            vec3 n = flatShading == 1 ? normalize(cross(dFdx(fragPos), dFdy(fragPos))) : normalize(fragNormal);
            vec3 lit = base.rgb;
            if (unlit == 0) {
                // The mirrored view turns the screen-space derivatives around; keep the flat normal facing the camera.
                if (flatShading == 1 && dot(n, viewPos - fragPos) < 0.0) n = -n;
                float sun = max(dot(n, -sunDir), 0.0);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                lit = base.rgb * (ambient + sunColor * sun);
            }
            lit += emissive;
            vec3 toFrag = fragPos - viewPos;
            float dist = length(toFrag);
            float fog = smoothstep(fogStart, fogEnd, dist);
            // Most of a frame is nearer than the fog: skip the sky's colour there.
            if (fog > 0.0) lit = mix(lit, skyColour(toFrag / max(dist, 0.0001)), fog);
            finalColor = vec4(lit, base.a);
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
