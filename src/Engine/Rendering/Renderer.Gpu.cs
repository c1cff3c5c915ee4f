using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// The renderer's graphics resources: the lit programs (one per <see cref="LitVariant"/> in use, each with a raylib
/// material that every draw with it reuses), the sky's program, the sky dome, the shadow maps, and the uploaded meshes
/// and textures. All are made on the first frame drawn (a lit form when it is first needed) and freed when the window's
/// graphics context closes.
/// </summary>
public sealed partial class Renderer : IGraphicsHook
{
    Shader skyShader;
    Raylib_cs.Material skyMaterial;
    readonly LitProgram?[] programs = new LitProgram?[LitVariant.COUNT];
    Mesh? skyDome;
    bool gpuReady, gpuFailed;
    readonly HashSet<Mesh> uploadedMeshes = new();
    readonly List<Texture> uploadedTextures = new();
    readonly SkyLocations sky = new();

    /// <summary>A lit program, the material that draws with it, where its uniforms are, and the frame it last had them set.</summary>
    sealed class LitProgram
    {
        public Shader shader;
        public Raylib_cs.Material material;
        public int viewPos, ambientSky, ambientGround, emissive, unlit, fogStart, fogEnd;
        public int shadowMatrix, normalOffset, cascadeScale, cascadeOffset, shadowTexel, gloss;
        public SkyLocations skyPart = new();
        public long uniformsFrame = -1;

        public bool load(LitVariant v)
        {
            shader = Raylib.LoadShaderFromMemory(Shaders.litVertex(v), Shaders.litFragment(v));
            if (!Raylib.IsShaderValid(shader)) return false;
            viewPos = loc(shader, "viewPos");
            ambientSky = loc(shader, "ambientSky");
            ambientGround = loc(shader, "ambientGround");
            emissive = loc(shader, "emissive");
            unlit = loc(shader, "unlit");
            fogStart = loc(shader, "fogStart");
            fogEnd = loc(shader, "fogEnd");
            shadowMatrix = loc(shader, "shadowMatrix");
            normalOffset = loc(shader, "normalOffset");
            cascadeScale = loc(shader, "cascadeScale");
            cascadeOffset = loc(shader, "cascadeOffset");
            shadowTexel = loc(shader, "shadowTexel");
            gloss = loc(shader, "gloss");
            skyLocations(shader, skyPart);
            material = Raylib.LoadMaterialDefault();
            material.Shader = shader;
            return true;
        }
    }

    sealed class SkyLocations
    {
        public int zenith, horizon, ground, sunDir, sunColor;
        /// <summary>The sky program's own (the lit programs have none): its clouds, and the light that shades them.</summary>
        public int cloudCover = -1, cloudDrift = -1, ambientSky = -1;
    }

    public void onGraphicsReady(Scene s) => ensureGpu();

    public void onGraphicsClosing(Scene s) => releaseGpu();

    bool ensureGpu()
    {
        if (gpuReady) return true;
        if (gpuFailed) return false;
        softwareRenderer = GraphicsProbe.rendererName() is { } name && GraphicsProbe.isSoftware(name);
        skyShader = Raylib.LoadShaderFromMemory(Shaders.SKY_VERTEX, Shaders.skyFragment);
        gpuReady = true;
        if (!Raylib.IsShaderValid(skyShader) || !loadProgramsOf(activeShadowLayout) || !loadDepthProgram())
        {
            // Without its shaders the 3D view cannot be drawn; say so once and leave the widgets working.
            scene.log.error("The 3D shaders did not compile on this graphics driver; the 3D view stays empty");
            releaseGpu();
            gpuFailed = true;
            return false;
        }
        skyLocations(skyShader, sky);
        sky.cloudCover = loc(skyShader, "cloudCover");
        sky.cloudDrift = loc(skyShader, "cloudDrift");
        sky.ambientSky = loc(skyShader, "ambientSky");
        skyMaterial = Raylib.LoadMaterialDefault();
        skyMaterial.Shader = skyShader;
        skyDome = MeshLibrary.sphere(1f, 12, 24);
        return true;
    }

