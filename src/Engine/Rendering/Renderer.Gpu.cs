using System.Numerics;
using Raylib_cs;

namespace Engine;

/// <summary>
/// The renderer's graphics resources: the lit programs (smooth and faceted) with a raylib material each that every
/// draw reuses, the sky's program, the sky dome, and the uploaded meshes and textures. All are made on the first frame
/// drawn and freed when the window's graphics context closes.
/// </summary>
public sealed partial class Renderer : IGraphicsHook
{
    Shader skyShader;
    Raylib_cs.Material skyMaterial;
    readonly LitProgram smooth = new(), faceted = new();
    Mesh? skyDome;
    bool gpuReady, gpuFailed;
    readonly HashSet<Mesh> uploadedMeshes = new();
    readonly List<Texture> uploadedTextures = new();
    readonly SkyLocations sky = new();

    /// <summary>A lit program, the material that draws with it, and where its uniforms are.</summary>
    sealed class LitProgram
    {
        public Shader shader;
        public Raylib_cs.Material material;
        public int viewPos, ambientSky, ambientGround, emissive, unlit, textured, fogStart, fogEnd;
        public SkyLocations skyPart = new();

        public bool load(bool facetedLight)
        {
            shader = Raylib.LoadShaderFromMemory(Shaders.litVertex(facetedLight), Shaders.litFragment(facetedLight));
            if (!Raylib.IsShaderValid(shader)) return false;
            viewPos = loc(shader, "viewPos");
            ambientSky = loc(shader, "ambientSky");
            ambientGround = loc(shader, "ambientGround");
            emissive = loc(shader, "emissive");
            unlit = loc(shader, "unlit");
            textured = loc(shader, "textured");
            fogStart = loc(shader, "fogStart");
            fogEnd = loc(shader, "fogEnd");
            skyLocations(shader, skyPart);
            material = Raylib.LoadMaterialDefault();
            material.Shader = shader;
            return true;
        }
    }

    sealed class SkyLocations
    {
        public int zenith, horizon, ground, sunDir, sunColor;
    }

    public void onGraphicsReady(Scene s) => ensureGpu();

    public void onGraphicsClosing(Scene s) => releaseGpu();

    bool ensureGpu()
    {
        if (gpuReady) return true;
        if (gpuFailed) return false;
        skyShader = Raylib.LoadShaderFromMemory(Shaders.SKY_VERTEX, Shaders.skyFragment);
        if (!smooth.load(false) || !faceted.load(true) || !Raylib.IsShaderValid(skyShader))
        {
            // Without its shaders the 3D view cannot be drawn; say so once and leave the widgets working.
            scene.log.error("The 3D shaders did not compile on this graphics driver; the 3D view stays empty");
            gpuFailed = true;
            return false;
        }
        skyLocations(skyShader, sky);
        skyMaterial = Raylib.LoadMaterialDefault();
        skyMaterial.Shader = skyShader;
        skyDome = MeshLibrary.sphere(1f, 12, 24);
        gpuReady = true;
        return true;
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
        Raylib.UnloadShader(smooth.shader);
        Raylib.UnloadShader(faceted.shader);
        Raylib.UnloadShader(skyShader);
        gpuReady = false;
    }

    static void setVec3(Shader s, int location, Vector3 v) => Raylib.SetShaderValue(s, location, v, ShaderUniformDataType.Vec3);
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
