using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// The sun's shadows: before the view is drawn, the things that cast (<see cref="MeshRenderer.castShadows"/>, opaque)
/// are drawn as depth alone into one texture holding the layout's cascades side by side, each fitted round a slice of
/// the camera's view (<see cref="ShadowCascade"/>); the lit programs then compare each pixel's depth in the sun's frame
/// with it, filtered, and let through that share of the sunlight. Ambient light is never shadowed.
/// </summary>
public sealed partial class Renderer
{
    /// <summary>The quality the player chose; AUTO is decided by what draws the window (see <see cref="ShadowQuality"/>).</summary>
    public ShadowQuality shadowQuality { get; set; } = ShadowQuality.AUTO;

    /// <summary>A quality this run draws whatever the player chose (the command line, a benchmark), or null.</summary>
    public ShadowQuality? shadowQualityOverride { get; set; }

    /// <summary>
    /// The quality drawn: what was asked, or AUTO's choice for this renderer: OFF on a software one, HIGH on a card, LOW
    /// until a window says which.
    /// </summary>
    public ShadowQuality effectiveShadowQuality => (shadowQualityOverride ?? shadowQuality) is var asked && asked != ShadowQuality.AUTO
        ? asked
        : !gpuReady ? ShadowQuality.LOW : softwareRenderer ? ShadowQuality.OFF : ShadowQuality.HIGH;

    /// <summary>How the shadow maps of this frame are laid out, or null when none are drawn.</summary>
    public ShadowLayout? activeShadowLayout => ShadowLayout.of(effectiveShadowQuality, softwareRenderer);

    /// <summary>Whether this frame draws shadow maps: a quality that has them, and a driver that gave them (or was not asked yet).</summary>
    public bool drawsShadowMaps => activeShadowLayout is { } layout && (mapsLayout != layout || shadowFramebuffer != 0);

    /// <summary>The cascades fitted for the last frame drawn (<see cref="shadowCascadeCount"/> of them).</summary>
    public ReadOnlySpan<ShadowCascade> shadowCascades => cascades.AsSpan(0, cascadeCount);
    public int shadowCascadeCount => cascadeCount;

    /// <summary>Depth steps and slope the maps are drawn pushed back by, so a lit face does not shadow itself.</summary>
    const float DEPTH_SLOPE = 2.0f, DEPTH_UNITS = 4f;
    /// <summary>
    /// Receivers look up their shadow this many of the first cascade's texels out along their normal, twice as far where
    /// the sun grazes them (there one texel of the map spans the most depth). Under four, a rounded panel's shoulder
    /// (a hatchback's rear deck under the sun) shadows itself in a speckled band at LOW; four texels there is about
    /// 5 cm, too little for a shadow to leave the foot of what casts it.
    /// </summary>
    const float NORMAL_OFFSET_TEXELS = 4f;

    bool softwareRenderer;
    readonly ShadowCascade[] cascades = new ShadowCascade[2];
    int cascadeCount;
    ShadowLayout? mapsLayout;
    uint shadowFramebuffer, shadowTexture;
    int shadowWidth, shadowHeight;
    Shader depthShader;
    Raylib_cs.Material depthMaterial;

    bool loadDepthProgram()
    {
        depthShader = Raylib.LoadShaderFromMemory(Shaders.DEPTH_VERTEX, Shaders.DEPTH_FRAGMENT);
        if (!Raylib.IsShaderValid(depthShader)) return false;
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
        return true;
    }

    /// <summary>
    /// Fits the cascades of the layout round the camera's view: each reaches from where the last ended (the first from
    /// the near clip) to its own distance, never beyond the far clip.
    /// </summary>
    internal void fitCascades(Camera camera, float aspect, ShadowLayout layout)
    {
        cascadeCount = layout.cascades;
        float tan = MathF.Tan(camera.fieldOfView * MathF.PI / 360f);
        float from = camera.nearClipPlane;
        for (int i = 0; i < layout.cascades; i++)
        {
            float to = MathF.Min(layout.reach[i], camera.farClipPlane);
            cascades[i] = ShadowCascade.fit(camera.node.position, camera.node.forward, tan, aspect, from, MathF.Max(to, from + 1f), lighting.sunDirection, layout.mapSize);
            from = to;
        }
    }