    /// <summary>Compiles the forms a shadow layout draws with, so a driver that refuses one says so at once, not mid-game.</summary>
    bool loadProgramsOf(ShadowLayout? layout)
    {
        int cascades = layout?.cascades ?? 0;
        bool soft = layout?.softFilter ?? false;
        return programOf(new LitVariant(false, cascades, false, soft, false)) != null
            && programOf(new LitVariant(true, cascades, false, soft, false)) != null
            && programOf(new LitVariant(false, cascades, true, soft, false)) != null
            && programOf(new LitVariant(false, cascades, false, soft, true)) != null;
    }

    LitProgram? programOf(LitVariant v)
    {
        var p = programs[v.index];
        if (p != null) return p;
        p = new LitProgram();
        if (!p.load(v)) return null;
        return programs[v.index] = p;
    }

    static int loc(Shader s, string name) => Raylib.GetShaderLocation(s, name);

    static void skyLocations(Shader s, SkyLocations l)
    {
        l.zenith = loc(s, "skyZenith");
        l.horizon = loc(s, "skyHorizon");
        l.ground = loc(s, "skyGround");
        l.sunDir = loc(s, "sunDir");
        l.sunColor = loc(s, "sunColor");
    }

    GpuMesh gpuOf(Mesh mesh)
    {
        if (mesh.gpu == null)
        {
            mesh.gpu = GpuMesh.upload(mesh);
            uploadedMeshes.Add(mesh);
        }
        else if (mesh.gpu.changes != mesh.changes) mesh.gpu.refresh(mesh);
        return mesh.gpu;
    }

    Texture2D gpuOf(Texture texture)
    {
        if (texture.gpu == null)
        {
            texture.gpu = GpuTexture.upload(texture, scene.log);
            uploadedTextures.Add(texture);
        }
        return texture.gpu.handle;
    }

    /// <summary>
    /// Frees the graphics card's copies of meshes that will not be drawn again (a world that is taken down); a mesh
    /// drawn later is simply uploaded again. Needs the graphics context the meshes were uploaded in.
    /// </summary>
    public void releaseMeshes(IEnumerable<Mesh> meshes)
    {
        foreach (var m in meshes)
        {
            if (m.gpu == null || !uploadedMeshes.Remove(m)) continue;
            m.gpu.release();
            m.gpu = null;
        }
    }

    void releaseGpu()
    {
        if (!gpuReady) return;
        foreach (var m in uploadedMeshes) { m.gpu?.release(); m.gpu = null; }
        foreach (var t in uploadedTextures) { t.gpu?.release(); t.gpu = null; }
        uploadedMeshes.Clear();
        uploadedTextures.Clear();
        // The default materials share raylib's default texture; unloading them would free it, so only the shaders go.
        for (int i = 0; i < programs.Length; i++)
        {
            if (programs[i] is { } p) Raylib.UnloadShader(p.shader);
            programs[i] = null;
        }
        if (Raylib.IsShaderValid(skyShader)) Raylib.UnloadShader(skyShader);
        if (Raylib.IsShaderValid(depthShader)) Raylib.UnloadShader(depthShader);
        releaseShadowMaps();
        mapsLayout = null;
        gpuReady = false;
    }

    static void setVec3(Shader s, int location, Vector3 v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Vec3);
    static void setVec2(Shader s, int location, Vector2 v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Vec2);
    static void setFloat(Shader s, int location, float v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Float);
    static void setInt(Shader s, int location, int v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Int);

    void setSkyUniforms(Shader s, SkyLocations l)
    {
        setVec3(s, l.zenith, lighting.skyZenith.rgb);
        setVec3(s, l.horizon, lighting.skyHorizon.rgb);
        setVec3(s, l.ground, lighting.skyGround.rgb);
        setVec3(s, l.sunDir, lighting.sunDirection);
        setVec3(s, l.sunColor, lighting.sunColor.rgb);
    }
}