    /// <summary>Draws the shadow maps of this frame; false when there are none (shadows off, or no maps could be made).</summary>
    unsafe bool drawShadowMaps(Camera camera, float aspect, ref RenderStats frame)
    {
        var layout = activeShadowLayout;
        if (layout == null || !ensureShadowMaps(layout) || !loadProgramsOf(layout)) { cascadeCount = 0; return false; }
        fitCascades(camera, aspect, layout);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(shadowFramebuffer);
        Rlgl.Viewport(0, 0, shadowWidth, shadowHeight);
        Rlgl.ClearScreenBuffers();
        Rlgl.EnableDepthTest();
        // Both sides cast: thin parts (a roof panel, a sign) are not closed solids. The offset keeps lit faces clear of their own depth.
        Rlgl.DisableBackfaceCulling();
        GlCalls.depthOffset(DEPTH_SLOPE, DEPTH_UNITS);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        for (int c = 0; c < cascadeCount; c++)
        {
            ref readonly var cascade = ref cascades[c];
            Rlgl.Viewport(c * layout.mapSize, 0, layout.mapSize, layout.mapSize);
            Rlgl.MatrixMode(MatrixMode.Projection);
            Rlgl.LoadIdentity();
            Rlgl.MultMatrixf(Matrix4x4.Transpose(cascade.viewProjection));
            Rlgl.MatrixMode(MatrixMode.ModelView);
            Rlgl.LoadIdentity();
            castersOf(c, camera, casters);
            foreach (var r in casters)
            {
                Raylib.DrawMesh(gpuOf(r.mesh!).handle, depthMaterial, Matrix4x4.Transpose(r.node.worldMatrix));
                frame.drawCalls++;
                frame.shadowCasters++;
                frame.triangles += r.mesh!.triangleCount;
            }
        }
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        GlCalls.depthOffset(0, 0);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return true;
    }

    readonly List<MeshRenderer> casters = new();

    /// <summary>Fills the list with what casts into a cascade fitted this frame (<see cref="fitCascades"/>).</summary>
    internal void castersOf(int cascade, Camera camera, List<MeshRenderer> into)
    {
        into.Clear();
        Vector3 eye = camera.node.position;
        float far = camera.farClipPlane;
        for (int i = 0; i < renderers.count; i++)
            if (castsInto(renderers[i], cascades[cascade], eye, far)) into.Add(renderers[i]);
    }

    /// <summary>What the view draws (within its distances) and what is solid casts, when it reaches the cascade's box.</summary>
    static bool castsInto(MeshRenderer r, in ShadowCascade cascade, Vector3 eye, float far)
    {
        if (!r.castShadows || r.material is not { } m || m.blend != MaterialBlend.OPAQUE || !r.worldSphere(out var c, out float radius)) return false;
        float limit = r.maxDrawDistance > 0 ? MathF.Min(far, r.maxDrawDistance) : far;
        float d2 = Vector3.DistanceSquared(eye, c);
        float reach = limit + radius;
        if (d2 > reach * reach || d2 < r.minDrawDistance * r.minDrawDistance) return false;
        return cascade.touches(c, radius);
    }

    /// <summary>The depth texture and its framebuffer for a layout, made again when the layout changes.</summary>
    bool ensureShadowMaps(ShadowLayout layout)
    {
        if (mapsLayout == layout) return shadowFramebuffer != 0;
        releaseShadowMaps();
        // Remembered even when it fails, so a driver without shadow maps is not asked again every frame.
        mapsLayout = layout;
        shadowWidth = layout.mapSize * layout.cascades;
        shadowHeight = layout.mapSize;
        shadowFramebuffer = Rlgl.LoadFramebuffer();
        shadowTexture = Rlgl.LoadTextureDepth(shadowWidth, shadowHeight, false);
        if (shadowFramebuffer == 0 || shadowTexture == 0)
        {
            scene.log.warning("The graphics driver gave no shadow map; the sun casts no shadows");
            releaseShadowMaps();
            return false;
        }
        Rlgl.FramebufferAttach(shadowFramebuffer, shadowTexture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(shadowFramebuffer))
        {
            scene.log.warning("The graphics driver cannot draw into a shadow map; the sun casts no shadows");
            releaseShadowMaps();
            return false;
        }
        GlCalls.makeComparing(shadowTexture);
        return true;
    }

    void releaseShadowMaps()
    {
        if (shadowFramebuffer != 0) Rlgl.UnloadFramebuffer(shadowFramebuffer);
        if (shadowTexture != 0) Rlgl.UnloadTexture(shadowTexture);
        shadowFramebuffer = shadowTexture = 0;
    }

    /// <summary>The shadow part of a lit program's frame uniforms: where the maps are and how to read them.</summary>
    unsafe void setShadowUniforms(LitProgram p)
    {
        if (cascadeCount == 0) return;
        var s = p.shader;
        ref readonly var first = ref cascades[0];
        Raylib.SetShaderValueMatrix(s, p.shadowMatrix, Matrix4x4.Transpose(first.mapTransform));
        setFloat(s, p.normalOffset, first.texel(mapsLayout!.mapSize) * NORMAL_OFFSET_TEXELS);
        if (cascadeCount > 1)
        {
            var (scale, offset) = first.toCascade(cascades[1]);
            setVec3(s, p.cascadeScale, scale);
            setVec3(s, p.cascadeOffset, offset);
        }
        setVec2(s, p.shadowTexel, new Vector2(1f / shadowWidth, 1f / shadowHeight));
        p.material.Maps[1].Texture = new Texture2D { Id = shadowTexture, Width = shadowWidth, Height = shadowHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR32 };
    }
}
